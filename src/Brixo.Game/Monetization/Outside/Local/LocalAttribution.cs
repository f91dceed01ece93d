/*
 * Writes attribution events and ad revenue to the analytics journal, and answers Start and
 * RequestDeviceId a step later with what the two settable properties hold by then.
 */
namespace Brixo;

/// <summary>Knows of no campaign and no device.</summary>
public sealed class LocalAttribution : LocalSink, IAttribution
{
    private readonly HashSet<string> seen = [];

    public Attribution? Attribution { get; set; } = new();

    public string? DeviceId { get; set; }

    public void Start(string appToken, string environment, TimeSpan consentWait, Action<Attribution?> changed) =>
        Later.Do(() => changed(Attribution));

    public void RequestDeviceId(Action<string?> done) => Later.Do(() => done(DeviceId));

    public void Track(AttributionEvent report)
    {
        // Add returns false for an id already seen, so a repeated event is dropped; events without
        // an id pass every time.
        if (report.DeduplicationId is null || seen.Add(report.DeduplicationId))
            Record(report);
    }

    public void Track(AttributionAdRevenue report) => Record(report);
}
