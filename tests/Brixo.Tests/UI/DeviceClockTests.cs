/*
 * Moves the device clock in one game after another and checks what the absence pays. Each case
 * starts a station, then hands PayFor one jump at a time; PayFor applies the jump in the way the
 * While value names, collects the offline income if its page is up, plays a further minute and
 * returns the change in money. One game carries its saved time from jump to jump, so the order of
 * the calls is part of each case and no line can be moved or dropped alone.
 */
using Brixo.UI.Pages;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

/// <summary>The device clock is wrong, or the machine sleeps. Each case runs for every way in which time can jump.</summary>
public sealed class DeviceClockTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    public enum While
    {
        Closed,
        Killed,
        Minimised,
        Playing,
    }

    /// <summary>
    /// Built from the enum, so a new While value joins every theory that uses Ways at once; PayFor
    /// would treat it as a restart until it gets a branch of its own.
    /// </summary>
    public static TheoryData<While> Ways => [.. Enum.GetValues<While>()];

    /// <summary>Without a manager, an hour is all that an absence pays.</summary>
    private static long FullPay => new Absence(Hour, EconomyData.GetStationDailyRevenue()).Income(limitHours: 1);

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_day_back_costs_nothing_and_is_not_paid_again_when_the_clock_is_put_right(While way)
    {
        using var game = Play();

        Assert.Equal(0, PayFor(game, -Day, way));
        // The two half days only bring the clock back to about where it stood before the first
        // jump, so neither pays. The two hours after them are the first new time.
        Assert.Equal(0, PayFor(game, Day / 2, way));
        Assert.Equal(0, PayFor(game, Day / 2, way));
        Assert.Equal(FullPay, PayFor(game, Hour * 2, way));
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_year_forward_pays_the_limit_once_however_the_clock_is_moved_after(While way)
    {
        using var game = Play();

        Assert.Equal(FullPay, PayFor(game, Year, way));
        Assert.Equal(0, PayFor(game, TimeSpan.Zero, way));
        // Going back a year and forward again covers time that has been paid for already; only the
        // two hours beyond it count as a new absence.
        Assert.Equal(0, PayFor(game, -Year, way));
        Assert.Equal(0, PayFor(game, Year, way));
        Assert.Equal(FullPay, PayFor(game, Hour * 2, way));
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_clock_that_ran_ahead_and_was_put_right_pays_the_next_absence_and_says_so_once(While way)
    {
        using var game = Play();

        Assert.Equal(FullPay, PayFor(game, Day * 30, way));
        Assert.Equal(0, PayFor(game, -Day * 30, way));
        Assert.Equal(FullPay, PayFor(game, Hour * 2, way));
        Assert.Single(game.Log.Warnings, line => line.Contains("where it stood before it leapt ahead"));
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Switching_the_clock_a_week_back_and_forth_pays_nothing(While way)
    {
        using var game = Play();

        for (var turn = 0; turn < 3; turn++)
        {
            Assert.Equal(0, PayFor(game, -Day * 8, way));
            Assert.Equal(0, PayFor(game, Day * 8, way));
        }

        Assert.Equal(FullPay, PayFor(game, Hour * 2, way));
    }

    [Fact]
    public void A_sleep_in_mid_play_is_paid_as_an_absence_and_not_played_as_well()
    {
        using var game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
        game.Run(2);
        // The hour is kept as well as the money: if the sleep were played through as well as paid,
        // the game's hour would have moved on.
        var (money, hour) = (Money, ScheduleManager.GameTimeHour);

        game.PassTime(Hour * 5);
        game.Tap("Button - Collect");

        Assert.Equal((money + FullPay, hour), (Money, ScheduleManager.GameTimeHour));
        // The whole-number division drops whatever the station earns in the minute of play, while
        // a second payment of the absence would still give at least 1.
        Assert.Equal(0, PayFor(game, TimeSpan.Zero, While.Killed) / FullPay);
    }

    [Theory]
    [InlineData(While.Closed)]
    [InlineData(While.Playing)]
    public void A_finished_room_stays_open_when_the_clock_goes_back(While finishedWhile)
    {
        using var game = Start(SaveKind.HalfBuilt, () => PlayerData.Upgrade.Build(ZoneElement.Restroom, 600));
        Assert.False(StationZone.Restroom.IsBuilt());

        PayFor(game, Hour, finishedWhile);
        PayFor(game, -Day, While.Closed);

        Assert.True(StationZone.Restroom.IsBuilt());
    }

    private static HeadlessGame Play()
    {
        var game = Start(SaveKind.HalfBuilt);
        game.RestartHome();
        return game;
    }

    /// <summary>What the jump brings in, with the minute of play after it in which the game notes the time.</summary>
    private static long PayFor(HeadlessGame game, TimeSpan jump, While way)
    {
        var money = Money;
        // Killed has no branch below, so after Die it reaches the restart at the end, as Closed
        // does.
        if (way == While.Killed)
            game.Die();
        if (way == While.Minimised)
            game.Minimise(jump);
        else if (way == While.Playing)
            game.PassTime(jump);
        else
            game.RestartHome(jump);

        game.Run(1);
        if (game.View<Offline>().IsDisplayed())
            game.Tap("Button - Collect");
        // The next jump is measured from the time noted in this minute, so a shorter run would
        // upset the calls that follow.
        game.Run(61);
        return (long)(Money - money);
    }
}
