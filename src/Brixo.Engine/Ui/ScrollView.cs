using SkiaSharp;

namespace Brixo.Engine.Ui;

/// <summary>
/// A window onto <see cref="Content"/>, moved by dragging and by the wheel. The scroll position is the content's
/// anchored position: zero at the top left, y rising as the list is scrolled down, x falling as it goes right.
/// </summary>
public class ScrollView : Widget
{
    /// <summary>The share of its speed that a flung list loses in a step.</summary>
    private const float Friction = 0.06f;
    private const float WheelFriction = 0.25f;
    private const float UnitsPerNotch = 180f;
    private const float RestingSpeed = 0.2f;

    /// <summary>Units a step.</summary>
    private Vector2 velocity;
    private float friction;
    private bool isDragged;

    public ScrollView(string name, Widget content)
        : base(name)
    {
        (Clips, CatchesPointer) = (true, true);
        Content = AddChild(content);
        Add(new Inertia(this));
    }

    public Widget Content { get; }

    public bool Vertical { get; init; } = true;

    public bool Horizontal { get; init; }

    /// <summary>
    /// Scrolls only content that is taller than the view, such as a popup's in a low window. A column's children that
    /// grow, such as lists of their own, give way first, down to their least heights; only then does this scroll. It
    /// clips only while there is more to see, so that a badge may reach past it otherwise.
    /// </summary>
    public bool ScrollsOverflowOnly { get; init; }

    /// <summary>False locks it against the player; code can still move it.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>How far the content can move along each axis, in units.</summary>
    public Vector2 Range => Overhang(Size, Content.Size);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0f ? 1f - Content.AnchoredPosition.Y / Range.Y : 1f;
        set => JumpTo(Content.AnchoredPosition with { Y = (1f - value) * Range.Y });
    }

    public void JumpTo(Vector2 position)
    {
        StopMoving();
        Content.AnchoredPosition = Limit(position, Range);
    }

    /// <summary>Brings a widget of the content as near to the middle as the ends allow.</summary>
    public void Reveal(Widget widget) => JumpTo(PositionShowing(widget));

    /// <summary>The scroll position that <see cref="Reveal"/> jumps to, for a tween.</summary>
    public Vector2 PositionShowing(Widget widget)
    {
        var way = ToUnits(ScreenCenter - widget.ScreenCenter);
        return Limit(Content.AnchoredPosition + way, Range);
    }

    public void StopMoving() => velocity = Vector2.Zero;

    internal bool CanScrollAlong(Vector2 way) =>
        Scrollable && (Math.Abs(way.X) > Math.Abs(way.Y) ? Range.X : Range.Y) > 0f;

    internal void Drag(Vector2 pixels)
    {
        if (!isDragged)
            Content.KillTweens();

        // A mouse reports less often than the game steps, so the speed is smoothed over a few steps.
        var way = ToUnits(pixels);
        (isDragged, friction, velocity) = (true, Friction, Vector2.Lerp(velocity, way, 0.3f));
        MoveBy(way);
    }

    internal void EndDrag() => isDragged = false;

    internal void TurnWheel(float notches)
    {
        Content.KillTweens();
        friction = WheelFriction;
        velocity += (Range.Y > 0f ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch * WheelFriction;
    }

    protected override float MeasureHeight(float width) =>
        Content.OuterHeight(Horizontal ? Math.Max(width, Content.OuterWidth) : width);

    private protected override void Arrange(SKRect content)
    {
        var width = Horizontal ? Math.Max(content.Width, Content.OuterWidth) : content.Width;
        var height =
            !Vertical ? content.Height
            : ScrollsOverflowOnly ? Math.Max(content.Height, LeastHeight(width))
            : Math.Max(content.Height, Content.OuterHeight(width));
        if (ScrollsOverflowOnly)
            Clips = height > content.Height + 0.5f;
        Content.PlaceIn(SKRect.Create(content.Left, content.Top, width, height));
        Content.AnchoredPosition = Limit(Content.AnchoredPosition, new(width - content.Width, height - content.Height));
    }

    /// <summary>The content's height with every child that grows at its least, margins included.</summary>
    private float LeastHeight(float width)
    {
        if (Content is not Column column)
            return Content.OuterHeight(width);

        var inner = width - Content.Margin.Horizontal - Content.Padding.Horizontal;
        var (height, count, grows) = (Content.Margin.Vertical + Content.Padding.Vertical, 0, false);
        foreach (var child in new FlowChildren(Content.Children))
        {
            grows |= child.Grow > 0f;
            height += child.Grow > 0f ? child.MinHeight + child.Margin.Vertical : child.OuterHeight(inner);
            count++;
        }

        return grows ? height + column.Gap * Math.Max(0, count - 1) : Content.OuterHeight(width);
    }

    private static Vector2 Limit(Vector2 position, Vector2 range) =>
        new(Math.Clamp(position.X, -range.X, 0f), Math.Clamp(position.Y, 0f, range.Y));

    private Vector2 Overhang(Vector2 view, Vector2 content)
    {
        var spacing = new Vector2(
            Padding.Horizontal + Content.Margin.Horizontal,
            Padding.Vertical + Content.Margin.Vertical
        );
        var overhang = content + spacing - view;
        return new Vector2(
            Horizontal && overhang.X > 0.5f ? overhang.X : 0f,
            Vertical && overhang.Y > 0.5f ? overhang.Y : 0f
        );
    }

    private Vector2 ToUnits(Vector2 pixels) => ToScreen.M11 is > 0f and var scale ? pixels / scale : Vector2.Zero;

    private void MoveBy(Vector2 way) => Content.AnchoredPosition = Limit(Content.AnchoredPosition + way, Range);

    private void Coast()
    {
        if (isDragged || velocity == Vector2.Zero)
            return;

        var before = Content.AnchoredPosition;
        MoveBy(velocity);
        var isAtRest = Vector2.Distance(before, Content.AnchoredPosition) < RestingSpeed;
        velocity = isAtRest ? Vector2.Zero : velocity * (1f - friction);
    }

    private sealed class Inertia(ScrollView view) : Component
    {
        protected override void Update() => view.Coast();

        protected override void OnDisable() => view.StopMoving();
    }
}
