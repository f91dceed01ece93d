namespace Brixo.Engine.Hosting;

/// <summary>The machine's wall clock, which its user can set to anything at any time.</summary>
public interface IDeviceClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
