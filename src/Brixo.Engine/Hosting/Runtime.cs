using System.Collections.Concurrent;

namespace Brixo.Engine.Hosting;

/// <summary>One running game: owns all of its state, and advances it in fixed steps when its host says so.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A longer gap between two steps means that the machine slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(30);

    [ThreadStatic, ProcessWide]
    private static Runtime? current;

    private readonly List<Action>[] services = [.. Enum.GetValues<StepPhase>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> posted = new();

    public Runtime(Host host)
    {
        Host = host;
        Random = new Random(host.Seed);
        UtcNow = host.Clock.UtcNow;
        Routines = new RoutineRunner(Timeline);
        Scenes = new SceneDirector(this);
        Enter();
    }

    /// <summary>The runtime that static members on this thread belong to.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>Whether a game runs on this thread.</summary>
    public static bool IsRunning => current is not null;

    public Host Host { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The size of the window's picture, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    /// <summary>Pixels to the inch, as far as the desktop says.</summary>
    public float ScreenDpi { get; set; } = 96f;

    /// <summary>How long the last drawn frame took. For reports only: logic must not depend on it.</summary>
    public float FrameSeconds { get; set; } = Time.RealDelta;

    /// <summary>Minimised, asleep or quitting: the only ways in which the game loses focus.</summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    internal DateTime UtcNow { get; private set; }
    internal Random Random { get; }

    /// <summary>Results that the next draws of <see cref="Dice"/> give instead of chance: the host's.</summary>
    public ScriptedDraws ScriptedDraws => Host.ScriptedDraws;
    internal Timeline Timeline { get; } = new();
    internal SharedSlots Slots { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal SceneDirector Scenes { get; }
    internal Signal<Exception> Faulted { get; } = new();

    /// <summary>Makes this the calling thread's runtime.</summary>
    public void Enter() => current = this;

    /// <summary>Has an engine service called in every step, from now on.</summary>
    public void On(StepPhase phase, Action work) => services[(int)phase].Add(work);

    /// <summary>Runs <paramref name="work"/> at the start of the next step. May be called from any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Advances the game by 1/60 s of real time; does nothing while paused.</summary>
    public void Step()
    {
        Enter();
        if (IsPaused)
            return;

        ReadClock();
        Timeline.Advance();
        Scenes.AdvanceLoad();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);

        Input.Advance();
        Lifecycle.StartWaiting();
        RunServices(StepPhase.Input);
        while (Timeline.TakeFixedStep())
            Lifecycle.Call(Callback.FixedStep);
        Lifecycle.Call(Callback.Update, Timeline.Step);
        RunServices(StepPhase.Movement);
        Routines.Advance();
        Tweens.Advance(Timeline.Delta);
        Lifecycle.Call(Callback.LateUpdate);
        Lifecycle.DestroyDoomed();
        Lifecycle.SweepUndrawn();
        RunServices(StepPhase.Settle);
        RunServices(StepPhase.Commit);
    }

    /// <summary>Poses what is about to be drawn. The host calls it once a frame; it changes nothing that a step reads.</summary>
    public void PrepareFrame()
    {
        Enter();
        Lifecycle.Call(Callback.Frame);
    }

    /// <summary>Takes the device clock's reading at once rather than at the next step, and never as a sleep.</summary>
    public void ReadClockNow() => UtcNow = Host.Clock.UtcNow;

    /// <summary>Handlers see the last step's clock reading: the moment at which play stopped.</summary>
    public void Pause()
    {
        Enter();
        if (IsPaused)
            return;

        IsPaused = true;
        Input.Release();
        Broadcast(Callback.FocusLost);
    }

    public void Resume()
    {
        Enter();
        if (!IsPaused || IsQuitting)
            return;

        IsPaused = false;
        UtcNow = Host.Clock.UtcNow;
        Broadcast(Callback.FocusGained);
    }

    /// <summary>Runs the pause and quit handlers and commits. Disposing without this is a crash.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Pause();
        Broadcast(Callback.Quit);
        Scenes.DestroyEverything();
        RunServices(StepPhase.Commit);
    }

    public void Dispose()
    {
        Enter();
        Slots.Dispose();
        current = null;
    }

    private void ReadClock()
    {
        var now = Host.Clock.UtcNow;
        if (now - UtcNow <= SleepGap)
        {
            UtcNow = now;
            return;
        }

        Pause();
        Resume();
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component is { IsAwake: true, IsDestroyed: false })
                component.Invoke(callback);
        }

        RunServices(StepPhase.Commit);
    }

    private void RunServices(StepPhase phase)
    {
        // By index: one service may bring another to life.
        var phaseServices = services[(int)phase];
        for (var i = 0; i < phaseServices.Count; i++)
            Log.Guard(phaseServices[i]);
    }
}
