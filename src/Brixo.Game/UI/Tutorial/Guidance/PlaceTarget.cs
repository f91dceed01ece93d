namespace Brixo.Tutorial;

/// <summary>A point of the station, wherever the camera shows it.</summary>
public sealed class PlaceTarget(SceneObject point) : ITarget
{
    /// <summary>Canvas units around the point.</summary>
    private const float Reach = 170f;

    public ScreenRect? Area
    {
        get
        {
            if (Camera.Main is not { } camera)
                return null;

            var (centre, reach) = (camera.WorldToScreen(point.Position), new Vector2(Reach * Canvas.ScaleFactor));
            return new ScreenRect(centre - reach, centre + reach);
        }
    }

    public Button? Button => null;
}
