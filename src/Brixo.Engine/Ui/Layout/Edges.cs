namespace Brixo.Engine.Ui;

/// <summary>Space on the four sides of a box, in canvas units. A plain number stands for all four.</summary>
public readonly record struct Edges(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
