/*
 * Offers three daily-bonus cheats as rows for the developer panel, each row pointing at a public
 * handler here. Both show handlers go through ShowDailyBonus, which moves the player's time, lets
 * the manager check the bonus and then opens the popup.
 */
using CheatClicked = Brixo.DevTools.DevPanelManager.CheatClicked;

namespace Brixo.DevTools;

/// <summary>The daily bonus's cheats: a day or two on with the popup, or the bonus afresh.</summary>
public sealed class DailyBonusCheats(DailyBonusManager manager, DailyBonusPopup popup, DailyBonusPlayerData saved)
{
    /// <summary>
    /// Seconds in a day, the unit in which SkipTime is called here.
    /// </summary>
    private const int Day = 86_400;

    private readonly DailyBonusManager manager = manager;
    private readonly DailyBonusPopup popup = popup;
    private readonly DailyBonusPlayerData saved = saved;

    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.Daily, 1, "Daily bonus, a day on", "Button - Show Daily Bonus", OnShowDailyBonus),
            new(CheatGroup.Daily, 2, "Daily bonus, streak lost", "Button - Daily Bonus Lost", OnShowDailyBonusFailed),
            new(
                CheatGroup.Daily,
                3,
                "Reset the daily bonus",
                "Button - Reset Daily Bonus",
                OnResetDailyBonus,
                CheatClicked.ClearDailyBonus
            ),
        ];

    /// <summary>
    /// Asks for no confirmation itself: its row carries the ClearDailyBonus value for that, so a
    /// direct call clears at once.
    /// </summary>
    public void OnResetDailyBonus()
    {
        saved.ClearAll();
        Log.Info("[DevPanel] Daily Bonus data reset");
    }

    public void OnShowDailyBonus() => ShowDailyBonus(days: 1);

    public void OnShowDailyBonusFailed() => ShowDailyBonus(days: 2);

    private void ShowDailyBonus(int days)
    {
        // Time moves first so that the check sees the later day, and the popup opens only after
        // the check. Two days make 172,800 seconds.
        PlayerData.SkipTime(days * Day);
        manager.CheckDailyBonus();
        popup.Open();
        Log.Info(
            days == 1
                ? "[DevPanel] Daily Bonus shown (time advanced +1 day)"
                : "[DevPanel] Daily Bonus shown (time advanced +2 days, streak lost test)"
        );
    }
}
