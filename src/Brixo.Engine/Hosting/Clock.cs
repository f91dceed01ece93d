namespace Brixo.Engine.Hosting;

/// <summary>The device clock, read once a step so that two readings in one step are equal.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    public static TimeZoneInfo Zone => Runtime.Current.Host.Clock.Zone;

    public static long UnixMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();
}
