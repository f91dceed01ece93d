using SkiaSharp;

namespace Brixo.UI.Kit.Frames;

/// <summary>Fills the window: a header and a centred column of content, on a navy ground.</summary>
public sealed class PageFrame : Frame
{
    private const float MotifSize = 150f;
    private const float MotifPitch = 300f;

    private static readonly string[] Motifs = ["bus", "ticket", "rank", "city", "diamond"];

    public PageFrame(string name, string? titleTerm = null, string? icon = null)
        : base(name, titleTerm, icon, headerRadius: 0f)
    {
        (Skin, CatchesPointer) = (new GradientSkin(Theme.Navy, Theme.Ink), true);
        (Header.Height, Header.Padding) = (156f, Header.Padding with { Top = 18f });
        Header.MaxWidth = Content.MaxWidth = Theme.ColumnWidth;
        AddChild(new Column("Part - Panel") { Children = [Header, new PanelScroll(Content)] });
    }

    /// <summary>The widest that the header and content may be, in units; the window's width if it is narrower.</summary>
    public float ColumnWidth
    {
        get => Content.MaxWidth;
        set => Header.MaxWidth = Content.MaxWidth = value;
    }

    /// <summary>Papers the room that a wide window leaves on both sides of the column.</summary>
    protected override void Paint(Painter painter, SKRect box)
    {
        base.Paint(painter, box);
        var tint = Color.White.WithAlpha(0.12f);
        var columns = (int)MathF.Round((box.Width - ColumnWidth) / 2f / MotifPitch);
        for (var column = 0; column < columns; column++)
        {
            var offset = ColumnWidth / 2f + (column + 0.5f) * MotifPitch - MotifSize / 2f;
            for (var row = 0; row * MotifPitch < box.Height; row++)
            {
                var top = box.Top + (row + (column % 2 == 0 ? 0.75f : 0.25f)) * MotifPitch;
                var motif = Motifs[(row + 2 * column) % Motifs.Length];
                foreach (var left in (ReadOnlySpan<float>)[box.MidX + offset, box.MidX - offset - MotifSize])
                    painter.DrawSprite(motif, SKRect.Create(left, top, MotifSize, MotifSize), tint);
            }
        }
    }
}
