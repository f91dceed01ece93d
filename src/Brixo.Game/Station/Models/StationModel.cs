namespace Brixo.Station.Models;

/// <summary>The objects that show one element instance.</summary>
/// <param name="Placeholder">Stands in while the instance is not built.</param>
/// <param name="Overlay">The levels add up instead of replacing each other.</param>
/// <param name="Levels">Entry k is the object of level k + 1.</param>
public sealed record StationModel(int Index, SceneObject? Placeholder, bool Overlay, SceneObject?[] Levels);
