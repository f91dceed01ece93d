using SkiaSharp;

namespace Brixo.Engine.Ui.Text;

/// <summary>
/// Rich text, centred vertically in its box. It shrinks to fit, and is shaped only when it is measured or drawn.
/// See <see cref="Markup"/> for the tags.
/// </summary>
public class Label(string text = "") : Widget
{
    private IReadOnlyList<TextPiece>? pieces;
    private (TextBlock Block, SKSize Room)? fitted;
    private TextSkin? drawn;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            pieces = null;
            SetText(ref field, value);
        }
    } = text;

    /// <summary>In canvas units, before any shrinking.</summary>
    public float FontSize
    {
        get;
        set => SetText(ref field, value);
    } = 32f;

    public Align Align { get; set; } = Align.Center;

    /// <summary>Breaks lines between words, and grows in height unless it is given one.</summary>
    public bool Wraps
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>
    /// Canvas units below which no text shrinks, whatever its <see cref="MinScale"/>: 8 pixels in a window of
    /// 540 by 960, the smallest in which bold glyphs, Japanese among them, still read. What does not fit overflows.
    /// </summary>
    public const float SmallestSize = 16f;

    /// <summary>The smallest share of <see cref="FontSize"/> that it may shrink to.</summary>
    public float MinScale
    {
        get;
        set => SetText(ref field, value);
    } = 0.6f;

    /// <summary>The colour of a thick outline with a drop, for text on colour; null for plain text.</summary>
    public Color? Outline
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>Every character of the text, without its tags, has a glyph in some typeface on this machine.</summary>
    public static bool CanDraw(string text) => Typesetter.Current.Draws(Markup.Strip(text));

    /// <summary>The text without its tags.</summary>
    public string PlainText => Markup.Strip(Text);

    /// <summary>The keys of its inline sprites.</summary>
    public IEnumerable<string> InlineSprites =>
        Pieces.Where(piece => piece.Kind == PieceKind.Sprite).Select(piece => piece.Text);

    /// <summary>It does not fit its box even at the smallest size.</summary>
    public bool Overflows => !Fit(ContentSize).Fits(ContentSize);

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fit(ContentSize).FontSize;

    public int LineCount => Fit(ContentSize).Lines.Count;

    /// <summary>Where its letters are drawn on the screen, which may be much less than its box.</summary>
    public ScreenRect TextRect
    {
        get
        {
            var size = Size;
            if (Text.Length == 0 || size.X <= 0f || size.Y <= 0f)
                return default;

            var box = Inside(SKRect.Create(size.X, size.Y));
            var block = Fit(box.Size);
            var (left, top) = (box.Left + Align.Lead(box.Width - block.Width), box.MidY - block.Height / 2f);
            var (a, b) = (
                ScreenPoint(new Vector2(left / size.X, 1f - (top + block.Height) / size.Y)),
                ScreenPoint(new Vector2((left + block.Width) / size.X, 1f - top / size.Y))
            );
            return new ScreenRect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    private IReadOnlyList<TextPiece> Pieces => pieces ??= Markup.Parse(Text);

    private SKSize ContentSize => Inside(SKRect.Create(Size.X, Size.Y)).Size;

    protected override float MeasureWidth() => Set(FontSize, float.PositiveInfinity).Width;

    protected override float MeasureHeight(float width) => Set(FontSize, width).Height;

    protected override void Paint(Painter painter, SKRect box)
    {
        if (Skin is not null)
            painter.Draw(Skin, box);
        box = Inside(box);
        if (Text.Length == 0 || !painter.IsSeen(box, FontSize))
            return;

        var (block, color) = (Fit(box.Size), Color.WithAlpha(1f));
        if (drawn is null || (drawn.Block, drawn.Color, drawn.Align) != (block, color, Align))
            drawn = new TextSkin(block, color, Outline, Align);

        var left = box.Left + Align.Lead(box.Width - block.Width);
        var place = SKRect.Create(left, box.MidY - block.Height / 2f, block.Width, block.Height);
        painter.Draw(drawn, place, Color.White.WithAlpha(Color.A));
    }

    private void SetText<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        fitted = null;
        SetLayout(ref setting, value);
    }

    private TextBlock Set(float fontSize, float width) =>
        new(Pieces, fontSize, Wraps ? width : float.PositiveInfinity, isTracked: Outline is not null);

    private TextBlock Fit(SKSize room)
    {
        const float ShrinkStep = 0.04f;
        if (fitted is { } known && known.Room == room)
            return known.Block;

        var block = Set(FontSize, room.Width);
        var floor = Math.Max(MinScale, Math.Min(1f, SmallestSize / FontSize));
        for (var scale = 1f - ShrinkStep; !block.Fits(room) && scale >= floor - 1e-3f; scale -= ShrinkStep)
            block = Set(FontSize * scale, room.Width);
        fitted = (block, room);
        return block;
    }
}
