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
    private const int StepsPerFrameUnfocused = 2;

    /// <summary>The loading page catches up on long hitches too, so that warming up adds nothing to its waits.</summary>
    private const int MostStepsWhileLoading = 2 * Time.StepsPerSecond;

    /// <summary>How soon a minimised game notices a signal.</summary>
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StepPacer pacer = new();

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
        var stepsPerFrame = events.HasKeyboardFocus ? 1 : StepsPerFrameUnfocused;
        events.Pump(pacer.WaitFor(stepsPerFrame, clock.Elapsed));
        var most = Camera.Main is null ? MostStepsWhileLoading : StepPacer.MostStepsAtOnce;
        if (!runtime.IsPaused && pacer.TakeSteps(clock.Elapsed, most) is > 0 and var steps)
            Advance(steps);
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
