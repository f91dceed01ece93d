namespace Brixo.Maps;

/// <summary>
/// The HUD's button of one timed event: its countdown, the progress of its station and a marker for earnings waiting
/// there. Once a second it is also the event's heartbeat: it starts the player's window, notices completion on the
/// event station, and brings up the event's announcements when the screen is quiet.
/// </summary>
public sealed class EventHudButton(
    GameEvent gameEvent,
    HudEntry entry,
    EventHudButton.Screens screens,
    EventHudButton.Announcements turns
) : Component
{
    /// <summary>Real seconds.</summary>
    private const float TickSeconds = 1f;

    private readonly SideButton button = (SideButton)entry.Button;
    private bool isUnlockAnnounced;

    public GameEvent Event => gameEvent;

    /// <summary>
    /// The announcements' patience: after their delay, in real seconds, each waits for one second of quiet with the
    /// offers settled and the station running. The offers take stock of the start first; one that starts then waits
    /// for the announcement, by the interruptions' table.
    /// </summary>
    /// <param name="offers">The scene's offer engine; null where the scene has none.</param>
    public static Patience Announcing(float delay, OfferManager? offers) =>
        new()
        {
            LooksAtOnce = true,
            FirstLook = delay,
            QuietFor = 1f,
            HoldWhile = () => offers is { StartupSettled: false } || Patience.Stopped(),
        };

    /// <summary>The popups that the button brings up, and what a tap at home does.</summary>
    public sealed record Screens(
        EventTutorialPopup Tutorial,
        EventTutorialPopup Unlock,
        EventRewardPopup Reward,
        Action<GameEvent> OpenMap
    );

    /// <summary>The turns of the three announcements among the interruptions.</summary>
    public sealed record Announcements(Interruption Tutorial, Interruption Unlock, Interruption Reward)
    {
        public const string TutorialId = "event_tutorial";
        public const string UnlockId = "event_unlock";
        public const string RewardId = "event_reward";
    }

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
            turns.Tutorial.Request(() => !gameEvent.TutorialShown, () => screens.Tutorial.Show(gameEvent));
    }

    public void Refresh()
    {
        var inEvent = gameEvent.InEvent;
        if (inEvent)
        {
            if (!gameEvent.IsCompleted && gameEvent.StationFinished)
            {
                gameEvent.MarkCompleted();
                turns.Reward.Request(static () => true, () => screens.Reward.Show(gameEvent));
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
            turns.Unlock.Request(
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
}
