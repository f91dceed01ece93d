/*
 * Stages the daily bonus, the playtime rewards and the daily tasks for the gallery. Changes given
 * as Adjust are made to the save before the game boots, while a shot's steps act on the running
 * game. The bonus and playtime states are therefore written into the save first, and the task
 * slots are filled in after the boot, just before the popup opens. The public helpers come in
 * pairs: one takes a save, the other passes PlayerSave.Current to it.
 */
using Brixo.DailyTasks;
using Brixo.Headless;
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
                Adjust = save => ClaimedBefore(save, days: 0, streak: 2, meta: 9),
            },
            new(
                "daily-bonus-saved",
                SaveKind.HalfBuilt,
                game =>
                {
                    // No step here opens the popup: Interruptions lets the daily bonus open by
                    // itself, and this second gives it time to come up before the tap.
                    game.Run(1);
                    game.Tap(DailyBonusPopup.Names.SaveStreakButton);
                }
            )
            {
                // A last claim two days back leaves yesterday unclaimed, so the streak of 2 is one
                // that can be saved.
                Adjust = save => ClaimedBefore(save, days: 2, streak: 2, meta: 6),
                Interruptions = LetThrough.Only(Greeting.DailyBonus),
                Settle = Entrance,
            },
            new("playtime", SaveKind.HalfBuilt, game => game.View<RewardsPopup>().Open())
            {
                Adjust = save => Played(save, seconds: 1_000, level: 2),
            },
            new("playtime-all", SaveKind.HalfBuilt, game => game.View<RewardsPopup>().Open())
            {
                Adjust = save => Played(save, seconds: 4_000, level: 6),
            },
            DailyTab("daily-tasks", game => HalfDone(game.Save.DailyTasks)),
            DailyTab(
                "daily-tasks-bonus",
                game =>
                {
                    // Claims the slots but leaves AllBonusClaimed alone, which is what sets this
                    // state apart from "daily-tasks-wait".
                    for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
                        game.Save.DailyTasks.MarkClaimed(slot);
                }
            ),
            DailyTab(
                "daily-tasks-wait",
                game =>
                {
                    var tasks = game.Save.DailyTasks;
                    for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
                        tasks.MarkClaimed(slot);
                    // With the slots claimed and the bonus taken as well, nothing is left to
                    // collect.
                    tasks.AllBonusClaimed = true;
                    tasks.SkipCount = 1;
                }
            ),
            new(
                "daily-tasks-locked",
                SaveKind.TutorialComplete,
                game =>
                {
                    // Goes in through the HUD rather than DailyTab, because DailyTab would also
                    // apply OpenDailyTasks and lift the unlock delay that this picture is about.
                    game.Tap(GameplayHUD.Names.TasksButton);
                    game.Tap("Button - Tab Daily");
                }
            ),
            new("playtime-hud", SaveKind.HalfBuilt, game => game.Run(1))
            {
                Adjust = save => Played(save, seconds: 200, level: 1),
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
                // The tab is chosen for the next opening, so this has to come before Open. The
                // task data is arranged earlier still, so that the popup opens on the finished
                // state.
                popup.SetNextOpenTab(MissionsPopup.DailyTasksTab);
                popup.Open();
            }
        )
        {
            // Action<PlayerSave> selects the overload that takes the save. It runs before the
            // boot, and so ahead of arrange.
            Adjust = OpenDailyTasks,
        };

    /// <inheritdoc cref="OpenDailyTasks(PlayerSave)"/>
    public static void OpenDailyTasks() => OpenDailyTasks(PlayerSave.Current);

    /// <summary>No wait for a new install, and every incident introduced, so that any kind may be drawn.</summary>
    public static void OpenDailyTasks(PlayerSave save)
    {
        save.DailyTasks.RequiresUnlockDelay = false;
        Caretaker.SkipIncidentTutorials();
    }

    /// <summary>The first task done, the second half way.</summary>
    private static void HalfDone(DailyTasksPlayerData saved)
    {
        // The value and the completed mark are both set, so that the slot's progress and its state
        // agree.
        saved.SetValue(0, saved.GetTarget(0));
        saved.MarkCompleted(0);
        saved.SetValue(1, saved.GetTarget(1) / 2);
    }

    /// <inheritdoc cref="Played(PlayerSave, int, int)"/>
    public static void Played(int seconds, int level) => Played(PlayerSave.Current, seconds, level);

    /// <summary>So many seconds of play today, with so many steps issued.</summary>
    public static void Played(PlayerSave save, int seconds, int level) =>
        (save.Rewards.PlaytimeSeconds, save.Rewards.PlaytimeLevel, save.Rewards.PlaytimeReset) = (
            seconds,
            level,
            GameTime.NextReset(hour: 0)
        );

    /// <summary>The popup as it greets the player at start.</summary>
    private static Shot Greeted(string name, int days, int streak, int meta) =>
        new(name, SaveKind.HalfBuilt, _ => { })
        {
            Adjust = save => ClaimedBefore(save, days, streak, meta),
            Settle = Entrance,
        };

    /// <inheritdoc cref="ClaimedBefore(PlayerSave, int, int, int)"/>
    public static void ClaimedBefore(int days, int streak, int meta) =>
        ClaimedBefore(PlayerSave.Current, days, streak, meta);

    /// <summary>The last claim so many days ago, with the milestones up to that meta day taken.</summary>
    public static void ClaimedBefore(PlayerSave save, int days, int streak, int meta)
    {
        // Days are counted back from GameTime.Now: 0 puts the claim at this moment, as for
        // "daily-bonus-claimed", and 3 puts it three days ago, as for "daily-bonus-lost".
        var saved = save.DailyBonus;
        (saved.LastClaim, saved.StreakDay, saved.MetaDay) = (GameTime.Now.AddDays(-days), streak, meta);
        // Milestones count from 1 and include the meta day: 5 marks days 1 to 5, and 0 marks none.
        // Later days keep whatever the save already held.
        for (var day = 1; day <= meta; day++)
            saved.SetMilestoneClaimed(day, true);
        saved.ClearRegistrationSession();
    }
}
