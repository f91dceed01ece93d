/*
 * Checks the game clock and the timetable. The first three tests put a ScheduleManager into a
 * fresh Yard, let game time pass and read the hour and minute back through static properties. The
 * later ones call AutoSchedule and Timetable.Share directly and look at the slots, the card and
 * the shares that come out. Because clock and player data are reached statically, each test opens
 * a Yard of its own and disposes it at the end.
 */
namespace Brixo.Tests;

public sealed class ClockTests
{
    [Fact]
    public void Midnight_pays_the_old_day_before_the_buses_change()
    {
        using var yard = new Yard();
        Yard.Add(new ScheduleManager(GameEvents.Instance, PlayerSave.Current));
        // The handlers below are added only once the clock shows 23:59, so the list holds nothing
        // but the change to midnight.
        yard.Game.RunUntil(() => (ScheduleManager.GameTimeHour, ScheduleManager.GameTimeMinute) == (23, 59), 40);

        List<string> events = [];
        // This handler books 5 while the hour changes. The tick that follows already reads 0 owed,
        // so the payout has to fall between the hour handlers and the tick.
        ScheduleManager.OnHourChanged.Add(() => PlayerData.Cities.AddDailyRevenue(0, 5));
        ScheduleManager.OnHourChanged.Add(() => events.Add("hour"));
        ScheduleManager.OnClockTick.Add((h, m) => events.Add($"{h}:{m} owed {PlayerData.Cities.GetDailyRevenue(0)}"));
        ScheduleManager.OnMinuteChanged.Add(() => events.Add("minute"));
        GameEvents.Instance.OnDepartureBuses.Add(() => events.Add("depart"));
        GameEvents.Instance.OnPassengersPrepareForBoarding.Add(() => events.Add("prepare"));
        // Long enough for one game minute and too short for two, since a second minute would add
        // entries and break the comparison.
        yard.Game.Run(0.6);

        Assert.Equal(["hour", "0:0 owed 0", "minute", "depart", "prepare"], events);
    }

    [Fact]
    public void The_clock_stands_at_five_to_ten_until_the_tutorial_frees_it()
    {
        using var yard = new Yard(SaveKind.New);
        Yard.Add(new ScheduleManager(GameEvents.Instance, PlayerSave.Current));
        yard.Game.Run(5);

        Assert.Equal((9, 55), (ScheduleManager.GameTimeHour, ScheduleManager.GameTimeMinute));
    }

    [Fact]
    public void Only_the_first_start_after_the_tutorial_is_at_night()
    {
        using var yard = new Yard();
        Yard.Add(new ScheduleManager(GameEvents.Instance, PlayerSave.Current));
        Assert.Equal(22, ScheduleManager.GameTimeHour);

        yard.Game.Restart();
        Yard.Add(new ScheduleManager(GameEvents.Instance, PlayerSave.Current));
        // The range leaves out 22, the hour of the first start, so the restart has to remember
        // that the night start was used up.
        Assert.InRange(ScheduleManager.GameTimeHour, 1, 21);
    }

    [Theory]
    [InlineData(0, 0, 10)] // The lowest platform with room later today.
    [InlineData(13, 0, 23)]
    [InlineData(14, 1, 0)] // At 23:00 today is over: tomorrow's first hour on the highest platform.
    public void A_new_bus_takes_the_next_free_slot(int hoursOn, int platform, int hour)
    {
        using var yard = new Yard(SaveKind.TutorialComplete);
        // A second platform is needed for the last row, which expects platform 1.
        PlayerData.Upgrade.SetLevel(ZoneElement.Platform02, 0, 1);
        // Each call moves the clock on by an hour. With none the free slot is 10, with thirteen it
        // is 10 + 13 = 23, and the fourteenth leaves no later hour today.
        for (var i = 0; i < hoursOn; i++)
            ScheduleManager.NextHour();

        Assert.Equal((platform, hour), ScheduleManager.AutoSchedule("comet", 2));
        Assert.Equal(("comet", 2), PlayerData.Schedule.Get(platform, hour));
        Assert.Equal(0, PlayerData.Cards.GetCity("comet", 2));
    }

    [Fact]
    public void A_full_timetable_takes_no_bus_and_changes_nothing()
    {
        using var yard = new Yard(SaveKind.Complete);
        var city = PlayerData.Cards.GetCity("comet", 1);

        // int.MinValue in both places is the answer for no free slot.
        Assert.Equal((int.MinValue, int.MinValue), ScheduleManager.AutoSchedule("comet", 1));
        Assert.Equal(city, PlayerData.Cards.GetCity("comet", 1));
    }

    [Theory]
    [InlineData(10, new[] { 8, 20 }, 10)]
    [InlineData(3, new[] { 12, 12, 12, 12 }, 3)]
    [InlineData(60, new[] { 8, 48 }, 56)]
    [InlineData(5, new int[0], 0)]
    public void Buses_are_filled_until_people_or_seats_run_out(int waiting, int[] seats, int leaving)
    {
        using var yard = new Yard();
        // The split between the buses is left open. Over fifty draws only the total and the limits
        // of each bus are checked: 60 people and 8 + 48 seats must give 56.
        for (var draw = 0; draw < 50; draw++)
        {
            var shares = Timetable.Share(waiting, seats);
            Assert.Equal(leaving, shares.Sum());
            Assert.All(shares.Zip(seats), bus => Assert.InRange(bus.First, 0, bus.Second));
        }
    }
}
