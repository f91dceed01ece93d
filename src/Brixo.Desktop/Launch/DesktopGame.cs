using System.Globalization;
using System.Runtime.InteropServices;
using Brixo.Scenes;
using static SDL.SDL3;

namespace Brixo.Desktop;

/// <summary>One run of the game in its window, from claiming the data folder to a clean end.</summary>
internal static class DesktopGame
{
    private const int Failed = 1;

    /// <returns>The process's exit code. A failure is one sentence on the error stream; the details are in the log.</returns>
    public static int Run(LaunchOptions options)
    {
        DataFolder? folder = null;
        try
        {
            folder = new DataFolder(options.DataFolder);
            Play(options, folder);
            return 0;
        }
        catch (Exception exception)
        {
            folder?.WriteLog(LogLevel.Error, exception.ToString());
            Console.Error.WriteLine(Explain(exception, folder));
            return Failed;
        }
        finally
        {
            folder?.Dispose();
        }
    }

    private static void Play(LaunchOptions options, DataFolder folder)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        var placement = WindowPlacement.Load(folder.WindowFile).Resized(options.Size);
        using var window = new GameWindow(placement);
        using var runtime = new Runtime(HostFor(options, folder));
        using var sound = new SoundOutput();
        Log.Info($"Brixo starts with seed {options.Seed}, drawing on {window.RendererName}.");
        Links.Opened.Add(link => SDL_OpenURL(link.AbsoluteUri));

        // The engine plays on after a fault, but without its content there is nothing to play.
        Exception? lostContent = null;
        Log.Faulted.Add(fault =>
        {
            if (fault is not ContentException)
                return;
            lostContent ??= fault;
            stop.Cancel();
        });

        BrixoGame.Boot();
        var events = new WindowEvents(window, runtime, placement);
        new GameLoop(window, runtime, events, sound).Run(stop.Token);
        if (lostContent is not null)
            throw new LaunchException(lostContent.Message);

        runtime.Quit();
        events.Placement.Save(folder.WindowFile);
        Log.Info("Brixo has quit.");
    }

    private static Host HostFor(LaunchOptions options, DataFolder folder) =>
        new()
        {
            Clock = new SystemClock(),
            Seed = options.Seed,
            DataFolder = folder.Path,
            WriteLog = folder.WriteLog,
            Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        };

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                stop.Cancel();
            }
        );

    private static string Explain(Exception exception, DataFolder? folder) =>
        exception is LaunchException or ContentException || folder is null
            ? exception.Message
            : $"Brixo had to stop; your progress is saved, and the log in '{folder.LogFolder}' says what happened.";
}
