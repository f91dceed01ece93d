namespace Brixo.Content.Stations.Plans;

/// <summary>A gap in the wall that runs through its place.</summary>
/// <param name="Into">The zone that passengers enter by it.</param>
public sealed record DoorPlan(Vector2 At, float Width, string Into);
