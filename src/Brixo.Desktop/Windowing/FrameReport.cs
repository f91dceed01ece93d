namespace Brixo.Desktop.Windowing;

/// <summary>
/// Writes to the log, every half minute of play, how many pictures were drawn and left out, so that a slow computer's log
/// says how the game fared on it. The lab reads the same lines to measure the window.
/// </summary>
internal sealed class FrameReport
{
    /// <summary>Seconds of play, counted in steps: a minimised window does not play.</summary>
    private const double Period = 30;

    private double since = double.NaN;
    private int drawn;
    private int leftOut;

    /// <param name="isShown">A new picture was shown; false if it would have equalled the last one.</param>
    /// <param name="stepsPerFrame">The pace at which it came.</param>
    /// <param name="supersampling">Drawn pixels of the world to a shown one.</param>
    public void Note(bool isShown, int stepsPerFrame, float supersampling)
    {
        if (double.IsNaN(since))
            since = Time.Real;
        if (isShown)
            drawn++;
        else
            leftOut++;

        var seconds = Time.Real - since;
        if (seconds < Period)
            return;

        Log.Info(
            $"Frames: {drawn} drawn and {leftOut} left out in {seconds:0.0} s, {drawn / seconds:0.0} a second; "
                + $"{stepsPerFrame} steps a frame, supersampling {supersampling:0.##}."
        );
        (since, drawn, leftOut) = (Time.Real, 0, 0);
    }
}
