/*
 * Checks how daily tasks are drawn, counted, claimed, rerolled and skipped, and how their targets
 * follow rank and the player's recent activity. Each test starts from a headless station with the
 * feature opened. Tasks are either drawn by the manager or written into a slot by Give; game
 * events then move their progress, and the tests read the slots back through the manager's static
 * methods. Slots, daily counts and marks live in the saved player data and preferences, so the
 * setup writes there directly and the manager works from it.
 */
using Brixo.DailyTasks;
using Brixo.Lab;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

/// <summary>The daily tasks' rules, in a half-built station with the feature open.</summary>
public sealed class DailyTaskTests : IDisposable
{
    private readonly HeadlessGame game = Start(SaveKind.HalfBuilt, DailyShots.OpenDailyTasks);

    /// <summary>
    /// Looked up on each use, because the instance belongs to the running game. It exists once the
    /// station has started.
    /// </summary>
    private static DailyTasksManager Manager => DailyTasksManager.Instance!;

    private static DailyTasksPlayerData Saved => PlayerData.DailyTasks;

    /// <summary>
    /// Lists the kinds in slot order but leaves out inactive slots, so a position here equals the
    /// slot number only while the slots before it are active. Each read builds a new array, which
    /// makes a stored result a snapshot.
    /// </summary>
    private static DailyTaskType[] Kinds =>
        [
            .. Enumerable
                .Range(0, DailyTasksManager.SlotCount)
                .Where(DailyTasksManager.IsSlotActive)
                .Select(DailyTasksManager.GetSlotTaskType),
        ];

    public void Dispose() => game.Dispose();

    [Theory]
    // Rank, then (target, reward) of CarryPassengers, EarnMoney, AcceptBuses, SpeedUpPassengers, FixObjects, UnlockCity.
    [InlineData(0, new[] { 20, 2000, 5000, 5, 3, 3, 5, 1, 3, 3000, 1, 15 })]
    [InlineData(120, new[] { 23, 2600, 6200, 5, 3, 3, 6, 1, 3, 3960, 1, 16 })]
    [InlineData(500, new[] { 35, 4500, 10000, 7, 5, 4, 10, 2, 5, 7000, 1, 20 })]
    public void Targets_and_rewards_grow_with_rank_in_single_precision(int rank, int[] expected)
    {
        // The order must match the pairs in the rows, since targets and rewards are flattened into
        // one list: at rank 0, carrying passengers gives 20 and 2000, and earning money gives 5000
        // and 5.
        DailyTaskType[] kinds =
        [
            DailyTaskType.CarryPassengers,
            DailyTaskType.EarnMoney,
            DailyTaskType.AcceptBuses,
            DailyTaskType.SpeedUpPassengers,
            DailyTaskType.FixObjects,
            DailyTaskType.UnlockCity,
        ];
        var configs = kinds.Select(kind => Manager.Data.GetConfigForType(kind)!);
        Assert.Equal(
            expected,
            configs.SelectMany(config => new[] { config.GetTarget(rank), config.GetRewardAmount(rank) })
        );
        // A target is at least 1, even when both the base and the growth are 0.
        Assert.Equal(1, new DailyTaskConfig { BaseTarget = 0, RankScaleFactor = 0 }.GetTarget(rank));
    }

    [Fact]
    public void Below_the_rating_nothing_is_drawn_or_counted_and_the_next_check_after_it_draws_a_set()
    {
        Saved.ClearAll();
        // One above the station's rank keeps the feature locked, so the check draws nothing and
        // the bus that arrives has no task to count for.
        Saved.RequiredRatingOverride = PlayerData.General.GetStationRank() + 1;
        Manager.CheckAndRegenerate();
        GameEvents.Instance.BusArrives("bus");
        Assert.True(Manager.IsLocked);
        Assert.Empty(Kinds);
        Assert.Equal(TimeSpan.Zero, DailyTasksManager.GetTimeUntilRegen());

        // A rating equal to the rank is enough. The next check draws three different kinds and
        // starts a wait of twelve hours.
        Saved.RequiredRatingOverride = PlayerData.General.GetStationRank();
        Manager.CheckAndRegenerate();
        Assert.Equal(3, Kinds.Distinct().Count());
        Assert.Equal(TimeSpan.FromHours(12), DailyTasksManager.GetTimeUntilRegen());
    }

