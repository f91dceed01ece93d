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
