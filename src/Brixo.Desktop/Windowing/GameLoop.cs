using System.Diagnostics;
using Brixo.Engine.Ui;

namespace Brixo.Desktop;

/// <summary>Takes events, steps the game and draws it, until the window is closed or the process is told to end.</summary>
internal sealed class GameLoop(
    GameWindow window,
    Runtime runtime,
    WindowEvents events,
    WindowDressing dressing,
    SoundOutput sound
)
{
    /// <summary>A window that the player is not using is drawn 15 times a second: it is still watched, but seldom closely.</summary>
    private const int StepsPerFrameUnfocused = 4;

    /// <summary>How often the display's rate is asked, in frames: the window may have moved to another display.</summary>
    private const int FramesPerRateCheck = 120;

    /// <summary>The loading page catches up on long hitches too, so that warming up adds nothing to its waits.</summary>
    private const int MostStepsWhileLoading = 2 * Time.StepsPerSecond;

    /// <summary>How soon a minimised game notices a signal.</summary>
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StepPacer pacer = new();
    private int stepsPerFrameFocused = 1;
    private int framesToRateCheck;

    private static double SecondsSinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public void Run(StopRequest stop)
    {
        // Whatever can wait comes after the first picture.
        Advance(steps: 1);
        Log.Guard(() => dressing.SetIcon(window));
        sound.Open();
        var warmUp = new WarmUp(window);
        var memory = new MemoryTrimmer();

        while (!events.IsCloseAsked && !stop.IsMade)
        {
            sound.IsPaused = runtime.IsPaused;
            if (runtime.IsPaused)
                Nap();
            else
                Play();
            warmUp.AfterFrame();
            memory.AfterFrame();
        }
    }

    private void Nap()
    {
        events.Pump(MinimisedNap);
        pacer.SkipTo(clock.Elapsed);
    }

    private void Play()
    {
        var stepsPerFrame = events.HasKeyboardFocus ? StepsPerFrameFocused() : StepsPerFrameUnfocused;
        events.Pump(pacer.WaitFor(stepsPerFrame, clock.Elapsed));
        var most = Camera.Main is null ? MostStepsWhileLoading : StepPacer.MostStepsAtOnce;
        if (!runtime.IsPaused && pacer.TakeSteps(clock.Elapsed, most) is > 0 and var steps)
            Advance(steps);
    }

    /// <summary>No more pictures than the display can show: a slower display gets several steps to a picture.</summary>
    private int StepsPerFrameFocused()
    {
        if (framesToRateCheck-- > 0)
            return stepsPerFrameFocused;

        framesToRateCheck = FramesPerRateCheck;
        var rate = window.RefreshRate;
        stepsPerFrameFocused = rate > 0f ? Math.Max(1, (int)MathF.Round(Time.StepsPerSecond / rate)) : 1;
        return stepsPerFrameFocused;
    }

    private void Advance(int steps)
    {
        var size = window.PixelSize;
        runtime.FrameSeconds = steps * Time.RealDelta;
        runtime.ScreenSize = new Vector2(size.Width, size.Height);
        runtime.ScreenDpi = window.Dpi;
        var scene = Stage.Active;
        for (var i = 0; i < steps && Stage.Active == scene; i++)
            runtime.Step();
        dressing.ShowHand(Canvases.IsHoveringButton);
        window.Show(runtime);

        if (Stage.Active != scene)
            Log.Info($"First picture of '{Stage.Active.Name}' after {SecondsSinceLaunch:0.00} s.");
    }
}
