namespace Brixo.Content.Shapes;

/// <summary>A shade of one <see cref="Palette"/> colour, and the material to draw it with.</summary>
/// <param name="Column">The colour's column in the atlas.</param>
/// <param name="Shade">From -1 (darkest) through 0 (the colour itself) to 1 (lightest).</param>
/// <param name="Spread">How much darker a shape is at its foot, and lighter at its top.</param>
public readonly record struct Color(int Column, double Shade = 0, double Spread = 0, Material Material = Material.Base)
{
    public Color Window => this with { Material = Material.Window };

    public Color Lamp => this with { Material = Material.Lamp };

    public Color Translucent => this with { Material = Material.Glass };

    /// <summary>The centre of the swatch, with v counted from the top of the atlas as glTF does.</summary>
    public Vector2 Uv => UvAt(.5f);

    public Color Dark(double amount = .2) => this with { Shade = Shade - amount };

    public Color Light(double amount = .25) => this with { Shade = Shade + amount };

    public Color Graded(double spread = .15) => this with { Spread = spread };

    /// <param name="height">0 at the foot of the shape, 1 at its top.</param>
    public Vector2 UvAt(float height) => Atlas.Uv(Column, Shade + Spread * (2 * height - 1));
}
