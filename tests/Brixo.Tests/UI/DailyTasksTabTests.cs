/*
 * Exercises the daily tasks tab of the missions popup: claiming, rerolling, timed renewal, locking
 * and the first presentation. DailyShots.OpenDailyTasks prepares the save for all tests but the
 * new install, which sets up its own waiting period. Where a test needs known tasks, Give writes
 * them into the saved slots before any game event is raised or the tab is opened, and one matching
 * event is enough to finish such a task. OpenTab then goes through the HUD as a player would, and
 * results are read from the saved data, the balances and the widgets under the Tab path.
 */
using Brixo.DailyTasks;
using Brixo.Lab;
using Brixo.Missions;
using static Brixo.Tests.StationPlay;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.Tests;

public sealed class DailyTasksTabTests
{
    private const string Tab = $"{UI.Popups.Missions.Names.Popup}/{DailyTasksTab.Names.TasksPart}";

    private static DailyTasksPlayerData Saved => PlayerData.DailyTasks;

    [Fact]
    public void Tasks_are_claimed_from_the_tab_then_the_bonus_then_the_wait_is_skipped()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        Give(0, DailyTaskType.AcceptBuses, Currency.Diamonds, 3);
        Give(1, DailyTaskType.CollectTips, Currency.Keys1, 2);
        Give(2, DailyTaskType.CollectProfit, Currency.Coupons, 4, ZoneElement.Supermarket);
        var hub = GameEvents.Instance;
        hub.BusArrives("bus");
        hub.TipCollected();
        hub.RevenueBufferCollected(ZoneElement.SupermarketCashier, 0);
        // The balances are taken after the events and before the first claim, so the later
        // differences come from what is done in the tab.
        var (diamonds, keys, coupons) = (Diamonds, Keys, Coupons);

        OpenTab(game);
        Assert.Equal("0/3", game.TextOf($"{Tab}/Text - Claimed"));
        // Each reward button is clicked twice in a row, and the second click must not pay again.
        for (var slot = 0; slot < 3; slot++)
            game.DoubleClick($"{Tab}/Daily Task {slot}/Button - Daily Task");
        game.Run(3);
        Assert.Equal((diamonds + 3, keys + 2, coupons), (Diamonds, Keys, Coupons));
        // With all three slots claimed, the task rows make way for the bonus pack.
        Assert.False(game.IsShown($"{Tab}/Daily Task 0"));

        var found = new List<string>();
        // The listener has to be in place before the tap; the pack itself may arrive up to 4
        // seconds later.
        hub.OnStickerPackFound.Add((pack, _) => found.Add(pack));
        game.Tap($"{Tab}/Button - Take Pack");
        game.RunUntil(() => found.Count > 0, within: 4);
        Assert.Equal(["pack_common"], found);
        // A new set comes 12 hours after the last. Some game time has passed by now, so the hours
        // and minutes are checked and the seconds left open.
        Assert.Contains("New daily tasks in: 11:59:", game.TextOf($"{Tab}/Text - Next Set"));

