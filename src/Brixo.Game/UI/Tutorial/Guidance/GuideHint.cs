namespace Brixo.Tutorial;

/// <summary>The guide's one line for a task. It keeps clear of the step's target and of the hand.</summary>
public sealed class GuideHint : Widget
{
    private const float PortraitSize = 190f;

    /// <summary>The share of the screen's height above which a target leaves room for the hint at rest.</summary>
    private const float HighTarget = 0.42f;

    // Canvas units.
    private const float Clearance = 30f;
    private const float RestingHeight = 330f;

    /// <summary>What the counters take at the top of the screen.</summary>
    private const float HudHeight = 230f;

    /// <summary>The widest a hint is drawn: a portrait screen's column.</summary>
    private const float ColumnWidth = Theme.ColumnWidth - 2f * Theme.Margin;

    /// <summary>The least room beside a popup in which a hint may wrap: the portrait and a few words a line.</summary>
    private const float NarrowestBeside = 460f;

    private readonly PointingHand hand;

    public GuideHint(string name, string term, PointingHand hand)
        : base(name)
    {
        this.hand = hand;
        (Active, IgnoresPointer, Anchor) = (false, true, Anchor.Center);
        MaxWidth = ColumnWidth;
        var words = new Paragraph(term)
        {
            FontSize = 38f,
            Align = Align.Start,
            Anchor = Anchor.Left,
        };
        AddChild(
            new Widget("Board")
            {
                Skin = new PanelSkin(),
                MinHeight = 140f,
                Margin = new Edges(Top: 40f),
                Padding = new Edges(PortraitSize + 14f, 22f, 36f, 30f),
                Children = [words],
            }
        );
        AddChild(
            new Image("icons/guide", PortraitSize)
            {
                Floats = true,
                Anchor = Anchor.BottomLeft,
                Margin = new Edges(Left: 8f),
            }
        );
        Add(new Placing(this));
    }

    private Vector2 FindPlace()
    {
        var size = Size * Canvas.ScaleFactor;
        var area = Manager.Current?.Target?.Area;
        var foot = FindFoot(area, size.Y);
        MaxWidth = RoomBesidePopup(foot, size.Y) ?? ColumnWidth;
        var edge = size.X / 2f + Theme.Margin * Canvas.ScaleFactor;
        var x =
            FindBesidePopup(size, foot)
            ?? (area is { } near && UIManager.Find() is { HasActiveUI: false } ? near.Center.X : Screen.Size.X / 2f);
        return new Vector2(Math.Max(edge, Math.Min(x, Screen.Size.X - edge)), foot + size.Y / 2f);
    }

    /// <summary>Left of the open popup when the hint would cross it and a wide window leaves room there.</summary>
    private static float? FindBesidePopup(Vector2 size, float foot)
    {
        if (UIManager.Find()?.GetTopPopup()?.Panel?.ScreenRect is not { } panel)
            return null;

        var gap = Theme.Margin * Canvas.ScaleFactor;
        var clearOfPanel = foot >= panel.Max.Y || foot + size.Y <= panel.Min.Y;
        if (clearOfPanel || panel.Min.X - 2f * gap < size.X)
            return null;

        return panel.Min.X - gap - size.X / 2f;
    }

    /// <summary>
    /// The width, in canvas units, to which a hint that would cross the open popup wraps so that it stands left of it:
    /// a longer sentence than fits there on one line in a wide window. Null where it fits already or nothing would.
    /// </summary>
    private static float? RoomBesidePopup(float foot, float height)
    {
        if (UIManager.Find()?.GetTopPopup()?.Panel?.ScreenRect is not { } panel)
            return null;
        if (foot >= panel.Max.Y || foot + height <= panel.Min.Y)
            return null;

        // A unit short of the room, so that rounding cannot make the hint a hair too wide to stand there.
        var room = panel.Min.X / Canvas.ScaleFactor - 2f * Theme.Margin - 1f;
        return room is >= NarrowestBeside and < ColumnWidth ? room : null;
    }

    /// <summary>Above the open popup, where it hides nothing; else above a low target, or at rest far below a high one.</summary>
    private float FindFoot(ScreenRect? target, float height)
    {
        var scale = Canvas.ScaleFactor;
        if (target is not { } area)
            return RestingHeight * scale;

        var ceiling = Screen.Size.Y - HudHeight * scale - height;
        var ui = UIManager.Find();
        if (ui?.GetTopPopup()?.Panel?.ScreenRect.Max.Y + Clearance * scale is { } overPopup && overPopup < ceiling)
            return overPopup;
        if (ui is { HasActiveUI: true } && area.Center.Y > Screen.Size.Y * HighTarget)
            return RestingHeight * scale;

        var above = hand.ComesFromAbove ? PointingHand.Length * scale : 0f;
        return Math.Min(ceiling, Math.Max(area.Max.Y + Clearance * scale, area.Center.Y + above));
    }

    private sealed class Placing(GuideHint hint) : Component
    {
        protected override void OnEnable()
        {
            (hint.Alpha, hint.LocalScale) = (0f, new Vector3(0.85f));
            hint.FadeTo(1f, 0.15f).Unscaled();
            hint.ScaleTo(1f, 0.3f).Eased(Ease.OutBack).Unscaled();
        }

        protected override void LateUpdate() => hint.Position = new Vector3(hint.FindPlace(), 0f);
    }
}
