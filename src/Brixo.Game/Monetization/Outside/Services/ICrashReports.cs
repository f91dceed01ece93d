namespace Brixo;

public interface ICrashReports
{
    bool IsCollecting { get; set; }

    /// <param name="configure">Called once, with the service's options.</param>
    void Start(Action<CrashReportOptions> configure);
}

public sealed class CrashReportOptions
{
    public bool CaptureFailedRequests { get; set; } = true;

    /// <summary>Answers the event to send it, or null to drop it.</summary>
    public Func<CrashEvent, CrashEvent?> BeforeSend { get; set; } = report => report;
}

public sealed record CrashEvent(Exception? Exception);
