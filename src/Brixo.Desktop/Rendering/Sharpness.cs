namespace Brixo.Desktop.Rendering;

/// <summary>
/// Chooses how many pixels a metre the world is drawn at. Every change repaints the backdrop, so during a zoom the
/// picture is stretched instead, as far as that looks well, and is sharpened when the zoom has come to rest.
/// </summary>
internal sealed class Sharpness
{
    private const double RestSeconds = 0.12;

    /// <summary>Drawn pixels to a shown one, below which stretching looks blurred.</summary>
    private const float Coarsest = 0.7f;

    private float shownDensity;
    private float drawnDensity;
    private double changedAt;

    /// <param name="shown">The camera's pixels a metre.</param>
    /// <param name="finest">Drawn pixels to a shown one, at rest and at most; under 1 where frames must be cheap.</param>
    public float DensityFor(float shown, float finest, double now, bool isPatient)
    {
        if (shown != shownDensity)
            (shownDensity, changedAt) = (shown, now);

        // A picture drawn coarse on purpose may stretch as far below its own density.
        var plain = shown * MathF.Min(finest, 1f);
        if (isPatient || drawnDensity == 0f || Math.Abs(now - changedAt) >= RestSeconds)
            drawnDensity = shown * finest;
        else if (drawnDensity > shown * finest || drawnDensity < plain * Coarsest)
            drawnDensity = plain;
        return drawnDensity;
    }
}
