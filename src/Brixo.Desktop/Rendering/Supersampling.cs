namespace Brixo.Desktop.Rendering;

/// <summary>
/// How much wider and higher than the screen the world is drawn, chosen by what frames cost: a renderer that cannot
/// keep up is given fewer pixels rather than fewer pictures. Below 1 the shrink pass stretches the picture, which is
/// fair while the view moves; a view held still is drawn at 1 or finer. Each change repaints the backdrop, so changes
/// of the chosen level are rare.
/// </summary>
internal sealed class Supersampling
{
    private const double Budget = 1.0 / 60;

    /// <summary>Over this share of the budget a level is given up; under the lower one the next is tried.</summary>
    private const double Tight = 0.9;

    private const double Ample = 0.45;

    /// <summary>A share of each new cost in the running mean: about the last second counts.</summary>
    private const double Weight = 1.0 / 60;

    /// <summary>Frames to wait after a change, for the repaint to pass and the mean to settle.</summary>
    private const int FramesPerTrial = 180;

    /// <summary>Frames before a finer level is tried again after it proved too costly; doubled at each failure.</summary>
    private const int FramesBeforeRetry = 1800;

    private const int MostDoublings = 4;

    /// <summary>The finest is the one that a graphics card keeps.</summary>
    private static readonly float[] Levels = [2f, 1.5f, 1f, 0.75f, 0.5f];

    private readonly int coarsest;
    private double meanSeconds;
    private int level;
    private int framesSinceChange;
    private int failures;
    private int framesBeforeFiner;

    /// <param name="start">The level of the first frames; one of 2, 1.5, 1, 0.75 and 0.5.</param>
    /// <param name="coarsest">The level below which frames are not made cheaper.</param>
    public Supersampling(float start, float coarsest)
    {
        level = Array.IndexOf(Levels, start);
        this.coarsest = Array.IndexOf(Levels, coarsest);
        if (level < 0 || this.coarsest < level)
            throw new ArgumentOutOfRangeException(nameof(start), "Not a level, or coarser than the coarsest.");
    }

    /// <summary>The level that frames cost chose.</summary>
    public float Factor => Levels[level];

    /// <summary>What to draw at: the chosen level, and 1 or finer for a view that is held still.</summary>
    public float FactorFor(bool isStill) => isStill ? MathF.Max(Factor, 1f) : Factor;

    /// <param name="seconds">What the whole last frame cost, from posing to showing.</param>
    /// <param name="drawnAt">The factor that it was drawn at; a frame held sharp says nothing of the chosen level.</param>
    public void Note(double seconds, float drawnAt)
    {
        if (drawnAt != Factor || ++framesSinceChange < FramesPerTrial / 3)
            return;

        meanSeconds = meanSeconds == 0 ? seconds : meanSeconds + Weight * (seconds - meanSeconds);
        if (framesSinceChange < FramesPerTrial)
            return;

        if (meanSeconds > Tight * Budget && level < coarsest)
        {
            // Some of a frame's cost is not in its pixels, so a level that was given up may cost too much again.
            framesBeforeFiner = FramesBeforeRetry << Math.Min(failures++, MostDoublings);
            Change(+1);
        }
        else if (meanSeconds < Ample * Budget && level > 0 && framesSinceChange >= framesBeforeFiner)
            Change(-1);
    }

    private void Change(int by) => (level, framesSinceChange, meanSeconds) = (level + by, 0, 0);
}
