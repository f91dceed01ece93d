using SkiaSharp;

namespace Brixo.UI;

/// <summary>A scroll view with a thin bar that shows there is more. Its content is a column unless one is given.</summary>
public class ScrollList : ScrollView
{
    private const float BarWidth = 8f;
    private const float BarInset = 12f;

    private static readonly Flat Bar = new(Theme.Ink.WithAlpha(0.28f), BarWidth);

    public ScrollList(string name = "Scroll", Widget? content = null)
        : base(name, content ?? new Column("Content") { Gap = Theme.Gap }) =>
        (Grow, Padding) = (1f, Edges.Symmetric(Theme.Gap, Theme.SmallGap));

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
    }
}
