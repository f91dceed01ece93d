using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>A sprite, as large as fits into the box without being stretched.</summary>
public class Image : Widget
{
    public Image(string? sprite = null, float? size = null) => (Sprite, Width, Height) = (sprite, size, size);

    /// <summary>A key that <see cref="Sprites"/> knows, or null for nothing.</summary>
    public string? Sprite { get; set; }

    /// <summary>How much of the picture shows, counted from the left: from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Shows only the shape, in <see cref="Widget.Color"/>.</summary>
    public bool IsSilhouette { get; set; }

    /// <summary>Covers the whole box instead, reaching beyond it along one axis.</summary>
    public bool Covers { get; set; }

    protected override void Paint(Painter painter, SKRect box)
    {
        if (Fill <= 0f)
            return;

        var isPartial = Fill < 1f;
        if (isPartial)
            painter.PushClip(box with { Right = box.Left + box.Width * Fill });
        base.Paint(painter, box);
        if (Sprite is { Length: > 0 })
            painter.DrawSprite(Sprite, SpriteBox(Inside(box), Sprites.AspectOf(Sprite)), Color, IsSilhouette);
        if (isPartial)
            painter.PopClip();
    }

    private SKRect SpriteBox(SKRect box, float aspect)
    {
        var width = Covers ? Math.Max(box.Width, box.Height * aspect) : Math.Min(box.Width, box.Height * aspect);
        return SKRect.Create(box.MidX - width / 2f, box.MidY - width / aspect / 2f, width, width / aspect);
    }
}
