using System.Runtime.CompilerServices;

namespace Brixo.Headless;

/// <summary>
/// The whole game with no window, on a clock of its own. While it lives, the game's static members on the calling
/// thread are its. Disposing fails if it logged an error that nobody expected.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions options;
    private Runtime? runtime;
    private int launches;

    private HeadlessGame(HeadlessOptions options)
    {
        this.options = options;
        Clock = new ManualClock(options.StartTime);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("brixo-").FullName;
    }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>The player's answer when a launch finds no save but a sound backup.</summary>
    public bool RestoresMissingSave { get; set; } = true;

    public GameLog Log { get; } = new();

    public Runtime Runtime => runtime ?? throw new HeadlessGameException("The game is not running.");

    /// <summary>Launches the game and runs its first step.</summary>
    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Launch();
        return game;
    }

    /// <summary>Launches with one scene of the caller's making in place of the game's own.</summary>
    public static HeadlessGame StartScene(Action<Scene> build, HeadlessOptions? options = null) =>
        Start(
            (options ?? new HeadlessOptions()) with
            {
                Boot = () =>
                {
                    Stage.Define("Test", build);
                    Stage.Load("Test");
                },
            }
        );

    /// <summary>While true, steps leave the device clock where it is, as if they all took no time.</summary>
    public bool IsClockHeld { get; set; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (!IsClockHeld)
                Clock.UtcNow += Time.StepLength;
            Runtime.Step();
        }
    }

    /// <summary>Makes the next draws of chance give these results, in order (see <see cref="Dice"/>).</summary>
    public void ScriptDraws(params ReadOnlySpan<double> results)
    {
        foreach (var result in results)
            Runtime.ScriptedDraws.Enqueue(result);
    }

    /// <summary>Sets the station's clock, as if it had ticked there; no hour is paid.</summary>
    public void SetGameTime(int hour, int minute)
    {
        Runtime.Enter();
        ScheduleManager.SetTime(hour, minute);
    }

    /// <summary>Plays for so many real seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * Time.StepsPerSecond));

    /// <summary>Plays until the condition holds, and fails after <paramref name="within"/> real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        double within = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        if (!TryRunUntil(condition, within))
            throw new HeadlessGameException($"Not within {within} s: {description}{Log.DescribeErrors()}");
    }

    public bool TryRunUntil(Func<bool> condition, double within)
    {
        Runtime.Enter();
        for (var steps = (long)(within * Time.StepsPerSecond); !condition(); steps--)
        {
            if (steps <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Moves the device clock without playing. In mid-play the game takes a long jump for machine sleep.</summary>
    public void PassTime(TimeSpan time) => Clock.UtcNow += time;

    /// <summary>Minimises the window, lets time pass and restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        Runtime.Pause();
        PassTime(away);
        Runtime.Resume();
        Step();
    }

    public void Quit()
    {
        runtime?.Quit();
        Die();
    }

    /// <summary>Ends the game as a kill would: no handler runs, and only what was committed is kept.</summary>
    public void Die()
    {
        runtime?.Dispose();
        runtime = null;
    }

    /// <summary>Quits, unless the game is already gone, and launches it again on the same data folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        PassTime(after);
        Launch();
    }

    public void Dispose()
    {
        Die();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        if (Log.DescribeErrors() is { Length: > 0 } errors)
            throw new HeadlessGameException(errors);
    }

    private byte[] DrawRepeatableBytes(int count)
    {
        var bytes = new byte[count];
        new Random(options.Seed).NextBytes(bytes);
        return bytes;
    }

    private void Launch()
    {
        var host = new Host
        {
            Clock = Clock,
            Seed = unchecked(options.Seed + 7919 * launches++),
            DrawStrongBytes = DrawRepeatableBytes,
            DataFolder = DataFolder,
            ShouldRestore = _ => RestoresMissingSave,

            // At once, so that a run repeats.
            Background = static work => work(),
            Language = options.Language,
            WriteLog = Log.Write,
        };
        runtime = new Runtime(host with { ContentFolder = options.ContentFolder ?? host.ContentFolder })
        {
            ScreenSize = options.ScreenSize,
        };
        UI.Interruptions.LetThrough = options.Interruptions;
        options.Boot();
        Step();
    }
}
