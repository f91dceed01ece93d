namespace Brixo.Engine.Ui;

/// <summary>
/// Where a widget sits in the room it is given, as fractions from the bottom left. Along an axis on which the two
/// corners differ it stretches, unless it has a size of its own; along one on which they agree it is aligned, so
/// <see cref="TopRight"/> puts it inside that corner.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1f);
    public static Anchor Bottom => At(0.5f, 0f);
    public static Anchor Left => At(0f, 0.5f);
    public static Anchor Right => At(1f, 0.5f);
    public static Anchor TopLeft => At(0f, 1f);
    public static Anchor TopRight => At(1f, 1f);
    public static Anchor BottomLeft => At(0f, 0f);
    public static Anchor BottomRight => At(1f, 0f);
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);
    public static Anchor MiddleBand => new(new(0f, 0.5f), new(1f, 0.5f));
    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
