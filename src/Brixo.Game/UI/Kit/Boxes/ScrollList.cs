using SkiaSharp;

namespace Brixo.UI.Kit.Boxes;

/// <summary>A scroll view with a thin bar that shows there is more. Its content is a column unless one is given.</summary>
public class ScrollList : ScrollView
{
    private const float BarWidth = 8f;
    private const float BarInset = 12f;

    /// <summary>The side of the round arrow that marks more, and its gap from the list's edge.</summary>
    private const float CueSize = 50f;
    private const float CueInset = 6f;

    /// <summary>How near to an end the list may be and still mark more beyond it, as a share of its range.</summary>
    private const float EndTolerance = 0.01f;

    private static readonly Flat Bar = new(Theme.Ink.WithAlpha(0.28f), BarWidth);
    private static readonly Flat CueBack = new(Theme.Sun, CueSize / 2f);

    public ScrollList(string name = "Scroll", Widget? content = null)
        : base(name, content ?? new Column("Content") { Gap = Theme.Gap }) =>
        (Grow, Padding) = (1f, Edges.Symmetric(Theme.Gap, Theme.SmallGap));

    /// <summary>
    /// Marks each end beyond which more lies with a round arrow, where the bar alone is too easily missed, as on a
    /// short list that opens over other things.
    /// </summary>
    public bool MarksMore { get; init; }

    /// <summary>Adds to the content.</summary>
    public IEnumerable<Widget> Items
    {
        init
        {
            foreach (var item in value)
                Content.AddChild(item);
        }
    }

    protected override void PaintOver(Painter painter, SKRect box)
    {
        if (Range.Y <= 0f)
            return;

        var track = box.Height - 2f * BarInset;
        var length = Math.Max(60f, track * box.Height / (box.Height + Range.Y));
        var top = BarInset + (track - length) * (1f - VerticalPosition);
        painter.Draw(Bar, SKRect.Create(box.Right - BarWidth - 5f, top, BarWidth, length));
        if (!MarksMore)
            return;

        if (VerticalPosition > EndTolerance)
            DrawCue(painter, "arrow_down", box.Bottom - CueSize - CueInset, box);
        if (VerticalPosition < 1f - EndTolerance)
            DrawCue(painter, "arrow_up", box.Top + CueInset, box);
    }

    /// <summary>In the corner by the bar, clear of the middle where items put their words.</summary>
    private static void DrawCue(Painter painter, string arrow, float top, SKRect box)
    {
        var cue = SKRect.Create(box.Right - CueSize - CueInset, top, CueSize, CueSize);
        painter.Draw(CueBack, cue);
        cue.Inflate(-CueSize / 5f, -CueSize / 5f);
        painter.DrawSprite(arrow, cue, Color.White);
    }
}
