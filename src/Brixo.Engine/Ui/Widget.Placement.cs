namespace Brixo.Engine.Ui;

// Offset, scale and rotation act on the box that layout gave, so animating them never lays anything out again.
public partial class Widget
{
    /// <summary>The point that it scales and turns about, and that <see cref="Position"/> tells; y up.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Canvas units from where the anchor puts it, y up.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, 0f);
    }

    /// <summary>Degrees anticlockwise. It adds to <see cref="SceneObject.LocalRotation"/> and may pass 360.</summary>
    public float Angle { get; set; }

    /// <summary>The pivot, in screen pixels.</summary>
    public override Vector3 Position
    {
        get => new(ScreenPoint(Pivot), 0f);
        set
        {
            if (ParentWidget is not { } parent || !Matrix3x2.Invert(parent.ToScreen, out var toParent))
                return;

            var way = Vector2.TransformNormal(new Vector2(value.X, value.Y) - ScreenPoint(Pivot), toParent);
            AnchoredPosition += new Vector2(way.X, -way.Y);
        }
    }

    /// <summary>The middle of the box, in screen pixels.</summary>
    public Vector2 ScreenCenter => ScreenPoint(new Vector2(0.5f));

    public ScreenRect ScreenRect
    {
        get
        {
            var (a, b) = (ScreenPoint(Vector2.Zero), ScreenPoint(Vector2.One));
            return new ScreenRect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>From this widget's box to screen pixels.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            var parentToScreen = ParentWidget?.ToScreen ?? Matrix3x2.Identity;
            return ToParent * parentToScreen;
        }
    }

    /// <summary>The pivot within the box, y down.</summary>
    private protected Vector2 LocalPivot => new(Pivot.X * placed.Width, (1f - Pivot.Y) * placed.Height);

    /// <summary>Scale and rotation about the pivot, which ends at the origin.</summary>
    private protected Matrix3x2 AboutPivot
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(-LocalPivot) * Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            var degrees = Angle + (LocalRotation.IsIdentity ? 0f : LocalRotation.ToEuler().Z);
            return degrees == 0f ? matrix : matrix * Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        }
    }

    /// <summary>How far the children are moved down, as on a pressed button.</summary>
    protected virtual float ContentSink => 0f;

    /// <summary>Only valid once the parent's box is up to date.</summary>
    private Matrix3x2 ToParent
    {
        get
        {
            Place();
            return BoxToParent();
        }
    }

    /// <summary>A point given as fractions of the box from its bottom left, in screen pixels.</summary>
    public Vector2 ScreenPoint(Vector2 fraction)
    {
        var toScreen = ToScreen;
        return Vector2.Transform(new Vector2(fraction.X * placed.Width, (1f - fraction.Y) * placed.Height), toScreen);
    }

    private protected virtual Matrix3x2 BoxToParent()
    {
        var matrix = AboutPivot;
        var sink = ParentWidget?.ContentSink ?? 0f;
        matrix.Translation +=
            LocalPivot + new Vector2(placed.Left + LocalPosition.X, placed.Top - LocalPosition.Y + sink);
        return matrix;
    }
}
