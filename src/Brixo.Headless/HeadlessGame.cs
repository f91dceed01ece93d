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
    private bool isIncomeMuted;

    private HeadlessGame(HeadlessOptions options)
    {
        this.options = options;
        Clock = new ManualClock(options.StartTime);
        Window = options.HasWindow ? new HeadlessWindow() : null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("brixo-").FullName;
    }

    public ManualClock Clock { get; }

    /// <summary>The desktop's window, with <see cref="HeadlessOptions.HasWindow"/>; it outlives restarts.</summary>
    public HeadlessWindow? Window { get; }

    public string DataFolder { get; }

    /// <summary>The player's answer when a launch finds no save but a sound backup.</summary>
    public bool RestoresMissingSave { get; set; } = true;

    public GameLog Log { get; } = new();

    /// <summary>The running game's save, by section.</summary>
    public PlayerSave Save => PlayerSave.Current;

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

    /// <summary>What the scripts below left undrawn. They are the game's at every launch, so a restart keeps them.</summary>
    public ScriptedDraws ScriptedDraws { get; } = new();

    /// <summary>Makes the next draws of chance give these results, in order, whatever they are for (see <see cref="Dice"/>).</summary>
    public void ScriptDraws(params ReadOnlySpan<double> results)
    {
        foreach (var result in results)
            ScriptedDraws.Add(result);
    }

    /// <summary>
    /// Makes the next draws for that purpose, such as <see cref="DrawPurpose.Chest"/>, give these results, in order;
    /// other draws leave them alone.
    /// </summary>
    public void ScriptDraws(string purpose, params ReadOnlySpan<double> results)
    {
        foreach (var result in results)
            ScriptedDraws.Add(purpose, result);
    }

    /// <summary>
    /// Sets the device clock, and has the game read it at once instead of at the next step, however far it moved:
    /// for a test of what the game makes of a date, not of an absence.
    /// </summary>
    public void SetDeviceTime(DateTime utc)
    {
        Clock.UtcNow = utc;
        Runtime.ReadClockNow();
    }

    /// <summary>While true, the station earns nothing, neither on the hour nor in its shops; restarts keep it.</summary>
    public bool IsIncomeMuted
    {
        get => isIncomeMuted;
        set
        {
            isIncomeMuted = value;
            if (runtime is not null)
            {
                runtime.Enter();
                GameManager.IsIncomeMuted = value;
            }
        }
    }

    /// <summary>Hears what the game reports to analytics, from every launch.</summary>
    public Signal<AnalyticsRecord> AnalyticsReported { get; } = new();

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
            Window = Window,
            ScriptedDraws = ScriptedDraws,
        };
        runtime = new Runtime(host with { ContentFolder = options.ContentFolder ?? host.ContentFolder })
        {
            ScreenSize = options.ScreenSize,
        };
        UI.Interruptions.LetThrough = options.Interruptions;
        GameManager.IsIncomeMuted = isIncomeMuted;
        AnalyticsJournal.Appended.Add(AnalyticsReported.Raise);
        options.Boot();
        Step();
    }
}
