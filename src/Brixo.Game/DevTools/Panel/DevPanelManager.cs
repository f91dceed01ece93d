namespace Brixo.DevTools;

/// <summary>
/// The hidden panel of cheats for testers. Its scene object stays off until the unlock gesture calls
/// <see cref="Unlock"/>; from then on, until the game quits, it shows in every scene. Cheats that change or destroy
/// data take a second tap within five seconds. It also owns the auto-skip mode: every return to the game becomes the
/// next of three sessions a day, 4, 4 and 12 hours apart.
/// </summary>
public sealed class DevPanelManager : Component
{
    public const string KeyAutoSkip = "brixo_cheat_auto_skip";
    public const string KeyEntryIndex = "brixo_cheat_entry_index";

    /// <summary>Scaled seconds that an armed cheat waits for its second tap.</summary>
    private const float ConfirmSeconds = 5f;

    private const int SessionsPerDay = 3;

    private readonly DevPanelLayout layout;
    private readonly Dictionary<string, Action> byName = [];
    private Routine? pendingHide;

    public DevPanelManager(DevPanelLayout layout)
    {
        this.layout = layout;
        layout.Toggle.OnClick = OnTogglePanel;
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

    /// <summary>Hours skipped before each session of a day.</summary>
    public static ReadOnlySpan<int> SkipHours => [4, 4, 12];

    /// <summary>False at start; set by the gesture and never cleared while the game runs.</summary>
    public static bool IsUnlocked => Process.IsUnlocked;

    /// <summary>The panel of the current scene, while it exists.</summary>
    public static DevPanelManager? Instance => Process.Panel is { IsDestroyed: false } panel ? panel : null;

    public CheatClicked LastCheatClicked { get; private set; }

    private static PanelProcess Process => Shared<PanelProcess>.Value;

    private static int EntryIndex => PrefWrapper.GetInt(KeyEntryIndex);

    /// <summary>Shows the panel, in this scene and every later one.</summary>
    public static void Unlock()
    {
        // Every panel registers itself as it is made, switched off or not, so there is none left to look for.
        Process.IsUnlocked = true;
        if (Instance is { } panel && !panel.Owner.Active)
            panel.Owner.Active = true;
        Log.Info("[DevPanel] Unlocked");
    }

    public static bool IsAutoSkipActive() => PrefWrapper.GetInt(KeyAutoSkip) == 1;

    public static int GetNextSkipSeconds() => SkipHours[EntryIndex % SessionsPerDay] * 3600;

    /// <returns>The day and session, from 1, that the game has just entered.</returns>
    public static (int Day, int Session) AdvanceSession()
    {
        PrefWrapper.SetInt(KeyEntryIndex, EntryIndex + 1);
        PrefWrapper.Save();
        return SessionOf(EntryIndex);
    }

    public static void UpdateSessionDisplay(int day, int session) => Instance?.ShowSession((day, session));

    /// <summary>What the offline page does each time the game comes back into focus.</summary>
    public static void SkipIfAutoSkipping()
    {
        if (!IsAutoSkipActive())
            return;

        PlayerData.SkipTime(GetNextSkipSeconds());
        var (day, session) = AdvanceSession();
        UpdateSessionDisplay(day, session);
    }

    /// <summary>Puts a button on the board for each cheat, by group and place.</summary>
    public void List(DevCheats cheats)
    {
        foreach (var cheat in cheats.InOrder)
        {
            var run = cheat.Confirm == CheatClicked.None ? cheat.Run : () => Confirmed(cheat.Confirm, cheat.Run);
            byName.Add(cheat.Name, run);
            layout.Add(cheat.Group.Title, cheat.Label, cheat.Name, run);
        }
    }

    /// <summary>Runs the cheat of the button so named as a tap on it would, a second tap included.</summary>
    public void Press(string buttonName) => byName[buttonName]();

    /// <summary>The piggy bank's first cheat, which tools run without the board.</summary>
    public void OnAddPiggyGems() => Press(PiggyBankCheats.AddGemsName);

    public void OnTogglePanel() => layout.Body.Active = !layout.Body.Active;

    /// <summary>The auto-skip cheat's second tap.</summary>
    public void OnToggleAutoSkip()
    {
        if (IsAutoSkipActive())
        {
            PrefWrapper.SetInt(KeyAutoSkip, 0);
            PrefWrapper.Save();
            layout.Session.Active = false;
            Log.Info("[DevPanel] Auto-Skip cheat DEACTIVATED");
            return;
        }

        PrefWrapper.SetInt(KeyAutoSkip, 1);
        PrefWrapper.SetInt(KeyEntryIndex, 0);
        PrefWrapper.Save();
        UpdateSessionDisplay(1, 1);
        Log.Info("[DevPanel] Auto-Skip cheat ACTIVATED — Day 1. Session 1");
    }

    protected override void Wake()
    {
        Process.Panel = this;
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

    private static (int Day, int Session) SessionOf(int index) =>
        (index / SessionsPerDay + 1, index % SessionsPerDay + 1);

    private void ShowSession((int Day, int Session) at)
    {
        layout.Session.Active = true;
        layout.Session.Text = $"Day {at.Day}. Session {at.Session}";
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
        public DevPanelManager? Panel;
    }
}
