namespace Brixo.Headless;

/// <summary>A device clock that moves only when told to.</summary>
public sealed class ManualClock(DateTime utcNow) : IDeviceClock
{
    public DateTime UtcNow { get; set; } = utcNow;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
}
