namespace Brixo.DevTools;

/// <summary>
/// The hidden panel of cheats for testers. Its scene object stays off until the unlock gesture calls
/// <see cref="Unlock"/>; from then on, until the game quits, it shows in every scene. Cheats that change or destroy
/// data take a second tap within five seconds.
/// </summary>
public sealed partial class DevPanelManager : Component
{
    /// <summary>Scaled seconds that an armed cheat waits for its second tap.</summary>
    private const float ConfirmSeconds = 5f;

    private readonly DevPanelLayout layout;
    private Routine? pendingHide;

    public DevPanelManager(DevPanelLayout layout, Action openOfflinePage, AdTest adTest, BotContext bots)
    {
        this.layout = layout;
        this.openOfflinePage = openOfflinePage;
        this.adTest = adTest;
        this.bots = bots;
        layout.Toggle.OnClick = OnTogglePanel;
        foreach (var cheat in Cheats())
            layout.Add(cheat.Group, cheat.Label, cheat.Name, cheat.Run);
    }

    /// <summary>The two-step cheats; <see cref="CheatClicked.None"/> while none is armed.</summary>
    public enum CheatClicked
    {
        None,
        Gems,
        Upgrade,
        Clear,
        Keys,
        AddHour,
        AutoSkip,
        Stickers,
        ClearStickers,
        ClearDailyBonus,
        ClearOffers,
    }

    /// <summary>False at start; set by the gesture and never cleared while the game runs.</summary>
    public static bool IsUnlocked => Process.IsUnlocked;

    /// <summary>The panel of the current scene, while it exists.</summary>
    public static DevPanelManager? Instance => Process.Instance is { IsDestroyed: false } panel ? panel : null;

    public CheatClicked LastCheatClicked { get; private set; }

    private static PanelProcess Process => Shared<PanelProcess>.Value;

    /// <summary>Shows the panel, in this scene and every later one.</summary>
    public static void Unlock()
    {
        Process.IsUnlocked = true;
        Process.Instance ??= Stage.Find<DevPanelManager>(includeInactive: true);
        if (Instance is { } panel && !panel.Owner.Active)
            panel.Owner.Active = true;
        Log.Info("[DevPanel] Unlocked");
    }

    public void OnTogglePanel() => layout.Body.Active = !layout.Body.Active;

    protected override void Wake()
    {
        Process.Instance = this;
        if (!IsUnlocked)
            Owner.Active = false;
    }

    protected override void Start()
    {
        layout.Confirm.Active = layout.Body.Active = false;
        if (IsAutoSkipActive())
            ShowSession(SessionOf(EntryIndex));
        else
            layout.Session.Active = false;
    }

    /// <summary>The first tap arms <paramref name="cheat"/>; a second one within five seconds runs it.</summary>
    private void Confirmed(CheatClicked cheat, Action act)
    {
        pendingHide?.Stop();
        pendingHide = null;
        if (LastCheatClicked == cheat)
        {
            (layout.Confirm.Active, LastCheatClicked) = (false, CheatClicked.None);
            act();
            return;
        }

        (LastCheatClicked, layout.Confirm.Active) = (cheat, true);
        pendingHide = Run(HideConfirmation());
    }

    private IEnumerator<Wait> HideConfirmation()
    {
        yield return Wait.For(ConfirmSeconds);
        (layout.Confirm.Active, LastCheatClicked, pendingHide) = (false, CheatClicked.None, null);
    }

    private sealed class PanelProcess
    {
        public bool IsUnlocked;
        public DevPanelManager? Instance;
    }
}
