namespace Brixo.Core;

/// <summary>
/// Days, resets, deadlines and cooldowns by the game's clock (<see cref="PlayerData.GetCurrentDateTime"/>: UTC plus the
/// time skipped), so that every daily feature counts its days the same way. A day is a UTC calendar date.
/// </summary>
public static class GameTime
{
    public static DateTime Now => PlayerData.GetCurrentDateTime();

    /// <summary>The next time the clock shows <paramref name="hour"/>:00 after <paramref name="from"/>, UTC.</summary>
    public static DateTime NextReset(int hour, DateTime from)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(hour);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(hour, 23);
        var today = from.Date.AddHours(hour);
        return today > from ? today : today.AddDays(1);
    }

    public static DateTime NextReset(int hour) => NextReset(hour, Now);

    /// <summary>Whole calendar days from one date to the other, negative when <paramref name="to"/> comes first.</summary>
    public static int DaysBetween(DateTime from, DateTime to) => (int)(to.Date - from.Date).TotalDays;

    /// <summary>Days gone by from one time to the other with their fraction: 36 hours are 1.5.</summary>
    public static double DaysElapsed(DateTime from, DateTime to) => (to - from).TotalDays;

    /// <summary>Whole days gone by, the fraction cut toward zero: 47 hours are 1 day, minus 47 hours are -1.</summary>
    public static int WholeDaysElapsed(DateTime from, DateTime to) => (int)(to - from).TotalDays;

    /// <summary>The calendar date of <paramref name="time"/> as a count of days from 1 January 1970; the hour is dropped.</summary>
    public static long DayNumber(DateTime time) => (long)(time.Date - DateTime.UnixEpoch).TotalDays;

    /// <summary>Calendar days since <paramref name="earlier"/>; 0 on the same date, negative if the clock went back.</summary>
    public static int DaysSince(DateTime earlier) => DaysBetween(earlier, Now);

    /// <summary>True once the clock has reached the deadline.</summary>
    public static bool HasPassed(DateTime deadline) => Now >= deadline;

    /// <summary>What is left until the deadline; zero once it has passed.</summary>
    public static TimeSpan Until(DateTime deadline) => deadline > Now ? deadline - Now : TimeSpan.Zero;

    /// <summary>
    /// True once <paramref name="cooldown"/> has gone by since <paramref name="last"/>. A last time in the future (the
    /// clock was set back) counts from now, so that setting the clock back cannot end a cooldown.
    /// </summary>
    public static bool CooldownOver(DateTime last, TimeSpan cooldown) => Now - Min(last, Now) >= cooldown;

    /// <summary>The Monday at 00:00 that begins the week of <paramref name="day"/>.</summary>
    public static DateTime WeekStart(DateTime day) => day.Date.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    private static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;
}
