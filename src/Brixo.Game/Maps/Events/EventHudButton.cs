namespace Brixo.Maps;

/// <summary>
/// The HUD's button of one timed event: its countdown, the progress of its station and a marker for earnings waiting
/// there. Once a second it is also the event's heartbeat: it starts the player's window, notices completion on the
/// event station, and brings up the event's announcements when the screen is quiet.
/// </summary>
public sealed class EventHudButton(GameEvent gameEvent, HudEntry entry, EventHudButton.Screens screens) : Component
{
    /// <summary>Real seconds.</summary>
    private const float TickSeconds = 1f;
    private const float QuietSeconds = 1f;
    private const float TutorialDelay = 1.5f;
    private const float UnlockDelay = 1f;

    private readonly SideButton button = (SideButton)entry.Button;
    private bool isUnlockAnnounced;
    private readonly List<Routine> announcements = [];

    public GameEvent Event => gameEvent;

    /// <summary>
    /// An event's announcement waits for its turn. Offers wait for it in turn, so that the player hears of an event
    /// before being offered anything for it.
    /// </summary>
    public static bool IsAnyAnnouncing =>
        Stage.FindAll<EventHudButton>().Exists(button => button.announcements.Exists(routine => routine.IsRunning));

    /// <summary>The popups that the button brings up, and what a tap at home does.</summary>
    public sealed record Screens(
        EventTutorialPopup Tutorial,
        EventTutorialPopup Unlock,
        EventRewardPopup Reward,
        Action<GameEvent> OpenMap
    );

    public Tag ProgressPanel { get; } = new(Theme.Green) { Name = "Panel - Progress", MinWidth = 96f };

    public void OnClick()
    {
        if (!entry.Active)
            return;
        if (gameEvent.InEvent)
            screens.Tutorial.Show(gameEvent);
        else
            screens.OpenMap(gameEvent);
    }

    protected override void Start()
    {
        button.OnClick = OnClick;
        if (gameEvent.Definition.HudIcon.Length > 0)
            button.Icon.Sprite = gameEvent.Definition.HudIcon;
        if (gameEvent.InEvent)
            gameEvent.LogVisit();
        Run(Tick());
        if (gameEvent.InEvent && !gameEvent.TutorialShown)
            Announce(TutorialDelay, () => !gameEvent.TutorialShown, () => screens.Tutorial.Show(gameEvent));
    }

    public void Refresh()
    {
        var inEvent = gameEvent.InEvent;
        if (inEvent)
        {
            if (!gameEvent.IsCompleted && gameEvent.StationFinished)
            {
                gameEvent.MarkCompleted();
                Announce(0f, () => true, () => screens.Reward.Show(gameEvent));
            }

            gameEvent.LogProgressMilestones();
        }

        var shown = gameEvent.IsVisible;
        entry.Active = shown;
        entry.Badge.Active = shown && gameEvent.OfflineRewardWaiting;
        if (!shown)
            return;

        gameEvent.LogUnlockedOnce();
        if (!inEvent && !isUnlockAnnounced && !gameEvent.UnlockTutorialShown)
        {
            isUnlockAnnounced = true;
            Announce(
                UnlockDelay,
                () => !gameEvent.InEvent && gameEvent.IsUnlocked && !gameEvent.IsCompleted,
                () => screens.Unlock.ShowUnlock(gameEvent)
            );
        }

        button.Tag.Text = GameEvent.FormatTicking(gameEvent.TimeLeft);
        var progress = gameEvent.Progress;
        ProgressPanel.Active = progress > 0 || inEvent;
        ProgressPanel.Text = $"{(int)(progress * 100)}%";
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Real(TickSeconds);
        }
    }

    /// <summary>
    /// Waits for a second with no popup or page open, the game running and the offers settled, then shows, if still due.
    /// Its routine counts as waiting for as long as it runs, so one that is stopped waits no more.
    /// </summary>
    private void Announce(float delay, Func<bool> isDue, Action show)
    {
        announcements.RemoveAll(routine => !routine.IsRunning);
        announcements.Add(Run(Announcing(delay, isDue, show)));
    }

    private static IEnumerator<Wait> Announcing(float delay, Func<bool> isDue, Action show)
    {
        foreach (var wait in WaitForQuiet(delay))
            yield return wait;

        if (isDue())
            show();
    }

    private static IEnumerable<Wait> WaitForQuiet(float delay)
    {
        if (delay > 0)
            yield return Wait.Real(delay);

        var quietSince = double.NaN;
        while (true)
        {
            // The offers take stock of the start first; one that starts then waits for this announcement.
            var isBusy =
                OfferManager.Instance is { StartupSettled: false }
                || UIManager.Find() is { HasActiveUI: true }
                || Time.Scale < 0.01f;
            if (isBusy)
                quietSince = double.NaN;
            else if (double.IsNaN(quietSince))
                quietSince = Time.Real;
            else if (Time.Real - quietSince >= QuietSeconds)
                break;
            yield return Wait.Tick;
        }
    }
}
