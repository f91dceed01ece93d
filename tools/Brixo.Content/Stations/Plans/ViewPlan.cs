namespace Brixo.Content.Stations;

/// <summary>Where the camera looks once the tutorial hands it to the player.</summary>
public sealed record ViewPlan(Vector2 At);
