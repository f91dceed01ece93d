/*
 * Lays children side by side, each as high as the content. Measuring and arranging both take their
 * widths from Share, so a child is measured at the width it will get when the row's width is the
 * same.
 */
using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>Children from left to right. When they do not fit, those with no width of their own are squeezed.</summary>
public class Row(string name = "") : Line(name)
{
    protected override float MeasureWidth()
    {
        var width = Gaps;
        foreach (var child in Flow)
            width += child.OuterWidth;
        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var shares = Share(width);
        var tallest = 0f;
        foreach (var child in Flow)
            tallest = Math.Max(tallest, child.OuterHeight(shares.Of(child)));
        return tallest;
    }

    private protected override void Arrange(SKRect content)
    {
        var shares = Share(content.Width);
        var left = content.Left + Justify.Lead(shares.Spare);
        foreach (var child in Flow)
        {
            var width = shares.Of(child);
            child.PlaceIn(SKRect.Create(left, content.Top, width, content.Height));
            left += width + Gap;
        }
    }

    /// <summary>
    /// Splits the width after gaps. With 100 wide, a gap of 10, a child fixed at 50 and a free one
    /// of 80, the spare is -40, so the free one is squeezed by 1 - 40 / 80 to 40.
    /// </summary>
    private Shares Share(float width)
    {
        var (spare, squeezable, weights) = (width - Gaps, 0f, 0f);
        foreach (var child in Flow)
        {
            weights += child.Grow;
            if (child.Grow > 0f)
                continue;

            spare -= child.OuterWidth;
            squeezable += child.Width is null ? child.OuterWidth : 0f;
        }

        // Growing children get nothing here. If nothing can be squeezed, or squeezing to zero is
        // not enough, the row overflows.
        if (spare < 0f)
            return new Shares(0f, squeezable > 0f ? Math.Max(0f, 1f + spare / squeezable) : 1f, 0f);
        return weights > 0f ? new Shares(spare / weights, 1f, 0f) : new Shares(0f, 1f, spare);
    }

    /// <summary>
    /// Spare is above zero only when no child grows, so Justify has no effect beside a growing one.
    /// </summary>
    private readonly record struct Shares(float PerWeight, float Squeeze, float Spare)
    {
        public float Of(Widget child) =>
            child.Grow > 0f ? child.Grow * PerWeight : child.OuterWidth * (child.Width is null ? Squeeze : 1f);
    }
}
