/*
 * Multiplies each requested time scale by 3 while fast mode is on, and by 1 otherwise. The scale
 * noted by EnableFastMode doubles as the on switch, and DisableFastMode puts it back and clears
 * it.
 */
namespace Brixo.Tutorial;

/// <summary>The one gate to the time scale. Its fast mode lets a bot play at three times the speed asked for.</summary>
public static class TimeScaleManager
{
    private const float FastMultiplier = 3f;

    public static bool IsFastModeActive => Current.ScaleBeforeFastMode is not null;

    public static float SpeedMultiplier => IsFastModeActive ? FastMultiplier : 1f;

    private static State Current => Shared<State>.Value;

    public static void UpdateTimeScale(float tutorialTimeScale)
    {
        // In fast mode a request for 2 gives 6; without it, 2.
        Time.Scale = SpeedMultiplier * tutorialTimeScale;
        if (IsFastModeActive)
            Log.Info(
                $"[TimeScaleManager] Updated timeScale: {tutorialTimeScale} -> {Time.Scale} (with {SpeedMultiplier}x multiplier)"
            );
    }

    /// <summary>Takes effect at the next <see cref="UpdateTimeScale"/>.</summary>
    public static void EnableFastMode()
    {
        // A second call must not overwrite the noted scale with one that is already multiplied.
        if (IsFastModeActive)
            return;

        Current.ScaleBeforeFastMode = Time.Scale;
        Log.Info($"[TimeScaleManager] Fast mode enabled - Speed multiplier: {SpeedMultiplier}x");
    }

    public static void DisableFastMode()
    {
        if (Current.ScaleBeforeFastMode is not { } scale)
            return;

        Current.ScaleBeforeFastMode = null;
        Time.Scale = scale;
        Log.Info($"[TimeScaleManager] Fast mode disabled - Restored timeScale to {scale}");
    }

    /// <summary>
    /// Shortens a delay to match the faster play: 3 seconds become 1 in fast mode.
    /// </summary>
    public static float ApplySpeedMultiplier(float delay) => delay / SpeedMultiplier;

    public static float GetScaledTime() => Time.Scale * SpeedMultiplier;

    private sealed class State
    {
        /// <summary>
        /// Null means that fast mode is off; a noted scale of 0 still counts as on.
        /// </summary>
        public float? ScaleBeforeFastMode { get; set; }
    }
}
