/*
 * Appends reported exceptions as text to a crash file in the data folder. Start lets the caller
 * fill in the options, then hooks Report to Log.Faulted. Report drops the exception while
 * collecting is off or when BeforeSend returns null, and otherwise writes the exception that the
 * filter handed back.
 */
namespace Brixo;

/// <summary>Writes the exceptions that the filter lets through to a file in the data folder.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    public const string FileName = "crashes.txt";

    /// <summary>At this size the file starts afresh.</summary>
    private const int MaxBytes = 256 * 1024;

    private readonly CrashReportOptions options = new();

    public bool IsCollecting { get; set; } = true;

    public void Start(Action<CrashReportOptions> configure)
    {
        configure(options);
        Log.Faulted.AddOnce(Report);
    }

    private void Report(Exception exception)
    {
        if (!IsCollecting || options.BeforeSend(new CrashEvent(exception)) is not { } report)
            return;

        try
        {
            var file = new FileInfo(Files.InDataFolder(FileName));
            // The size is checked before the new report is added, so the file can end one report
            // above 262,144 bytes; the next report then deletes it first.
            if (file is { Exists: true, Length: > MaxBytes })
                file.Delete();
            Files.Append(file.FullName, $"{Clock.UtcNow:u} version {BuildInfo.Version}\n{report.Exception}\n\n");
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            Log.Warning("The crash report was dropped: " + failure.Message);
        }
    }
}
