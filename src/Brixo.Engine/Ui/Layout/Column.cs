/*
 * Stacks children downwards at the full content width. Arranging takes two passes over them: the
 * first finds the height left beside gaps and fixed children, the second hands it out by weight
 * and places each child.
 */
using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>Children from top to bottom. Those that grow take what is left, be it more or less than they need.</summary>
public class Column(string name = "") : Line(name)
{
    protected override float MeasureHeight(float width)
    {
        var height = Gaps;
        foreach (var child in Flow)
            height += child.OuterHeight(width);
        return height;
    }

    private protected override void Arrange(SKRect content)
    {
        var (spare, weights) = (content.Height - Gaps, 0f);
        foreach (var child in Flow)
        {
            weights += child.Grow;
            spare -= child.Grow > 0f ? 0f : child.OuterHeight(content.Width);
        }

        // With 110 high, two gaps of 10 and a fixed child of 30, 60 is left: weights 1 and 2 get
        // 20 and 40. When nothing is left, growing children get no height and fixed ones run past
        // the bottom.
        spare = Math.Max(0f, spare);
        var top = content.Top + (weights > 0f ? 0f : Justify.Lead(spare));
        foreach (var child in Flow)
        {
            var height = child.Grow > 0f ? spare * child.Grow / weights : child.OuterHeight(content.Width);
            child.PlaceIn(SKRect.Create(content.Left, top, content.Width, height));
            top += height + Gap;
        }
    }
}
