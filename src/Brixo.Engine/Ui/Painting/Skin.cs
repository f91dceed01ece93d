using SkiaSharp;

namespace Brixo.Engine.Ui.Painting;

/// <summary>
/// A picture that can be drawn at any size. It is rasterised once for each size and then only copied, so it may be as
/// rich as it likes; skins that are equal share their rasters.
/// </summary>
public abstract record Skin
{
    /// <summary>How far, in units, the picture may reach beyond its box: for shadows and outlines.</summary>
    public virtual float Bleed => 0f;

    /// <summary>False for a picture that is cheaper to draw than to copy, or too large to keep.</summary>
    public virtual bool IsCached => true;

    /// <summary>Draws into a box whose y runs down.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box);
}
