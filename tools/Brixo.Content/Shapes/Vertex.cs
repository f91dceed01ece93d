namespace Brixo.Content.Shapes;

/// <param name="Limb">On figures: which limb the vertex swings with, and the height of that limb's pivot.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Limb = default);
