namespace Brixo.UI;

/// <summary>What a station with that daily revenue earns while the player is away.</summary>
public readonly record struct Absence(TimeSpan Duration, int DailyRevenue)
{
    /// <summary>A game day counts as this many minutes away, of whose revenue one part in <see cref="Discount"/> is paid.</summary>
    private const int MinutesPerDailyRevenue = 15;
    private const int Discount = 3;
    private const int MinutesPerHour = 60;

    /// <summary>Only the first <paramref name="limitHours"/> are paid.</summary>
    public long Income(int limitHours)
    {
        long perMinute = DailyRevenue / MinutesPerDailyRevenue;
        var earned =
            Duration.TotalHours <= limitHours
                ? (long)(Duration.TotalMinutes * perMinute)
                : perMinute * limitHours * MinutesPerHour;
        return earned / Discount;
    }
}
