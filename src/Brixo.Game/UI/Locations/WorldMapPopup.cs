using System.Globalization;
using Brixo.Engine.Storage;
using Brixo.UI.Items;

namespace Brixo.UI.Popups;

/// <summary>
/// The world: where the player stands, where they have been and where they may go. It decides every node's look from
/// the save each time it opens, and opens at the bottom of the map, the clouds drawn together above it.
/// </summary>
public sealed partial class WorldMapPopup : Popup
{
    /// <summary>The rating that opens the second location.</summary>
    public const int LocationMaxRank = LocationMove.OpeningRank;

    /// <summary>1 while a tap on an event station's forward button waits for the home scene.</summary>
    public const string PendingForwardPref = "brixo_worldmap_pending_forward";

    /// <summary>Real seconds between two updates of the event timers.</summary>
    private const float TimerPeriod = 1f;

    private readonly ChangeLocation move;
    private readonly GeneralPlayerData general;
    private readonly List<(GameEvent Event, WorldMapNode Node)> eventNodes = [];
    private int layoutsDue;
    private float lastScroll = float.NaN;
    private GameEvent? pointerRequested;
    private Tween? pointerTween;
    private Routine? timerRoutine;

    /// <summary>A map profile is open: the player is on an event station.</summary>
    public static bool InEvent => PrefWrapper.IsDynamicProfile;

    public override void Open()
    {
        Refresh();
        base.Open();
        // Once now and once more after the first layout, which gives the scroll view its range.
        layoutsDue = 2;
        ShowPointer(InEvent ? null : pointerRequested);
        pointerRequested = null;
        timerRoutine?.Stop();
        timerRoutine = Run(UpdateTimersEverySecond());
    }

    /// <summary>Opens with a pointer at that event, or at the featured one.</summary>
    public void OpenWithEventPointer(GameEvent? gameEvent)
    {
        pointerRequested = gameEvent ?? EventData.Featured;
        Open();
    }

    public override void Close()
    {
        timerRoutine?.Stop();
        ShowPointer(null);
        base.Close();
    }

    /// <summary>On an event station any event's play only closes the map.</summary>
    public void OnEventTap(GameEvent? gameEvent)
    {
        if (InEvent)
        {
            Close();
            return;
        }

        if (gameEvent is null || !gameEvent.IsUnlocked || gameEvent.IsCompleted || !gameEvent.IsActive)
            return;
        if (string.IsNullOrEmpty(gameEvent.Map))
        {
            Log.Warning(
                $"[WorldMap] event '{gameEvent.Id}': no map of plan '{gameEvent.Definition.Plan}' in the catalogue"
            );
            return;
        }

        EventTravel.Play(gameEvent);
    }

    public void OnLocation1Tap()
    {
        if (InEvent)
            SceneRouter.GoHome();
        else
            Close();
    }

    public void OnLocation2Tap()
    {
        if (InEvent)
        {
            SceneRouter.GoHome();
            return;
        }

        if (general.GetCurrentLocation() == 2)
            Close();
        else if (general.GetStationRank() >= LocationMaxRank)
            move.Open();
    }

    public void OnForwardTap()
    {
        if (!InEvent)
        {
            OnLocation2Tap();
            return;
        }

        Store.Prefs.SetInt(PendingForwardPref, 1);
        SceneRouter.GoHome();
    }

    protected override void LateUpdate()
    {
        if (layoutsDue > 0)
        {
            layoutsDue--;
            ScrollToBottom();
        }

        var y = content.AnchoredPosition.Y;
        if (y != lastScroll)
            ApplyParallax(y);
    }

    /// <summary>Every node's look, from where the player stands.</summary>
    private void Refresh()
    {
        var isEvent = InEvent;
        var (location, rank, isKnown) = isEvent
            ? (Math.Max(1, SceneRouter.HomeLocation), SceneRouter.HomeRank, SceneRouter.HomeLocation > 0)
            : (general.GetCurrentLocation(), general.GetStationRank(), true);
        var isOpen = isKnown && rank >= LocationMaxRank;

        location1.SetBadges(
            current: location == 1 && !isEvent,
            completed: location == 2 || isOpen,
            locked: false,
            soon: false,
            forward: false,
            play: isEvent && location == 1,
            check: location == 2 || isOpen
        );
        location1.SetCurrentMarker(location == 1 && !isEvent);
        ShowRank(location1, isKnown && location == 1 && rank < LocationMaxRank, rank);
        location1.SetInteractable(true);
        location1.SetDimmed(false);

        location2.SetLockedText(LocationMaxRank);
        var isDone = isKnown && location == 2 && rank >= LocationMaxRank;
        location2.SetBadges(
            current: location == 2 && !isEvent,
            completed: isDone,
            locked: location == 1 && !isOpen,
            soon: false,
            forward: location == 1 && isOpen,
            play: isEvent && location == 2,
            check: isDone
        );
        location2.SetCurrentMarker(location == 2 && !isEvent);
        ShowRank(location2, isKnown && location == 2 && rank < LocationMaxRank, rank);
        location2.SetInteractable(location != 1 || isOpen);
        location2.SetDimmed(location == 1);

        comingSoon.SetBadges(false, false, false, false, false, false, false);
        storyMode.SetBadges(false, false, false, soon: true, false, false, false);
        foreach (var node in (ReadOnlySpan<WorldMapNode>)[comingSoon, storyMode])
        {
            node.SetInteractable(false);
            node.SetDimmed(true);
            node.HideRank();
            node.SetCurrentMarker(false);
        }

        foreach (var (gameEvent, node) in eventNodes)
            RefreshEvent(gameEvent, node);
        UpdateTimers();
    }

