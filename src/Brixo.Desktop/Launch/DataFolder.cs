/*
 * Claims a data folder for one process and writes the rolling log inside it. The constructor takes
 * the claim before it opens the log, so a copy that is refused never touches the log of the one
 * running. Dispose goes the other way, closing the log while the folder is still held.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brixo.Desktop;

/// <summary>The player's folder, held against a second copy of the game, and the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int LogBytes = 1 << 20;
    private const int LogsKept = 5;

    private readonly FileStream claim;
    private readonly Logger log;

    /// <exception cref="LaunchException">It cannot be written, or is in use.</exception>
    public DataFolder(string path)
    {
        claim = Claim(path);
        // Must be set before the logger is built, since LogFolder derives from it.
        Path = System.IO.Path.GetFullPath(path);
        log = new LoggerConfiguration()
            .WriteTo.File(
                System.IO.Path.Combine(LogFolder, "brixo.log"),
                fileSizeLimitBytes: LogBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: LogsKept
            )
            .CreateLogger();
    }

    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    public string Path { get; }

    public string LogFolder => System.IO.Path.Combine(Path, "logs");

    public string WindowFile => System.IO.Path.Combine(Path, "window.json");

    public void WriteLog(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The text goes in as a value, so braces in it are not read as a template; the l format
        // leaves out the quotes.
        log.Write(severity, "{Text:l}", text);
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    /// <summary>The system lets go of the claim when the process ends, however it ends.</summary>
    private static FileStream Claim(string folder)
    {
        var file = System.IO.Path.Combine(folder, "brixo.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Proves that files can be made here, so that a failure to open the lock below can be
            // read as another copy running. The process id keeps two copies starting together from
            // sharing a probe, which vanishes on closing.
            File.Create(System.IO.Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Brixo cannot write to the data folder '{folder}'.");
        }

        try
        {
            // The open handle is the claim, not the file's existence, so a lock file left by an
            // earlier run does not block this one.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Brixo is already running with the data folder '{folder}'.");
        }
    }
}
