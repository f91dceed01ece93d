namespace Brixo.Desktop.Rendering.Gpu;

internal enum Depth
{
    Ignore,
    Test,
    Write,
}

/// <summary>How a drawn colour joins the one already there.</summary>
internal enum Mix
{
    Replace,
    Over,

    /// <summary>Over, for a colour already multiplied by its alpha.</summary>
    OverPremultiplied,
    Add,
    Multiply,
    Screen,
}

[Flags]
internal enum Channels
{
    None = 0,
    Color = 1,
    Alpha = 2,
    All = Color | Alpha,
}

/// <summary>Each is the sampler of the same name in the shaders.</summary>
internal enum TextureSlot
{
    Source,
    Narrow,
    ShadowMap,
    GroundMap,
}