    [Fact]
    public void A_city_that_can_be_unlocked_takes_the_first_slot()
    {
        var city = StationState.FindNextUnlockableCity();
        // Guards the setup: without a city to unlock, the first slot would have no such task to
        // show.
        Assert.True(city > 0);

        // Skipping the wait draws a new set at once, and the unlock task is put in front with the
        // city's index as its zone and 1 as its target.
        Manager.SkipWait();
        Assert.Equal(
            (DailyTaskType.UnlockCity, city, 1),
            (DailyTasksManager.GetSlotTaskType(0), DailyTasksManager.GetSlotZone(0), DailyTasksManager.GetSlotTarget(0))
        );

        GameEvents.Instance.CityUnlocked(city);
        Assert.True(DailyTasksManager.IsSlotCompleted(0));
    }

    [Fact]
    public void A_zone_bound_task_counts_on_every_element_of_its_zone_and_nowhere_else()
    {
        Give(0, DailyTaskType.SpeedUpPassengers, target: 2, zone: ZoneElement.Supermarket);
        var hub = GameEvents.Instance;
        hub.PassengerSpeedUp(ZoneElement.TicketMachine, 1);
        Assert.Equal(0, DailyTasksManager.GetSlotValue(0));

        var completed = new List<int>();
        DailyTasksManager.OnTaskCompleted.Add(completed.Add);
        // The cashier belongs to the supermarket's zone, so this counts, while the ticket machine
        // above did not. The target of 2 is reached with the next call; the third changes neither
        // the value nor the number of announcements.
        hub.PassengerSpeedUp(ZoneElement.SupermarketCashier, 0);
        hub.PassengerSpeedUp(ZoneElement.Supermarket, 0);
        hub.PassengerSpeedUp(ZoneElement.Supermarket, 0);

        Assert.Equal((2, true), (DailyTasksManager.GetSlotValue(0), DailyTasksManager.IsSlotCompleted(0)));
        Assert.Equal([0], completed);
    }

    [Fact]
    public void Money_counts_every_increase_and_saturates()
    {
        // The largest int as target keeps the task open until the count saturates.
        Give(1, DailyTaskType.EarnMoney, target: int.MaxValue);
        PlayerData.General.IncreaseMoney(Currency.Diamonds, 7);
        Assert.Equal(7, DailyTasksManager.GetSlotValue(1));

        // This gain is far beyond an int, so the count stops at 2,147,483,647. The 5 after it must
        // not wrap it round to a negative number.
        PlayerData.General.IncreaseMoney(Currency.Money, new BigInteger(long.MaxValue));
        PlayerData.General.IncreaseMoney(Currency.Money, 5);
        Assert.Equal((int.MaxValue, true), (DailyTasksManager.GetSlotValue(1), DailyTasksManager.IsSlotCompleted(1)));
    }

    [Fact]
    public void Only_a_completed_task_is_claimed_and_the_last_claim_opens_the_bonus_once()
    {
        Saved.ClearAllSlots();
        // Slots 0 and 2 are filled and slot 1 stays empty, to show that an empty slot does not
        // hold back the bonus.
        Give(0, DailyTaskType.AcceptBuses, target: 1);
        Give(2, DailyTaskType.CollectTips, target: 1);
        var (claims, all) = (0, 0);
        DailyTasksManager.OnTaskClaimed.Add(() => claims++);
        DailyTasksManager.OnAllTasksClaimed.Add(() => all++);

        // Slot 0 is not completed yet and slot 1 is empty, so neither call may count as a claim.
        Manager.ClaimTask(0);
        Manager.ClaimTask(1);
        Assert.Equal(0, claims);

        GameEvents.Instance.BusArrives("bus");
        GameEvents.Instance.TipCollected();
        Manager.ClaimTask(0);
        // The repeated claim is ignored: the total below is 2, one for each filled slot.
        Manager.ClaimTask(0);
        // Slot 2 is completed but not yet claimed, so there is something to collect while not
        // everything is claimed.
        Assert.False(Manager.HasUnclaimedTasksOrBonus() && DailyTasksManager.AreAllClaimed());
        Manager.ClaimTask(2);
        Assert.Equal((2, 1), (claims, all));
        // With both tasks claimed, the bonus is what remains to be collected.
        Assert.True(Manager.HasUnclaimedTasksOrBonus());

        Manager.ClaimAllBonus();
        Manager.ClaimAllBonus();
        Assert.True(DailyTasksManager.IsBonusClaimed);
        Assert.False(Manager.HasUnclaimedTasksOrBonus());
    }

