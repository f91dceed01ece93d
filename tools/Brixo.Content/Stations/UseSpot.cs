namespace Brixo.Content.Stations;

/// <summary>Where one passenger uses an element, in the element's frame (x, z).</summary>
/// <param name="At">The floor point under the figure's hips.</param>
/// <param name="Facing">Yaw in degrees; 0 looks along the element's front.</param>
/// <param name="Approach">For a seat, the free floor from which the passenger sits down.</param>
public sealed record UseSpot(Vector2 At, float Facing, Vector2? Approach = null)
{
    public bool IsSeat => Approach is not null;
}
