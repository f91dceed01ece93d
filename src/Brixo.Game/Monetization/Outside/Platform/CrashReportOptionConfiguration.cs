namespace Brixo;

/// <summary>Keeps repeats out of the crash reports, and lets only the first few of a run through.</summary>
public sealed class CrashReportOptionConfiguration
{
    private const int MaxLoggedExceptions = 3;

    private readonly List<string> loggedExceptionMessages = [];
    private int loggedEvents;

    public void Configure(CrashReportOptions options) =>
        (options.CaptureFailedRequests, options.BeforeSend) = (false, Filter);

    private CrashEvent? Filter(CrashEvent report)
    {
        if (report.Exception?.Message is { } message)
        {
            // Every text contains the empty one, which therefore matches only itself.
            if (
                loggedExceptionMessages.Exists(known =>
                    known.Length == 0 ? message.Length == 0 : message.Contains(known, StringComparison.Ordinal)
                )
            )
                return null;
            loggedExceptionMessages.Add(message);
        }

        return ++loggedEvents > MaxLoggedExceptions ? null : report;
    }
}