    [Fact]
    public void Skips_cost_fifty_more_each_until_a_renewal_comes_on_time()
    {
        // The price is read before each skip, because the skip itself raises the next one.
        int[] prices = [.. Enumerable.Range(0, 3).Select(_ => Skip())];
        Assert.Equal([50, 100, 150], prices);

        // Thirteen hours outlast the twelve-hour wait, so this set is renewed by time and not by a
        // skip, which brings the price back to 50.
        game.PassTime(TimeSpan.FromHours(13));
        game.Step();
        Manager.CheckAndRegenerate();
        Assert.Equal(50, DailyTasksManager.GetSkipWaitCost());

        static int Skip()
        {
            var price = DailyTasksManager.GetSkipWaitCost();
            DailyTasksManager.Instance!.SkipWait();
            return price;
        }
    }

    [Fact]
    public void A_reroll_replaces_only_open_tasks_with_kinds_that_no_done_task_has()
    {
        // Slot 0 is completed by an event and the other two stay open, out of reach at 99, so only
        // those two may be replaced.
        Give(0, DailyTaskType.AcceptBuses, target: 1);
        GameEvents.Instance.BusArrives("bus");
        Give(1, DailyTaskType.CollectTips, target: 99);
        Give(2, DailyTaskType.CoffeeBuff, target: 99);
        Saved.HasSeenTasks = true;
        var regenerated = 0;
        DailyTasksManager.OnTasksRegenerated.Add(() => regenerated++);
        // Kept for comparison: a reroll must not move the time of the next regular set.
        var end = Saved.NextRegenTime;

        Manager.RefreshUncompleted();

        Assert.Equal(DailyTaskType.AcceptBuses, Kinds[0]);
        Assert.DoesNotContain(DailyTaskType.AcceptBuses, Kinds[1..]);
        Assert.Equal(3, Kinds.Distinct().Count());
        // New tasks count as unseen again, and the change is announced once.
        Assert.Equal((false, 1, end), (Saved.HasSeenTasks, regenerated, Saved.NextRegenTime));

        // With all three done there is nothing left to replace. The second reroll keeps the kinds
        // but still raises the event, hence the count of 2.
        foreach (var slot in new[] { 1, 2 })
            Saved.MarkCompleted(slot);
        var kinds = Kinds;
        Manager.RefreshUncompleted();
        Assert.Equal(kinds, Kinds);
        Assert.Equal(2, regenerated);
    }

    /// <summary>
    /// The mean is rounded up: 12 buses in four cities give 3, and 9 give 2.25 and so 3 as well.
    /// The city with the fewest is chosen, and with equal counts there is none, shown as -1.
    /// </summary>
    [Theory]
    // Buses in each of the four open cities: the one short of the mean, and the target it is given.
    [InlineData(new[] { 5, 1, 3, 3 }, 1, 3)]
    [InlineData(new[] { 6, 2, 1, 0 }, 3, 3)]
    [InlineData(new[] { 2, 2, 2, 2 }, -1, 0)]
    public void A_city_short_of_buses_is_asked_for_the_mean(int[] buses, int city, int target)
    {
        // All owned cards are taken off their cities first, so that the counts come from the row
        // alone.
        foreach (var card in BusCard.Owned)
            PlayerData.Cards.Assign(card.Model, card.Perk, CardsPlayerData.None);
        // One enumerator runs through all cities, so no card is assigned twice.
        var cards = BusCard.Owned.GetEnumerator();
        foreach (var (index, count) in buses.Index())
        {
            PlayerData.Cities.Unlock(index);
            // The count is tested before MoveNext; the other way round, each full city would use
            // up one more card.
            for (var i = 0; i < count && cards.MoveNext(); i++)
                PlayerData.Cards.Assign(cards.Current.Model, cards.Current.Perk, index);
        }

        // Fails if the save owns too few cards for the row, before the results below could
        // mislead.
        Assert.Equal(buses, buses.Select((_, index) => PlayerData.Cities.GetAssignedCount(index)));
        Assert.Equal(city, StationState.FindUnderstaffedCity());
        if (city < 0)
        {
            Assert.False(DailyTasksManager.IsPrerequisiteMet(DailyTaskType.ScheduleBusesToCity));
            return;
        }

        var config = Manager.Data.GetConfigForType(DailyTaskType.ScheduleBusesToCity)!;
        Assert.Equal(target, Manager.GetDynamicTarget(config, rank: 0));
    }

