namespace Brixo.Tutorial;

/// <summary>The guide's one line for a task. It keeps near the step's target, and clear of it and of the hand.</summary>
public sealed class GuideHint : Widget
{
    private const float PortraitSize = 190f;

    // Canvas units.
    private const float Clearance = 30f;
    private const float RestingHeight = 330f;

    /// <summary>What the counters take at the top of the screen.</summary>
    private const float HudHeight = 230f;

    public GuideHint(string name, string term)
        : base(name)
    {
        (Active, IgnoresPointer, Anchor) = (false, true, Anchor.Center);
        MaxWidth = Theme.ColumnWidth - 2f * Theme.Margin;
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
        var scale = Canvas.ScaleFactor;
        var half = Size / 2f * scale;
        if (Manager.Current?.Target?.Area is not { } area)
            return new Vector2(Screen.Size.X / 2f, RestingHeight * scale + half.Y);

        var (rim, hand) = (Clearance * scale, PointingHand.Length * scale);
        var above = Math.Max(area.Max.Y + rim, PointingHand.ReachesDownTo(area.Center) ? area.Center.Y + hand : 0f);
        var below = Math.Min(area.Min.Y - rim, area.Center.Y - hand);

        // A low sheet leaves room above it, where the hint hides nothing that it speaks of.
        var ceiling = Screen.Size.Y - HudHeight * scale - 2f * half.Y;
        var popup = UIManager.Find()?.GetTopPopup();
        if (popup is { Owner: Sheet, Panel.ScreenRect.Max.Y: var top } && top + rim < ceiling)
            above = Math.Max(above, top + rim);

        var edge = half.X + Theme.Margin * scale;
        var x = UIManager.Find() is { HasActiveUI: true } ? Screen.Size.X / 2f : area.Center.X;
        return new Vector2(
            Math.Max(edge, Math.Min(x, Screen.Size.X - edge)),
            above < ceiling ? above + half.Y : below - half.Y
        );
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
