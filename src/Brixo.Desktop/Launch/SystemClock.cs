/*
 * Gives the machine's current UTC time and its local time zone.
 */
namespace Brixo.Desktop;

internal sealed class SystemClock : IDeviceClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
