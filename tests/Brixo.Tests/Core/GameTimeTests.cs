/*
 * Pins the calendar rules of the game clock: resets, elapsed days, day numbers, cooldowns and
 * deadlines. The first tests pass fixed UTC times to pure functions. The later ones start a game
 * just before midnight, hold its clock and move it with Pass, so that time changes by exact
 * amounts. The last test covers scripted random draws.
 */
using System.Globalization;

namespace Brixo.Tests;

public sealed class GameTimeTests
{
    /// <summary>
    /// Thirty seconds before midnight, so that a step of one minute already changes the date.
    /// </summary>
    private static readonly DateTime Evening = new(2027, 3, 2, 23, 59, 30, DateTimeKind.Utc);

    [Theory]
    [InlineData(0, "2027-03-03 00:00")]
    [InlineData(23, "2027-03-03 23:00")] // 23:00 today has passed.
    [InlineData(12, "2027-03-03 12:00")]
    public void The_next_reset_is_the_next_time_the_clock_shows_that_hour(int hour, string expected) =>
        Assert.Equal(
            expected,
            GameTime.NextReset(hour, Evening).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        );

    // Elapsed days keep or cut their fraction; the day number counts dates, so a second across midnight is a day.
    [Theory]
    [InlineData("2027-03-02 00:00:00", "2027-03-02 00:00:00", 0.0, 0, 0)]
    [InlineData("2027-03-02 23:59:59", "2027-03-03 00:00:00", 1 / 86400.0, 0, 1)]
    [InlineData("2027-03-02 00:00:00", "2027-03-02 23:59:59", 86399 / 86400.0, 0, 0)]
    [InlineData("2027-03-02 00:00:00", "2027-03-03 00:00:00", 1.0, 1, 1)]
    [InlineData("2027-03-02 00:00:00", "2027-03-03 00:00:01", 1 + 1 / 86400.0, 1, 1)]
    [InlineData("2027-03-02 12:00:00", "2027-03-04 11:00:00", 1 + 23 / 24.0, 1, 2)]
    [InlineData("2027-03-04 11:00:00", "2027-03-02 12:00:00", -(1 + 23 / 24.0), -1, -2)]
    public void Elapsed_days_and_day_numbers_at_the_edges_of_a_day(
        string from,
        string to,
        double elapsed,
        int whole,
        long dates
    )
    {
        var (start, end) = (At(from), At(to));

        // Nine decimals are fine enough to see one second, which is about 0.0000116 of a day.
        Assert.Equal(elapsed, GameTime.DaysElapsed(start, end), 9);
        // The fraction is cut towards zero: -1.958 days gives -1, where rounding down would give
        // -2.
        Assert.Equal(whole, GameTime.WholeDaysElapsed(start, end));
        Assert.Equal(dates, GameTime.DayNumber(end) - GameTime.DayNumber(start));
    }

    /// <summary>
    /// The last row checks out by hand: 56 years of 365 days and 14 leap days make 20,454 at the
    /// start of 2026, and 60 more days reach the second of March.
    /// </summary>
    [Fact]
    public void The_day_number_counts_from_the_first_of_January_1970() =>
        Assert.Equal(
            (0L, 0L, 1L, 20_514L),
            (
                GameTime.DayNumber(At("1970-01-01 00:00:00")),
                GameTime.DayNumber(At("1970-01-01 23:59:59")),
                GameTime.DayNumber(At("1970-01-02 00:00:00")),
                GameTime.DayNumber(At("2026-03-02 12:00:00"))
            )
        );

    [Fact]
    public void Days_are_counted_by_date_and_include_skipped_time()
    {
        using var game = HeadlessGame.StartState(SaveKind.TutorialComplete, new() { StartTime = Evening });
        var start = GameTime.Now;
        // With the clock held, a step adds no time of its own. The exact 23 hours in the next test
        // depend on that.
        game.IsClockHeld = true;

        Pass(game, TimeSpan.FromMinutes(1));
        Assert.Equal(1, GameTime.DaysSince(start)); // Across midnight, a minute is a day.
        PlayerData.SkipTime((int)TimeSpan.FromDays(2).TotalSeconds);
        Assert.Equal(3, GameTime.DaysSince(start));
        // The game's date was 5 March after the minute and the skipped two days. Five days back is
        // 28 February, two dates before the start.
        Pass(game, -TimeSpan.FromDays(5));
        Assert.Equal(-2, GameTime.DaysSince(start));
    }

    [Fact]
    public void A_clock_set_back_neither_ends_a_cooldown_nor_passes_a_deadline()
    {
        using var game = HeadlessGame.StartState(SaveKind.TutorialComplete, new() { StartTime = Evening });
        var (last, deadline) = (GameTime.Now, GameTime.Now.AddHours(1));
        game.IsClockHeld = true;

        Pass(game, TimeSpan.FromHours(2));
        // A cooldown is over at exactly its own length, here two hours after two hours.
        Assert.True(GameTime.CooldownOver(last, TimeSpan.FromHours(2)) && GameTime.HasPassed(deadline));
        Pass(game, -TimeSpan.FromDays(1));
        // The clock now stands 22 hours before the recorded start. The elapsed time is negative,
        // so even a one-minute cooldown is running again.
        Assert.False(GameTime.CooldownOver(last, TimeSpan.FromMinutes(1)) || GameTime.HasPassed(deadline));
        Assert.Equal(TimeSpan.FromHours(23), GameTime.Until(deadline));
    }

    [Fact]
    public void Scripted_draws_come_first_then_chance_goes_on()
    {
        using var game = HeadlessGame.StartState();
        game.ScriptDraws(0.25, 7, 2.5);

        // The tuple is evaluated from left to right, which fixes the draw that each call gets. The
        // whole-number range brings 7 down to its highest result, 4, while the float range returns
        // 2.5 although its upper end is 1.
        Assert.Equal((0.25f, 4, 2.5f), (Dice.Value, Dice.Range(0, 5), Dice.Range(0f, 1f)));
        Assert.InRange(Dice.Value, 0f, 1f);
    }

    /// <summary>
    /// Both styles are needed: the text is taken as UTC and stays UTC. Assuming UTC alone would
    /// convert the result to the machine's local time.
    /// </summary>
    private static DateTime At(string time) =>
        DateTime.ParseExact(
            time,
            "yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );

    /// <summary>The game reads the device clock once a step.</summary>
    private static void Pass(HeadlessGame game, TimeSpan time)
    {
        game.PassTime(time);
        game.Step();
    }
}
