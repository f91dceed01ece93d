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

    private int layoutsDue;
    private float lastScroll = float.NaN;

    /// <summary>A map profile is open: the player is on an event station.</summary>
    public static bool InEvent => PrefWrapper.IsDynamicProfile;

    public override void Open()
    {
        Refresh();
        base.Open();
        // Once now and once more after the first layout, which gives the scroll view its range.
        layoutsDue = 2;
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

        if (PlayerData.General.GetCurrentLocation() == 2)
            Close();
        else if (PlayerData.General.GetStationRank() >= LocationMaxRank)
            Other<ChangeLocation>().Open();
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
            : (PlayerData.General.GetCurrentLocation(), PlayerData.General.GetStationRank(), true);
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