        game.Tap($"{Tab}/Button - Skip Wait");
        // Skipping costs 50 on top of the 3 earned: a start of 100 would go to 103 and then to 53.
        Assert.Equal(diamonds + 3 - 50, Diamonds);
        // Skipping also clears the bonus flag, which opens the new set to a bonus of its own, and
        // counts the skip.
        Assert.Equal((false, 1), (Saved.AllBonusClaimed, Saved.SkipCount));
        Assert.True(game.IsShown($"{Tab}/Daily Task 0/Button - Daily Task") || game.IsShown($"{Tab}/Daily Task 0"));
    }

    [Fact]
    public void Open_tasks_are_rerolled_for_diamonds_or_for_an_ad()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        var rolls = 0;
        DailyTasksManager.OnTasksRegenerated.Add(() => rolls++);
        var diamonds = Diamonds;
        OpenTab(game);

        // The paid reroll charges 10 diamonds and regenerates within the tap itself. The ad takes
        // time to play, so the second reroll is waited for, and the balance must not move again.
        game.Tap($"{Tab}/Button - Refresh Diamonds");
        Assert.Equal((1, diamonds - 10), (rolls, Diamonds));
        game.Tap($"{Tab}/Button - Refresh");
        game.RunUntil(() => rolls == 2, within: 15);
        Assert.Equal(diamonds - 10, Diamonds);
    }

    [Fact]
    public void Go_leads_to_the_cities_and_out_of_the_way()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        // Neither task is finished. Unlocking a city has a place to lead to and so gets a button,
        // while carrying passengers has none.
        Give(0, DailyTaskType.UnlockCity, Currency.Diamonds, 15);
        Give(1, DailyTaskType.CarryPassengers, Currency.Money, 2000);
        OpenTab(game);
        Assert.False(game.IsShown($"{Tab}/Daily Task 1/Button - Daily Task"));

        game.Tap($"{Tab}/Daily Task 0/Button - Daily Task");
        game.Run(1);

        Assert.True(game.IsShown(CitiesPopup.Names.Popup));
        // The missions popup has to close as well, or it would stay in front of the cities.
        Assert.False(game.View<MissionsPopup>().IsDisplayed());
    }

    [Fact]
    public void A_set_whose_time_runs_out_on_screen_is_renewed_at_once()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        OpenTab(game);
        var renewed = 0;
        DailyTasksManager.OnTasksRegenerated.Add(() => renewed++);

        // The deadline falls between the two checks: at 1 second the set still stands, and at 2
        // seconds it has been renewed exactly once.
        Saved.NextRegenTime = GameTime.Now.AddSeconds(1.5);
        game.Run(1);
        Assert.Equal(0, renewed);
        game.Run(1);

        Assert.Equal(1, renewed);
        // About half a second of the new 12 hours is gone, so the timer reads between 11:59:50 and
        // 11:59:59. Markup is stripped first because the comparison starts at the first character.
        Assert.StartsWith("11:59:5", Markup.Strip(game.TextOf($"{Tab}/Text - Timer")).Trim());
    }

    [Fact]
    public void Below_the_rating_the_daily_tab_stays_shut()
    {
        using var game = Start(SaveKind.TutorialComplete, DailyShots.OpenDailyTasks);
        game.Tap(GameplayHUD.Names.TasksButton);
        // The tap on the locked tab must leave the missions tab active and its list in view.
        game.Tap("Button - Tab Daily");

        Assert.Equal(MissionsPopup.MissionsTab, game.View<MissionsPopup>().ActiveTab);
        Assert.True(game.IsShown("Mission 0"));
        Assert.True(game.IsShown("Button - Tab Daily/Mark - Locked"));
        Assert.Equal("Locked", game.TextOf("Button - Tab Daily/Text - Locked"));
    }

    [Fact]
    public void The_popup_keeps_its_height_across_the_tabs_and_the_bonus()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        game.Tap(GameplayHUD.Names.TasksButton);
        game.Run(0.5);
        var panel = game.Find("Popup - Missions/Part - Panel");
        // The height of the missions tab is the yardstick for both states of the daily tab, with a
        // tolerance of 1. The half seconds before each reading give the panel time to settle.
        var missions = panel.Size.Y;

        game.Tap("Button - Tab Daily");
        game.Run(0.5);
        Assert.Equal(missions, panel.Size.Y, 1f);
        // The slots are marked directly in the saved data, not through the tab, so the test leaves
        // the tab and comes back before it looks for the bonus panel.
        for (var slot = 0; slot < DailyTasksManager.SlotCount; slot++)
            Saved.MarkClaimed(slot);
        game.Tap("Button - Tab Missions");
        game.Tap("Button - Tab Daily");
        game.Run(0.5);
        Assert.True(game.IsShown($"{Tab}/Panel - All Claimed"));
        Assert.Equal(missions, panel.Size.Y, 1f);
    }

    [Fact]
    public void A_new_install_is_shown_the_feature_once_its_wait_is_over_and_then_counts()
    {
        // A bank unlocked long ago: one that unlocks now, a day after the install, would show itself first.
        using var game = Start(
            SaveKind.HalfBuilt,
            () =>
            {
                // 47 hours after the install the waiting period still runs, and at 48 hours it is
                // over. Only this date changes between the two halves of the test.
                PlayerData.General.First = GameTime.Now.AddHours(-47);
                PlayerData.PiggyBank.IsUnlocked = true;
            },
            LetThrough.Only(DailyTasksManager.UnlockPresentation)
        );
        var manager = DailyTasksManager.Instance!;
        Assert.True(manager.IsInUnlockDelay);
        Assert.False(Saved.HasBeenGenerated);

        // An upgrade gives the presentation its chance to appear. The same event is raised again
        // after the wait, so the two outcomes differ by the install date alone.
        GameEvents.Instance.ZoneElementUpgraded(ZoneElement.Entrance, 0);
        game.Run(1.5);
        Assert.False(game.IsShown("Tip - Daily Tasks"));

        PlayerData.General.First = GameTime.Now.AddHours(-48);
        GameEvents.Instance.ZoneElementUpgraded(ZoneElement.Entrance, 0);
        game.Run(1.5);
        // The presentation opens the popup on the daily tab and generates the first set, yet the
        // feature stays locked while the tip is up.
        Assert.Equal(MissionsPopup.DailyTasksTab, game.View<MissionsPopup>().ActiveTab);
        Assert.True(Saved.HasBeenGenerated);
        Assert.True(manager.IsLocked);

        // It takes two taps to get through the tip, and the lock is gone after the second.
        game.Tap("Tip - Daily Tasks");
        game.Tap("Tip - Daily Tasks");
        Assert.False(manager.IsLocked);
        Assert.False(game.IsShown("Tip - Daily Tasks"));
    }

    [Fact]
    public void A_finished_task_is_announced_and_the_banner_leads_to_the_daily_tab()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        Give(0, DailyTaskType.AcceptBuses, Currency.Diamonds, 3);
        GameEvents.Instance.BusArrives("bus");
        // The banner is given up to 2 seconds to appear after the event that finishes the task.
        game.RunUntil(() => game.IsShown(Notification.Names.BannerButton), within: 2);
        Assert.True(game.IsShown($"{GameplayHUD.Names.TasksButton}/{Notification.Names.RewardMark}"));

        game.Tap(Notification.Names.BannerButton);
        Assert.Equal(MissionsPopup.DailyTasksTab, game.View<MissionsPopup>().ActiveTab);
        // Claiming the one finished task must also take the reward mark off the HUD button, as
        // nothing is left to collect.
        game.Tap($"{Tab}/Daily Task 0/Button - Daily Task");
        Assert.False(game.IsShown($"{GameplayHUD.Names.TasksButton}/{Notification.Names.RewardMark}"));
    }

    [Fact]
    public void The_next_scene_s_managers_take_over_from_the_last()
    {
        using var game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);
        var first = DailyTasksManager.Instance;
        Stage.Load(Location.Home.Scene);
        game.Run(1);

        Assert.NotSame(first, DailyTasksManager.Instance);
        // Being different from the first manager is not enough: the static instance must be the
        // very object found in the scene now loaded. A stale reference would keep working on a
        // scene that is gone.
        Assert.Same(Stage.Find<DailyTasksManager>(), DailyTasksManager.Instance);
        Assert.Same(
            Stage.Find<Brixo.Progression.DailyBonus.DailyBonusManager>(),
            Brixo.Progression.DailyBonus.DailyBonusManager.Instance
        );
        Assert.Same(Stage.Find<Rewards.Manager>(), Rewards.Manager.Instance);
    }

    private static BigInteger Keys => PlayerData.General.GetMoney(Currency.Keys1);

    private static BigInteger Coupons => PlayerData.General.GetMoney(Currency.Coupons);

    private static void OpenTab(HeadlessGame game)
    {
        game.Tap(GameplayHUD.Names.TasksButton);
        game.Tap("Button - Tab Daily");
    }

    /// <summary>
    /// Replaces whatever the slot held with an unclaimed task. The target is 1, so a single
    /// matching event completes it. A task without a zone is stored with -1, otherwise with the
    /// number of the zone element.
    /// </summary>
    private static void Give(int slot, DailyTaskType type, Currency currency, int amount, ZoneElement? zone = null)
    {
        Saved.ClearSlot(slot);
        Saved.SetTaskType(slot, (int)type);
        Saved.SetTarget(slot, 1);
        Saved.SetZone(slot, zone is { } element ? (int)element : -1);
        Saved.SetRewardCurrency(slot, currency);
        Saved.SetRewardAmount(slot, amount);
    }
}
