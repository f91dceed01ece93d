using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brixo.Desktop;

/// <summary>The rolling log in the data folder. Where it cannot be written, its lines are dropped.</summary>
internal sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 5;

    private readonly Logger logger;

    public LogFile(string dataFolder)
    {
        Folder = Path.Combine(dataFolder, "logs");

        // Shared, since a second copy of the game writes here too before it is turned away.
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(Folder, "brixo.log"),
                fileSizeLimitBytes: BytesPerFile,
                shared: true,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
    }

    public string Folder { get; }

    public void Write(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Debug => LogEventLevel.Debug,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, "{Text:l}", text);
    }

    public void Dispose() => logger.Dispose();
}
