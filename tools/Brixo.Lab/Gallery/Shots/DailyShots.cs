using Brixo.DailyBonus;
using Brixo.Headless;
using Brixo.Rewards;

namespace Brixo.Lab;

public sealed class DailyShots : IShotList
{
    /// <summary>Seconds for the entrance to end.</summary>
    private const double Entrance = 4;

    public IEnumerable<Shot> Shots =>
        [
            Greeted("daily-bonus", days: 1, streak: 3, meta: 5),
            Greeted("daily-bonus-day-7", days: 1, streak: 6, meta: 13),
            Greeted("daily-bonus-lost", days: 3, streak: 4, meta: 11) with
            {
                Settle = 0.8,
            },
            new("daily-bonus-claimed", SaveKind.HalfBuilt, game => game.View<DailyBonusPopup>().Open())
            {
                Adjust = () => ClaimedBefore(days: 0, streak: 2, meta: 9),
            },
            new(
                "daily-bonus-saved",
                SaveKind.HalfBuilt,
                game =>
                {
                    game.Run(1);
                    game.Tap("Button - Save Streak");
                }
            )
            {
                Adjust = () => ClaimedBefore(days: 2, streak: 2, meta: 6),
                Settle = Entrance,
            },
            new("playtime", SaveKind.HalfBuilt, game => game.View<RewardsPopup>().Open())
            {
                Adjust = () => Played(seconds: 1_000, level: 2),
            },
            new("playtime-all", SaveKind.HalfBuilt, game => game.View<RewardsPopup>().Open())
            {
                Adjust = () => Played(seconds: 4_000, level: 6),
            },
            new("playtime-hud", SaveKind.HalfBuilt, game => game.Run(1))
            {
                Adjust = () => Played(seconds: 200, level: 1),
            },
        ];

    /// <summary>So many seconds of play today, with so many steps issued.</summary>
    public static void Played(int seconds, int level) =>
        (PlayerData.Rewards.PlaytimeSeconds, PlayerData.Rewards.PlaytimeLevel, PlayerData.Rewards.PlaytimeReset) = (
            seconds,
            level,
            GameTime.NextReset(hour: 0)
        );

    /// <summary>The popup as it greets the player at start.</summary>
    private static Shot Greeted(string name, int days, int streak, int meta) =>
        new(name, SaveKind.HalfBuilt, _ => { }) { Adjust = () => ClaimedBefore(days, streak, meta), Settle = Entrance };

    /// <summary>The last claim so many days ago, with the milestones up to that meta day taken.</summary>
    public static void ClaimedBefore(int days, int streak, int meta)
    {
        var saved = PlayerData.DailyBonus;
        (saved.LastClaim, saved.StreakDay, saved.MetaDay) = (GameTime.Now.AddDays(-days), streak, meta);
        for (var day = 1; day <= meta; day++)
            saved.SetMilestoneClaimed(day, true);
        saved.ClearRegistrationSession();
    }
}
