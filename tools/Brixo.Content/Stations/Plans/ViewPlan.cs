namespace Brixo.Content.Stations.Plans;

/// <summary>Where the camera looks once the tutorial hands it to the player, and how far the player may zoom out.</summary>
/// <param name="Widest">Half the widest view's height in metres; a larger station needs more.</param>
public sealed record ViewPlan(Vector2 At, float Widest = StationView.UsualWidest);
