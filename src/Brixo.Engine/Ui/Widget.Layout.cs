using SkiaSharp;

namespace Brixo.Engine.Ui;

// Layout is pulled: a change only sets flags, and whoever reads a box has it worked out, level by level. Widths are
// settled before heights, so that text can wrap. Inside this file y runs down from a box's top left corner.
public partial class Widget
{
    private SKRect placed;
    private bool isArranged;
    private float? naturalWidth;
    private (float Width, float Height)? measured;

    public Anchor Anchor
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Fill;

    /// <summary>Null stretches, or fits the content, as the anchor says.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <inheritdoc cref="Width"/>
    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MaxHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Space kept around the box. Negative space lets it hang out of its parent.</summary>
    public Edges Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Space kept between the box and its content.</summary>
    public Edges Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a row or column, this widget's share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Anchored in the parent's whole box, taking no part in its layout or size: a badge, a glow.</summary>
    public bool Floats
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Reads the size that layout gave; sets <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            RefreshBox();
            return new Vector2(placed.Width, placed.Height);
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The width that this widget would like, margins included.</summary>
    internal float OuterWidth =>
        (naturalWidth ??= Width ?? LimitWidth(MeasureWidth() + Padding.Horizontal)) + Margin.Horizontal;

    /// <summary>The children that take part in layout.</summary>
    private protected FlowChildren Flow => new(Children);

    /// <summary>The height needed in a slot of that width, margins included.</summary>
    internal float OuterHeight(float slotWidth) => HeightAt(WidthIn(slotWidth)) + Margin.Vertical;

    /// <summary>Takes its place within a slot of the parent's box.</summary>
    internal void PlaceIn(SKRect slot)
    {
        var width = WidthIn(slot.Width);
        var room = Math.Max(0f, slot.Height - Margin.Vertical);
        var span = Anchor.Max.Y - Anchor.Min.Y;
        var height = Height ?? LimitHeight(span > 0f ? room * span : Math.Min(room, HeightAt(width)));
        var left = Start(Anchor.Min.X, Anchor.Max.X, slot.Width - Margin.Horizontal, width);
        var top = Start(1f - Anchor.Max.Y, 1f - Anchor.Min.Y, slot.Height - Margin.Vertical, height);
        SetBox(SKRect.Create(slot.Left + Margin.Left + left, slot.Top + Margin.Top + top, width, height));
    }

    /// <summary>The width that the content would like, without padding.</summary>
    protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Flow)
            widest = Math.Max(widest, child.OuterWidth);
        return widest;
    }

    /// <summary>The height that the content needs at that width, both without padding.</summary>
    protected virtual float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in Flow)
            tallest = Math.Max(tallest, child.OuterHeight(width));
        return tallest;
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }

    /// <summary>The part of <paramref name="box"/> inside the padding.</summary>
    protected SKRect Inside(SKRect box) =>
        new(box.Left + Padding.Left, box.Top + Padding.Top, box.Right - Padding.Right, box.Bottom - Padding.Bottom);

    private protected virtual void Arrange(SKRect content)
    {
        foreach (var child in Flow)
            child.PlaceIn(content);
    }

    /// <summary>Brings this widget's box up to date, given that its parent's is.</summary>
    private protected virtual void Place()
    {
        if (ParentWidget is not { } parent)
        {
            PlaceAlone();
            return;
        }

        var parentBox = SKRect.Create(parent.placed.Size);
        if (Floats || !Active)
        {
            PlaceIn(Floats ? parentBox : parent.Inside(parentBox));
        }
        else if (!parent.isArranged)
        {
            parent.isArranged = true;
            parent.Arrange(parent.Inside(parentBox));
        }
    }

    private protected void PlaceAlone() => PlaceIn(SKRect.Create(OuterWidth, OuterHeight(OuterWidth)));

    private protected void SetBox(SKRect box)
    {
        isArranged &= box.Size == placed.Size;
        placed = box;
    }

    private protected void RefreshBox()
    {
        ParentWidget?.RefreshBox();
        Place();
    }

    private static float Start(float from, float to, float room, float size) =>
        from == to ? (room - size) * from : (room * (from + to) - size) / 2f;

    private void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.ParentWidget)
        {
            (widget.naturalWidth, widget.measured, widget.isArranged) = (null, null, false);
            if (!widget.Active)
                return;
        }
    }

    private float WidthIn(float slotWidth)
    {
        var room = Math.Max(0f, slotWidth - Margin.Horizontal);
        var span = Anchor.Max.X - Anchor.Min.X;
        return Width ?? LimitWidth(span > 0f ? room * span : Math.Min(room, OuterWidth - Margin.Horizontal));
    }

    private float HeightAt(float width)
    {
        if (measured is not { } known || known.Width != width)
            measured = (width, Height ?? LimitHeight(MeasureHeight(width - Padding.Horizontal) + Padding.Vertical));
        return measured.Value.Height;
    }

    private float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    private float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
