using Brixo.Desktop.Rendering;

namespace Brixo.Desktop.Windowing;

/// <summary>
/// Says when a picture is worth drawing. Steps keep their own pace of 60 a second; pictures come at the display's rate
/// while the player acts or the view moves, at a steady lower rate once the window rests, and seldom when the window is
/// not in use. Any input draws at once. Counted in steps, so that a slow frame does not stretch the next wait. A window
/// at rest is kept within a share of one core: where pictures cost much processor time, as on a software renderer,
/// it rests at a lower rate.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>Steps with no input and a still camera after which the window rests: three seconds.</summary>
    public const int StepsToRest = 3 * Time.StepsPerSecond;

    /// <summary>30 pictures a second: the crowd still walks smoothly.</summary>
    public const int FewestStepsPerFrameAtRest = 2;

    /// <summary>15 a second: the slowest rest, however costly pictures are.</summary>
    public const int MostStepsPerFrameAtRest = 4;

    /// <summary>Of one core, what pictures of a window at rest may take.</summary>
    public const double CoresAtRest = 0.75;

    /// <summary>A share of each new cost in the running mean: about the last second's pictures count.</summary>
    private const double Weight = 1.0 / 30;

    /// <summary>5 a second for a window that has not the keyboard: it is still watched, but seldom closely.</summary>
    public const int StepsPerFrameUnfocused = 12;

    private int stepsSinceFrame;
    private int stepsSinceActive;
    private bool isTouched;
    private CameraView lastView;
    private double secondsPerFrame;

    /// <summary>Steps that each picture stands for at the pace of the last <see cref="IsDue"/>.</summary>
    public int StepsPerFrame { get; private set; } = 1;

    /// <summary>Input came, or the window got the keyboard back: the next step is drawn, and the full rate resumes.</summary>
    public void Touch() => (isTouched, stepsSinceActive) = (true, 0);

    /// <summary>Takes note of what the last picture cost.</summary>
    /// <param name="processorSeconds">Over all threads, since the picture before it.</param>
    public void NoteCost(double processorSeconds) =>
        secondsPerFrame =
            secondsPerFrame == 0 ? processorSeconds : secondsPerFrame + Weight * (processorSeconds - secondsPerFrame);

    /// <summary>Takes note of the steps just run, and says whether to draw now. A true answer counts as drawn.</summary>
    /// <param name="stepsPerDisplayFrame">Steps to one picture of the display, the fastest pace that is ever worth it.</param>
    public bool IsDue(int steps, Camera? camera, bool hasFocus, int stepsPerDisplayFrame)
    {
        var view = CameraView.Of(camera);
        stepsSinceActive = view != lastView ? 0 : stepsSinceActive + steps;
        stepsSinceFrame += steps;
        lastView = view;

        StepsPerFrame =
            stepsSinceActive < StepsToRest ? stepsPerDisplayFrame
            : hasFocus ? Math.Max(StepsPerFrameAtRest(), stepsPerDisplayFrame)
            : StepsPerFrameUnfocused;
        if (stepsSinceFrame == 0 || (!isTouched && stepsSinceFrame < StepsPerFrame))
            return false;

        (stepsSinceFrame, isTouched) = (0, false);
        return true;
    }

    private int StepsPerFrameAtRest()
    {
        var steps = (int)Math.Ceiling(secondsPerFrame / CoresAtRest * Time.StepsPerSecond);
        return Math.Clamp(steps, FewestStepsPerFrameAtRest, MostStepsPerFrameAtRest);
    }
}
