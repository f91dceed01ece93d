namespace Brixo.Content.Shapes;

/// <summary>A point or size in metres, written as a plain tuple: <c>(0, 1.5, -.2)</c>.</summary>
public readonly record struct Xyz(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public Xyz Plus(double x, double y, double z) => new(X + x, Y + y, Z + z);

    public Xyz Up(double height) => Plus(0, height, 0);
}
