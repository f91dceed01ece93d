using Brixo.DailyTasks;
using Brixo.Headless;
using Brixo.Progression.DailyBonus;
using Brixo.Rewards;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.Lab.Gallery.Shots;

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
                    game.Tap(DailyBonusPopup.Names.SaveStreakButton);
                }
            )
            {
                Adjust = () => ClaimedBefore(days: 2, streak: 2, meta: 6),
                Interruptions = LetThrough.Only(Greeting.DailyBonus),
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
            DailyTab("daily-tasks", _ => HalfDone()),
            DailyTab(
                "daily-tasks-bonus",
                _ =>
                {
                    for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
                        PlayerData.DailyTasks.MarkClaimed(slot);
                }
            ),
            DailyTab(
                "daily-tasks-wait",
                _ =>
                {
                    for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
                        PlayerData.DailyTasks.MarkClaimed(slot);
                    PlayerData.DailyTasks.AllBonusClaimed = true;
                    PlayerData.DailyTasks.SkipCount = 1;
                }
            ),
            new(
                "daily-tasks-locked",
                SaveKind.TutorialComplete,
                game =>
                {
                    game.Tap(GameplayHUD.Names.TasksButton);
                    game.Tap("Button - Tab Daily");
                }
            ),
            new("playtime-hud", SaveKind.HalfBuilt, game => game.Run(1))
            {
                Adjust = () => Played(seconds: 200, level: 1),
            },
        ];

    /// <summary>The missions popup on its daily tab, in a station where the feature is open.</summary>
    private static Shot DailyTab(string name, Action<HeadlessGame> arrange) =>
        new(
            name,
            SaveKind.HalfBuilt,
            game =>
            {
                arrange(game);
                var popup = game.View<MissionsPopup>();
                popup.SetNextOpenTab(MissionsPopup.DailyTasksTab);
                popup.Open();
            }
        )
        {
            Adjust = OpenDailyTasks,
        };

    /// <summary>No wait for a new install, and every incident introduced, so that any kind may be drawn.</summary>
    public static void OpenDailyTasks()
    {
        PlayerData.DailyTasks.RequiresUnlockDelay = false;
        Caretaker.SkipIncidentTutorials();
    }

    /// <summary>The first task done, the second half way.</summary>
    private static void HalfDone()
    {
        var saved = PlayerData.DailyTasks;
        saved.SetValue(0, saved.GetTarget(0));
        saved.MarkCompleted(0);
        saved.SetValue(1, saved.GetTarget(1) / 2);
    }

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
