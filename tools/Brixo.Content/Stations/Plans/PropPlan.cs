namespace Brixo.Content.Stations.Plans;

/// <summary>A piece of scenery, or several alike.</summary>
/// <param name="Level">In a room's decor, the room level that adds it.</param>
public sealed record PropPlan(PropKind Kind, IReadOnlyList<Vector2> At, float Yaw = 180, int Level = 1)
{
    /// <summary>Of ropes, hedges, bunting and rugs, which run forward from their place; across a mat.</summary>
    public float Length { get; init; } = 3;
}
