namespace Brixo.Engine.World;

/// <summary>At night, lights the ground around its object and whatever stands there. It should not move.</summary>
public sealed class LightPool : Listed<LightPool>
{
    /// <summary>Metres.</summary>
    private const float LampRadius = 4.8f;

    private LightPool(Vector2 size, bool isRound, Color color) => (Size, IsRound, Color) = (size, isRound, color);

    /// <summary>In metres along the world's x and z, whatever the object's turn and scale.</summary>
    public Vector2 Size { get; }

    public bool IsRound { get; }

    /// <summary>Its alpha is the strength.</summary>
    public Color Color { get; }

    /// <summary>A lamp's light, fading towards its rim.</summary>
    public static LightPool Round() => new(new Vector2(LampRadius * 2f), isRound: true, Color.Hex(0xFFC060));

    /// <summary>A room's even light, spilling a little over its edges.</summary>
    public static LightPool Rectangle(Vector2 size, Color? color = null) =>
        new(size, isRound: false, color ?? Color.Hex(0xF0C080));
}
