namespace Brixo.Engine.Hosting;

/// <summary>Step counts and seconds since launch. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>Real seconds in every step.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>Game seconds between two <see cref="Component.FixedStep"/> calls.</summary>
    public const float FixedDelta = 0.02f;

    public const float MaxScale = 9f;

    /// <summary><see cref="RealDelta"/>, for a host that keeps the pace.</summary>
    public static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / StepsPerSecond);

    /// <summary>Game seconds per real second, from the next step on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Timeline.Scale;
        set => Runtime.Current.Timeline.Scale = Math.Clamp(value, 0f, MaxScale);
    }

    /// <summary>Game seconds in this step.</summary>
    public static float Delta => Runtime.Current.Timeline.Delta;

    public static double Game => Runtime.Current.Timeline.Game;

    public static double Real => Runtime.Current.Timeline.Real;

    public static long Step => Runtime.Current.Timeline.Step;
}
