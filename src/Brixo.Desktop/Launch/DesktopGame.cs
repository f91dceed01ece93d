using System.Runtime.InteropServices;
using Brixo.Engine.Storage;
using static SDL.SDL3;

namespace Brixo.Desktop;

/// <summary>One run of the game in its window, from opening the save to a clean end.</summary>
internal static class DesktopGame
{
    private const int Failed = 1;
    private const string WindowFile = "window.json";

    /// <summary>"1" holds back every screen that opens by itself, for the lab's drivers of the window; no player sets it.</summary>
    public const string HoldInterruptions = "BRIXO_HOLD_INTERRUPTIONS";

    /// <returns>
    /// The exit code. A failure is one sentence, on <paramref name="errors"/> and in a box for the player who started
    /// the game from no terminal; the log has the details.
    /// </returns>
    public static int Run(LaunchOptions options, TextWriter errors, IPlayerDialogs dialogs)
    {
        FileModes.KeepPrivate(options.DataFolder, options.DataFolder == CommandLine.DefaultDataFolder);
        using var log = new LogFile(options.DataFolder);
        var language = SystemLanguage();
        var words = new PlayerWords(language, Path.Combine(AppContext.BaseDirectory, "content"));
        try
        {
            Play(options, log, dialogs, language, words);
            return 0;
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Error, failure.ToString());
            var sentence = failure switch
            {
                LaunchException launch => words.Get(launch.Term, launch.Message),
                StoreException store => words.Get(TermOf(store.Reason), store.Message, store.Folder),
                ContentException content => words.Get("LaunchContentBroken", failure.Message, content.File),
                _ => words.Get(
                    "LaunchStopped",
                    $"Brixo had to stop, and the log in '{log.Folder}' says why.",
                    log.Folder
                ),
            };
            errors.WriteLine(sentence);
            dialogs.Tell(sentence);
            return Failed;
        }
    }

    private static string TermOf(StoreRefusal reason) =>
        reason switch
        {
            StoreRefusal.InUse => "LaunchInUse",
            StoreRefusal.LockNotAFile => "LaunchLockNotAFile",
            _ => "LaunchUnusable",
        };

    private static void Play(
        LaunchOptions options,
        LogFile log,
        IPlayerDialogs dialogs,
        string language,
        PlayerWords words
    )
    {
        var windowFile = Path.Combine(options.DataFolder, WindowFile);
        var placement = WindowPlacement.Load(windowFile).Resized(options.Size);
        var controls = new WindowControls(placement.IsFullScreen);
        using var stop = new StopRequest();
        using var runtime = new Runtime(HostFor(options, log, dialogs, controls, language, words));
        var dressing = new WindowDressing();
        Store.Open();

        using var window = OpenWhileBooting(runtime, placement);
        using var sound = new SoundOutput();
        Log.Info($"Brixo starts with seed {options.Seed}, drawing on {window.RendererName}.");
        Links.Opened.Add(link => SDL_OpenURL(link.AbsoluteUri));
        Clipboard.Copied.Add(text => SDL_SetClipboardText(text));

        // The engine plays on after a fault, but without its content there is nothing to play.
        Log.Faulted.Add(fault => stop.Cause ??= fault as ContentException);

        var events = new WindowEvents(window, runtime, placement, controls);
        try
        {
            new GameLoop(window, runtime, events, dressing, sound).Run(stop);
        }
        catch (Exception unhandled)
        { // So that it reaches the crash reports.
            Log.Faulted.Raise(unhandled);
            throw;
        }

        if (stop.Cause is { } cause)
            throw cause;

        runtime.Quit();
        events.Placement.Save(windowFile);
        Log.Info("Brixo has quit.");
    }

    /// <summary>Loading the graphics driver and reading the tables take about as long as each other.</summary>
    private static GameWindow OpenWhileBooting(Runtime runtime, WindowPlacement placement)
    {
        var boot = Task.Run(() =>
        {
            runtime.Enter();
            if (Environment.GetEnvironmentVariable(HoldInterruptions) == "1")
                UI.Interruptions.LetThrough = UI.LetThrough.None;
            BrixoGame.Boot();
            if (Core.OutsideServices.Problem is { } fallback)
                Console.Error.WriteLine(fallback);
        });
        try
        {
            return new GameWindow(placement);
        }
        finally
        {
            boot.GetAwaiter().GetResult();
        }
    }

    private static Host HostFor(
        LaunchOptions options,
        LogFile log,
        IPlayerDialogs dialogs,
        WindowControls window,
        string language,
        PlayerWords words
    ) =>
        new()
        {
            Clock = new SystemClock(),
            Seed = options.Seed,
            DataFolder = options.DataFolder,
            ShouldRestore = made =>
                dialogs.Ask(
                    words.Get("LaunchRestoreQuestion", "Restore the backup?", $"{made.ToLocalTime():g}"),
                    yes: words.Get("LaunchRestore", "Restore"),
                    no: words.Get("LaunchStartOver", "Start over")
                ),
            WriteLog = log.Write,
            Window = window,
            Language = language,
        };

    private static unsafe string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language)! : Translations.English;
    }
}
