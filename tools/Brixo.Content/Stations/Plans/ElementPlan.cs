namespace Brixo.Content.Stations.Plans;

/// <summary>One instance of an element. It faces south, toward the camera, unless turned.</summary>
public sealed record ElementPlan(string Kind, Vector2 At, float Yaw = 180)
{
    /// <summary>The corners and the end of the element's waiting line, from its head backward.</summary>
    public IReadOnlyList<Vector2> Line { get; init; } = [];

    /// <summary>Stands where the element's lane will be, until it is built.</summary>
    public IReadOnlyList<PropPlan> StopGap { get; init; } = [];
}
