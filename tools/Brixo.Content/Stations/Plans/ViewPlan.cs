namespace Brixo.Content.Stations;

/// <summary>What the camera shows when the game opens.</summary>
/// <param name="Zoom">Half the view's height in metres.</param>
/// <param name="Widest">The farthest the player may zoom out, in the same measure; a larger station needs more.</param>
public sealed record ViewPlan(Vector2 At, float Zoom, float Widest = StationView.UsualWidest);
