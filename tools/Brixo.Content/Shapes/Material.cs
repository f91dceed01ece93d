namespace Brixo.Content.Shapes;

/// <summary>The materials that the renderer knows, in slot order. Files carry the names in lower case.</summary>
public enum Material
{
    Base,

    /// <summary>Shaded white, tinted at run time.</summary>
    Paint,

    /// <summary>Glows warmly at night.</summary>
    Window,

    /// <summary>Keeps its own colour at night.</summary>
    Lamp,

    /// <summary>Translucent.</summary>
    Glass,
}
