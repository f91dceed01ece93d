namespace Brixo.Station.Highlight;

internal static class MaterialPulse
{
    /// <summary>Sets the alpha to this step's point on a sine of game time.</summary>
    public static void PulseAlpha(this Material material, float middle, float swing, float radiansPerSecond) =>
        material.Color = material.Color.WithAlpha(middle + swing * (float)Math.Sin(radiansPerSecond * Time.Game));
}
