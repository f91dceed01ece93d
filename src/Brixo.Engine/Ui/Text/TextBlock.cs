using SkiaSharp;

namespace Brixo.Engine.Ui.Text;

/// <summary>Pieces of text set into lines, at one font size and within one width.</summary>
internal sealed class TextBlock
{
    /// <summary>All in ems.</summary>
    public const float IconSize = 1.36f;
    public const float CapHeight = 0.728f;
    private const float LineHeight = 1.25f;
    private const float OutlineTracking = 0.03f;

    /// <summary>Units forgiven, so that text fits the box that was measured for it.</summary>
    private const float Tolerance = 0.5f;

    private readonly List<TextLine> lines = [];

    public TextBlock(IReadOnlyList<TextPiece> pieces, float fontSize, float maxWidth, bool isTracked)
    {
        FontSize = fontSize;
        Tracking = isTracked ? OutlineTracking : 0f;
        var line = new List<SetPiece>();
        var width = 0f;
        foreach (var piece in pieces)
        {
            if (piece.Kind == PieceKind.LineBreak)
            {
                width = EndLine(line, line.Count);
                continue;
            }

            line.Add(Set(piece));
            width += line[^1].Width;
            if (piece.Kind == PieceKind.Space || width <= maxWidth + Tolerance)
                continue;

            if (
                line.FindLastIndex(set => set.Piece.BreaksBefore && set.Piece.Kind != PieceKind.Space)
                is > 0
                    and var cut
            )
                width = EndLine(line, cut);
        }

        EndLine(line, line.Count);
    }

    public float FontSize { get; }

    /// <summary>Ems added after every glyph, to make room for an outline.</summary>
    public float Tracking { get; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The leading above the first line and below the last may be cut.</summary>
    public bool Fits(SKSize room) =>
        Width <= room.Width + Tolerance
        && (Width == 0f || Height - FontSize * (LineHeight - 1f) <= room.Height + Tolerance);

    private SetPiece Set(TextPiece piece)
    {
        var size = piece.Style.Size ?? FontSize * piece.Style.Scale;
        if (piece.Kind == PieceKind.Sprite)
            return new SetPiece(piece, null, size, size * IconSize);

        var word = Typesetter.Current.Shape(piece.Text);
        return new SetPiece(piece, word, size, size * (word.Width + Tracking * word.GlyphCount));
    }

    /// <summary>Moves the first pieces into a line of their own, and answers the width of the rest.</summary>
    private float EndLine(List<SetPiece> pending, int count)
    {
        var shown = count;
        while (shown > 0 && pending[shown - 1].Piece.Kind == PieceKind.Space)
            shown--;

        var pieces = pending[..shown];
        var size = shown == 0 ? FontSize : pieces.Max(piece => piece.Size);
        var line = new TextLine(
            pieces,
            pieces.Sum(piece => piece.Width),
            Height + size * (LineHeight + CapHeight) / 2f
        );
        lines.Add(line);
        Width = Math.Max(Width, line.Width);
        Height += size * LineHeight;
        pending.RemoveRange(0, count);
        return pending.Sum(piece => piece.Width);
    }
}

internal sealed record TextLine(List<SetPiece> Pieces, float Width, float Baseline);

/// <param name="Word">Null for a sprite.</param>
internal readonly record struct SetPiece(TextPiece Piece, ShapedWord? Word, float Size, float Width);
