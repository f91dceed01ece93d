namespace Brixo.Engine.World;

/// <summary>How a surface is coloured. A change shows on every renderer that shares the material.</summary>
public sealed class Material(string name)
{
    public string Name { get; set; } = name;

    /// <summary>Multiplies the texture. Its alpha counts only when the material is not opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A palette: it is read at the vertices and blended between them.</summary>
    public Texture? Texture { get; set; }

    public Blend Blend { get; set; }

    public Glow Glow { get; set; }

    /// <summary>On lettering made for one language only, such as a sign's "lamp.ja": that language's code.</summary>
    public string? Language { get; init; }

    /// <summary>Drawn at all: lettering only while its language is spoken, so a sign turns with the game's language.</summary>
    public bool IsShown => Language is null || Language == Translations.Language;

    /// <summary>A see-through colour that ignores the light, for markers and previews.</summary>
    public static Material Highlight(string name, Color color) =>
        new(name)
        {
            Color = color,
            Blend = Blend.Translucent,
            Glow = Glow.Always,
        };

    public Material Copy() => (Material)MemberwiseClone();

    public Material Tinted(Color color)
    {
        var copy = Copy();
        copy.Color = color;
        return copy;
    }
}

public enum Blend
{
    Opaque,
    Translucent,

    /// <summary>Only ever brightens what lies behind.</summary>
    Additive,
}

public enum Glow
{
    None,

    /// <summary>Turns a warm yellow as night falls.</summary>
    Window,

    /// <summary>Keeps its own colour as night falls.</summary>
    Lamp,

    /// <summary>Keeps its own colour by day too.</summary>
    Always,
}
