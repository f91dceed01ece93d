namespace Brixo.DevTools;

// Auto-skip: every return to the game becomes the next of three sessions a day, 4, 4 and 12 hours apart.
public sealed partial class DevPanelManager
{
    public const string KeyAutoSkip = "brixo_cheat_auto_skip";
    public const string KeyEntryIndex = "brixo_cheat_entry_index";

    private const int SessionsPerDay = 3;

    /// <summary>Hours skipped before each session of a day.</summary>
    public static ReadOnlySpan<int> SkipHours => [4, 4, 12];

    private static int EntryIndex => PrefWrapper.GetInt(KeyEntryIndex);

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

    public void OnToggleAutoSkip() =>
        Confirmed(
            CheatClicked.AutoSkip,
            () =>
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
        );

    private static (int Day, int Session) SessionOf(int index) =>
        (index / SessionsPerDay + 1, index % SessionsPerDay + 1);

    private void ShowSession((int Day, int Session) at)
    {
        layout.Session.Active = true;
        layout.Session.Text = $"Day {at.Day}. Session {at.Session}";
    }
}