    /// <summary>
    /// Only days with activity enter the average: 10, 10 and 10 among zeros give 10, not 30 / 7. A
    /// tenth is added and rounded up, so 14 becomes 15.4 and then 16. The result is held between
    /// the formula's 6 and five times that: an average of 2 gives 3 and is lifted to 6, and a mark
    /// of 40 is cut to 30.
    /// </summary>
    [Theory]
    // Counts of the seven days before today (most recent first), a stored mark: the average, and the target of a kind
    // whose formula asks for 6 with a multiplier of 5.
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 14 }, 0, 14f, 16)]
    [InlineData(new[] { 10, 10, 0, 10, 0, 0, 0 }, 0, 10f, 11)]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2, 2 }, 0, 2f, 6)]
    [InlineData(new[] { 5, 0, 0, 0, 0, 0, 0 }, 0, 5f, 6)]
    [InlineData(new[] { 1, 0, 0, 0, 0, 0, 0 }, 40, 1f, 30)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0 }, 40, 0f, 6)] // No activity: the mark is not even read.
    public void Targets_follow_the_busy_days_of_last_week_and_never_fall_below_the_mark(
        int[] days,
        int mark,
        float average,
        int target
    )
    {
        var type = DailyTaskType.CollectTips;
        var today = GameTime.Now.Date;
        // Today's count is made huge to show that the unfinished day stays out of the average.
        PrefWrapper.SetInt(DailyTaskStatsTracker.DayKey(type, today), 1_000);
        // Index 0 is yesterday, hence the extra day taken off.
        foreach (var (back, count) in days.Index())
            PrefWrapper.SetInt(DailyTaskStatsTracker.DayKey(type, today.AddDays(-back - 1)), count);
        PrefWrapper.SetInt(DailyTaskStatsTracker.WatermarkKey(type), mark);

        var config = new DailyTaskConfig
        {
            Type = type,
            BaseTarget = 6,
            RankScaleFactor = 0,
        };
        Assert.Equal(average, DailyTaskStatsTracker.GetRollingDailyAverage(type));
        Assert.Equal(target, DailyTaskStatsTracker.GetPersonalizedTarget(config, stationRank: 0));
        // The mark is kept before the limits on the target apply: an average of 2 leaves it at 3
        // although the target is 6, and a mark of 40 stays 40 although the target is 30.
        Assert.Equal(
            Math.Max(mark, average > 0 ? (int)MathF.Ceiling(average * 1.1f) : mark),
            DailyTaskStatsTracker.GetWatermark(type)
        );
    }

    [Fact]
    public void The_tracker_counts_by_day_and_a_new_set_deletes_the_second_week_back()
    {
        var type = DailyTaskType.AcceptBuses;
        var today = GameTime.Now.Date;
        // Day 7 is still needed for the average and must stay. Day 8 is the first one the clean-up
        // deletes, and day 15 lies beyond the week it covers, so that key stays too.
        PrefWrapper.SetInt(DailyTaskStatsTracker.DayKey(type, today.AddDays(-7)), 3);
        PrefWrapper.SetInt(DailyTaskStatsTracker.DayKey(type, today.AddDays(-8)), 3);
        PrefWrapper.SetInt(DailyTaskStatsTracker.DayKey(type, today.AddDays(-15)), 3);
        GameEvents.Instance.BusArrives("bus");
        GameEvents.Instance.BusArrives("bus");

        Manager.SkipWait();

        Assert.Equal(2, DailyTaskStatsTracker.GetTodayCount(type));
        Assert.True(PrefWrapper.HasKey(DailyTaskStatsTracker.DayKey(type, today.AddDays(-7))));
        Assert.False(PrefWrapper.HasKey(DailyTaskStatsTracker.DayKey(type, today.AddDays(-8))));
        Assert.True(PrefWrapper.HasKey(DailyTaskStatsTracker.DayKey(type, today.AddDays(-15))));
    }

    /// <summary>
    /// Writes a task straight into a slot, without a draw. The slot is cleared first so that no
    /// progress or claim of an earlier task remains, and a zone of -1 means the task is not bound
    /// to one.
    /// </summary>
    private static void Give(int slot, DailyTaskType type, int target, ZoneElement? zone = null)
    {
        Saved.ClearSlot(slot);
        Saved.SetTaskType(slot, (int)type);
        Saved.SetTarget(slot, target);
        Saved.SetZone(slot, zone is { } element ? (int)element : -1);
        Saved.SetRewardCurrency(slot, Currency.Diamonds);
        Saved.SetRewardAmount(slot, 3);
    }
}
