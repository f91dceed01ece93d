using SkiaSharp;

namespace Brixo.Engine.Ui.Text;

/// <summary>A block of text as a picture.</summary>
internal sealed record TextSkin(TextBlock Block, Color Color, Color? Outline, Align Align) : Skin
{
    /// <summary>Shares of the font size.</summary>
    private const float OutlineWidth = 0.17f;
    private const float OutlineDrop = 0.075f;
    private const float PlainWeight = 0.012f;
    private const float HeavyWeight = 0.035f;

    /// <summary>Units.</summary>
    private const float OutlineBase = 2.4f;
    private const float SmallestHeavySize = 32f;

    public override float Bleed => Block.FontSize * 0.4f;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // Every outline first, so that none covers the letter before it.
        if (Outline is { } outline)
        {
            paint.Color = outline.ToSkia();
            foreach (var (piece, origin) in Placed(box))
            {
                paint.StrokeWidth = piece.Size * OutlineWidth + OutlineBase;
                DrawWord(canvas, piece, origin + new SKPoint(0f, piece.Size * OutlineDrop), paint);
                DrawWord(canvas, piece, origin, paint);
            }
        }

        foreach (var (piece, origin) in Placed(box))
        {
            var color = (piece.Piece.Style.Color ?? Color).ToSkia();
            var isHeavy = piece.Piece.Style.IsBold || (Outline is not null && piece.Size >= SmallestHeavySize);
            (paint.Color, paint.StrokeWidth) = (color, piece.Size * (isHeavy ? HeavyWeight : PlainWeight));
            if (piece.Word is null)
                DrawIcon(canvas, piece, origin, color);
            else
                DrawWord(canvas, piece, origin, paint);
        }
    }

    private static void DrawIcon(SKCanvas canvas, SetPiece piece, SKPoint origin, SKColor color)
    {
        // Icons are in full colour, so dark text would blot them out; a tint only ever washes over them.
        const byte TintStrength = 64;
        using var tint = SKColorFilter.CreateBlendMode(color.WithAlpha(TintStrength), SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = piece.Piece.IsTinted ? tint : null };
        var top = origin.Y - (piece.Size * TextBlock.CapHeight + piece.Width) / 2f;
        var box = SKRect.Create(origin.X, top, piece.Width, piece.Width);
        canvas.SaveLayer(box, paint);
        Sprites.Find(piece.Piece.Text)?.Draw(canvas, box);
        canvas.Restore();
    }

    private IEnumerable<(SetPiece Piece, SKPoint Origin)> Placed(SKRect box)
    {
        foreach (var line in Block.Lines)
        {
            var x = box.Left + Align.Lead(box.Width - line.Width);
            foreach (var piece in line.Pieces)
            {
                yield return (piece, new SKPoint(x, box.Top + line.Baseline - piece.Piece.Style.Rise * piece.Size));
                x += piece.Width;
            }
        }
    }

    private void DrawWord(SKCanvas canvas, SetPiece piece, SKPoint origin, SKPaint paint)
    {
        var glyphsBefore = 0;
        foreach (var run in piece.Word?.Runs ?? [])
        {
            using var font = new SKFont(run.Face, piece.Size) { Subpixel = true, Hinting = SKFontHinting.None };
            var places = Array.ConvertAll(
                run.Places,
                place => new SKPoint((place.X + Block.Tracking * glyphsBefore++) * piece.Size, place.Y * piece.Size)
            );
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, font, places);
            using var blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }
}