    private static void RefreshEvent(GameEvent gameEvent, WorldMapNode node)
    {
        var (isUnlocked, isDone, isActive, isHere) = (
            gameEvent.IsUnlocked,
            gameEvent.IsCompleted,
            gameEvent.IsActive,
            gameEvent.InEvent
        );
        if (isUnlocked)
            gameEvent.LogUnlockedOnce();

        node.SetBadges(
            current: false,
            completed: isDone,
            locked: !isUnlocked && gameEvent.CanEnroll && !isDone,
            soon: false,
            forward: false,
            play: isUnlocked && !isDone && isActive && !isHere,
            check: isDone
        );
        node.SetGlow(false);
        node.SetCurrentMarker(isHere);
        node.SetDimmed(!isDone && (!isActive || !isUnlocked));
        node.SetInteractable(true);
        if (isHere && !isDone)
            node.SetRank(GameEvent.StationRank(), GameEvent.StationMaxRank());
        else
            node.HideRank();
    }

    /// <summary>The event's state in a few words: time left, the days it will last, or that it has ended.</summary>
    private static string TimerText(GameEvent gameEvent)
    {
        if (gameEvent.IsCompleted)
            return "";
        if (gameEvent.Started && gameEvent.TimeLeft > TimeSpan.Zero)
            return Format("WorldMap/TimeLeft", GameEvent.FormatLeft(gameEvent.TimeLeft));
        return gameEvent is { Started: false, CanEnroll: true }
            ? Format("WorldMap/EventDuration", gameEvent.Definition.DurationDays.Format())
            : Translations.Get("WorldMap/Ended");
    }

    private static string Format(string term, string value) =>
        string.Format(CultureInfo.InvariantCulture, Translations.Get(term), value);

    private IEnumerator<Wait> UpdateTimersEverySecond()
    {
        while (true)
        {
            yield return Wait.Real(TimerPeriod);
            UpdateTimers();
        }
    }

    /// <summary>An event that ended while the map was open loses its play button and dims.</summary>
    private void UpdateTimers()
    {
        foreach (var (gameEvent, node) in eventNodes)
        {
            node.SetTimer(TimerText(gameEvent));
            if (!gameEvent.InEvent && !gameEvent.IsCompleted && !gameEvent.IsActive && node.ButtonPlay.Active)
            {
                node.SetBadges(false, false, false, false, false, false, false);
                node.SetDimmed(true);
            }
        }
    }

    /// <summary>The pointer swings at the target's node only; null hides them all.</summary>
    private void ShowPointer(GameEvent? target)
    {
        pointerTween?.Kill();
        foreach (var (gameEvent, node) in eventNodes)
        {
            var pointer = node.Pointer;
            pointer.AnchoredPosition = Vector2.Zero;
            pointer.Active = gameEvent == target;
            if (gameEvent != target)
                continue;

            pointerTween = pointer
                .SlideTo(new Vector2(-18f, 18f), 0.45f)
                .Eased(Ease.InOutSine)
                .Looped(Tween.Forever, yoyo: true)
                .Unscaled();
        }
    }

    private static void ShowRank(WorldMapNode node, bool isShown, int rank)
    {
        if (isShown)
            node.SetRank(rank, LocationMaxRank);
        else
            node.HideRank();
    }

    private void ScrollToBottom()
    {
        scroll.StopMoving();
        scroll.JumpTo(new Vector2(0f, scroll.Range.Y));
        ApplyParallax(content.AnchoredPosition.Y);
    }

    /// <summary>
    /// Each layer keeps its rest place shifted by the scroll times its factor less one; the clouds also draw apart
    /// sideways as the view climbs toward them.
    /// </summary>
    private void ApplyParallax(float y)
    {
        lastScroll = y;
        var climbed = scroll.Range.Y > 0f ? 1f - y / scroll.Range.Y : 0f;
        for (var i = 0; i < parallaxLayers.Length; i++)
        {
            var (layer, rest, factor, side) = parallaxLayers[i];
            layer.AnchoredPosition = rest + new Vector2(side * climbed * CloudParting, y * (factor - 1f));
        }
    }
}
