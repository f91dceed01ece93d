namespace Brixo.UI.Kit.Marks;

/// <summary>Floating layers that tint or light a card from behind or above, and let taps through.</summary>
public static class Layers
{
    /// <summary>A flat wash over the card, in its corners' radius.</summary>
    public static Widget Veil(string name, Color color, float radius) =>
        new(name)
        {
            Floats = true,
            Skin = new Flat(color, radius),
            IgnoresPointer = true,
        };

    /// <summary>A soft light that spills <paramref name="spill"/> units past the card's edges.</summary>
    public static Widget Glow(string name, Color color, float spill) =>
        new(name)
        {
            Floats = true,
            Skin = new GlowSkin(),
            Color = color,
            Margin = -spill,
            IgnoresPointer = true,
        };
}
