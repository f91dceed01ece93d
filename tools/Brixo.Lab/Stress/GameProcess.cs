using System.Diagnostics;
using Brixo.Headless;
using SkiaSharp;

namespace Brixo.Lab.Stress;

/// <summary>The real game in a process of its own, clicked with xdotool. Points are screen pixels, y up.</summary>
/// <param name="language">The system language that it is started in, as a code; null for the lab's own.</param>
/// <param name="holdsInterruptions">Whether nothing may open by itself over what the lab clicks.</param>
internal sealed class GameProcess(
    string dataFolder,
    Vector2 size,
    string? language = null,
    bool holdsInterruptions = false
) : IDisposable
{
    /// <summary>The published build's switch that holds back every screen that would open by itself.</summary>
    public const string HoldInterruptions = "BRIXO_HOLD_INTERRUPTIONS";

    private readonly Process process = Process.Start(Launch(dataFolder, size, language, holdsInterruptions))!;

    private string Window => field ??= FindWindow();

    /// <summary>User and system time, over all of its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public (long Now, long Peak) ResidentBytes
    {
        get
        {
            process.Refresh();
            return (process.WorkingSet64, process.PeakWorkingSet64);
        }
    }

    /// <summary>Fails at once if the game has ended by itself.</summary>
    public bool WaitUntil(Func<bool> condition, TimeSpan within)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited)
                throw new HeadlessGameException($"The game ended by itself, with code {process.ExitCode}.");
            if (waiting.Elapsed > within)
                return false;
        }

        return true;
    }

    /// <summary>Gives it the keyboard, as a click on its title would.</summary>
    public void Focus()
    {
        using var focus = Xdotool($"windowfocus --sync {Window}");
        focus.WaitForExit();
    }

    /// <summary>Takes the keyboard away from it, as another window would, by giving it to the desktop itself.</summary>
    public void Unfocus()
    {
        using var root = Xdotool("search --maxdepth 0 \"\"");
        var desktop = root.StandardOutput.ReadLine() ?? throw new HeadlessGameException("The display has no desktop.");
        root.WaitForExit();
        using var focus = Xdotool($"windowfocus {desktop}");
        focus.WaitForExit();
        using var asked = Xdotool("getwindowfocus");
        if (asked.StandardOutput.ReadLine() == Window)
            throw new HeadlessGameException("The game kept the keyboard.");
    }

    public void Click(Vector2 point)
    {
        using var click = ClickInTurn([point]);
        click.WaitForExit();
    }

    /// <returns>The process that goes on clicking, some twenty times a second.</returns>
    public Process ClickInTurn(IEnumerable<Vector2> points) =>
        Xdotool(
            string.Join(
                ' ',
                points.Select(point =>
                    $"mousemove --window {Window} {point.X:0} {size.Y - point.Y:0} click --delay 50 1"
                )
            )
        );

    /// <summary>What the display shows in the window, by ImageMagick.</summary>
    public SKBitmap Photograph()
    {
        using var import = Process.Start(
            new ProcessStartInfo("import", $"-silent -window {Window} png24:-") { RedirectStandardOutput = true }
        )!;
        using var png = new MemoryStream();
        import.StandardOutput.BaseStream.CopyTo(png);
        return SKBitmap.Decode(png.ToArray()) ?? throw new HeadlessGameException("The window gave no picture.");
    }

    /// <summary>Asks it to end, as a shutdown does.</summary>
    /// <returns>Its exit code; null if it is still running.</returns>
    public int? Quit(TimeSpan within)
    {
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();
        return process.WaitForExit(within) ? process.ExitCode : null;
    }

    /// <summary>With the signal that no process can catch.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static ProcessStartInfo Launch(string dataFolder, Vector2 size, string? language, bool holdsInterruptions)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "brixo"))
        {
            ArgumentList = { "--data-dir", dataFolder, "--size", $"{size.X}x{size.Y}" },
        };
        if (holdsInterruptions)
            start.Environment[HoldInterruptions] = "1";
        if (language is null)
            return start;

        // Where the system's preferred languages are read from on Linux, most telling last.
        start.Environment["LANG"] = $"{language}.UTF-8";
        start.Environment["LC_ALL"] = null;
        start.Environment["LANGUAGE"] = language;
        return start;
    }

    private static Process Xdotool(string commands) =>
        Process.Start(
            new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;

    private string FindWindow()
    {
        using var search = Xdotool(
            $"search --all --onlyvisible --pid {process.Id} --name {Brixo.Desktop.Windowing.GameWindow.Title}"
        );
        return search.StandardOutput.ReadLine() ?? throw new HeadlessGameException("The game shows no window.");
    }
}
