using System.Diagnostics;

namespace Brixo.Desktop.Windowing;

/// <summary>
/// Takes events, steps the game and draws it, until the window is closed or the process is told to end. Steps run at
/// their own pace; <see cref="FramePacer"/> says which of them are followed by a picture.
/// </summary>
internal sealed class GameLoop(
    GameWindow window,
    Runtime runtime,
    WindowEvents events,
    WindowDressing dressing,
    SoundOutput sound
)
{
    /// <summary>How often the display's rate is asked, in frames: the window may have moved to another display.</summary>
    private const int FramesPerRateCheck = 120;

    /// <summary>The loading page catches up on long hitches too, so that warming up adds nothing to its waits.</summary>
    private const int MostStepsWhileLoading = 2 * Time.StepsPerSecond;

    /// <summary>How soon a minimised game notices a signal.</summary>
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StepPacer steps = new();
    private readonly FramePacer frames = new();
    private readonly FrameReport report = new();
    private int stepsPerDisplayFrame = 1;
    private int framesToRateCheck;
    private int stepsSinceFrame;
    private TimeSpan processorAtFrame;
    private Scene? shownScene;

    private static double SecondsSinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public void Run(StopRequest stop)
    {
        // Whatever can wait comes after the first picture.
        Step(1);
        Draw();
        Log.Guard(() => dressing.SetIcon(window));
        sound.Open();
        var warmUp = new WarmUp(window);
        var memory = new MemoryTrimmer();

        while (!events.IsCloseAsked && !stop.IsMade)
        {
            sound.IsPaused = runtime.IsPaused;
            if (runtime.IsPaused)
                Nap();
            else if (Play())
            {
                warmUp.AfterFrame();
                memory.AfterFrame();
            }
        }
    }

    private void Nap()
    {
        events.Pump(MinimisedNap);
        steps.SkipTo(clock.Elapsed);
        frames.Touch();
    }

    /// <summary>Waits for the next step or an event, runs the steps that are due, and draws if a picture is due.</summary>
    /// <returns>Whether a picture was drawn.</returns>
    private bool Play()
    {
        events.Pump(steps.WaitFor(1, clock.Elapsed));
        if (events.TakeTouch())
            frames.Touch();
        if (runtime.IsPaused)
            return false;

        var most = Camera.Main is null ? MostStepsWhileLoading : StepPacer.MostStepsAtOnce;
        var due = steps.TakeSteps(clock.Elapsed, most);
        Step(due);
        if (Stage.Active != shownScene)
            frames.Touch();
        if (!frames.IsDue(due, Camera.Main, events.HasKeyboardFocus, StepsPerDisplayFrame()))
            return false;

        Draw();
        return true;
    }

    /// <summary>No more pictures than the display can show: a slower display gets several steps to a picture.</summary>
    private int StepsPerDisplayFrame()
    {
        if (framesToRateCheck-- > 0)
            return stepsPerDisplayFrame;

        framesToRateCheck = FramesPerRateCheck;
        var rate = window.RefreshRate;
        stepsPerDisplayFrame = rate > 0f ? Math.Max(1, (int)MathF.Round(Time.StepsPerSecond / rate)) : 1;
        return stepsPerDisplayFrame;
    }

    private void Step(int count)
    {
        if (count == 0)
            return;

        var size = window.PixelSize;
        runtime.ScreenSize = new Vector2(size.Width, size.Height);
        runtime.ScreenDpi = window.Dpi;
        var scene = Stage.Active;
        for (var i = 0; i < count && Stage.Active == scene; i++)
            runtime.Step();
        stepsSinceFrame += count;
    }

    private void Draw()
    {
        runtime.FrameSeconds = Math.Max(1, stepsSinceFrame) * Time.RealDelta;
        stepsSinceFrame = 0;
        dressing.ShowHand(Canvases.IsHoveringButton);
        report.Note(window.Show(runtime), frames.StepsPerFrame, window.Supersampling);
        var processor = Environment.CpuUsage.TotalTime;
        frames.NoteCost((processor - processorAtFrame).TotalSeconds);
        processorAtFrame = processor;
        if (Stage.Active == shownScene)
            return;

        if (shownScene is not null)
            Log.Info($"First picture of '{Stage.Active.Name}' after {SecondsSinceLaunch:0.00} s.");
        shownScene = Stage.Active;
    }
}
