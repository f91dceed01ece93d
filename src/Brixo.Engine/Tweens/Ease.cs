/*
 * Turns linear progress into eased progress for the tweens. The In curves, the elastic and the
 * bounce have formulas of their own, while Out mirrors an In curve and InOut joins both halves,
 * each by calling At again. Progress at or beyond either end is clamped before a curve is chosen,
 * so an ease starts at exactly 0 and ends at exactly 1.
 */
namespace Brixo.Engine.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Eases
{
    /// <summary>
    /// Sends the Back curves about a tenth outside the range: below 0 going in, above 1 coming out.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float At(this Ease ease, float t) =>
        t is <= 0f or >= 1f
            ? Math.Clamp(t, 0f, 1f)
            : ease switch
            {
                Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
                Ease.OutSine => Out(Ease.InSine, t),
                Ease.InOutSine => InOut(Ease.InSine, t),
                Ease.InQuad => t * t,
                Ease.OutQuad => Out(Ease.InQuad, t),
                Ease.InOutQuad => InOut(Ease.InQuad, t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => Out(Ease.InCubic, t),
                Ease.InOutCubic => InOut(Ease.InCubic, t),
                Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
                Ease.OutBack => Out(Ease.InBack, t),
                Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
                Ease.OutBounce => Bounce(t * 2.75f),
                _ => t,
            };

    private static float Out(Ease easeIn, float t) => 1f - easeIn.At(1f - t);

    /// <summary>
    /// At 0.75, InOutQuad gives 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2f * t) / 2f : 1f - easeIn.At(2f - 2f * t) / 2f;

    /// <summary>A fall and three rebounds, each a quarter as high as the last.</summary>
    private static float Bounce(float x)
    {
        // Neighbouring parabolas meet at 1: at x = 1 the second gives 0.75 + 0.25.
        var (peak, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + (x - peak) * (x - peak);
    }
}
