namespace Brixo.Content.Stations;

/// <summary>What the camera shows when the game opens.</summary>
/// <param name="Zoom">Half the view's height in metres.</param>
public sealed record ViewPlan(Vector2 At, float Zoom);
