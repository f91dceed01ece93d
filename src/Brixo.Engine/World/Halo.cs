namespace Brixo.Engine.World;

/// <summary>At night, a soft glare around its object: put one at a lamp's head.</summary>
public sealed class Halo : Listed<Halo>
{
    /// <summary>In metres, whatever the object's scale.</summary>
    public float Radius { get; set; } = 1.4f;

    /// <summary>Its alpha is the strength.</summary>
    public Color Color { get; set; } = Color.Hex(0xFFD673);
}
