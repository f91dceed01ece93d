/*
 * Writes app events and user properties to the analytics journal, and drops both while
 * IsCollecting is off or the sink is down.
 */
namespace Brixo;

public sealed class LocalAppAnalytics : LocalSink, IAppAnalytics
{
    public bool IsCollecting { get; set; } = true;

    public void Log(AppEvent report) => Collect(report);

    public void SetUserProperty(UserProperty property) => Collect(property);

    private void Collect(AnalyticsRecord record)
    {
        if (IsCollecting)
            Record(record);
    }
}
