namespace Brixo.Station.Viewing;

/// <summary>
/// The camera's rig, which slides over the ground. The player drags it and zooms with the wheel; the game moves it
/// with tweens on real time, or has it follow somebody.
/// </summary>
public sealed class CameraController : Component
{
    private const float FollowZoomSeconds = 1f;
    private const float FollowSmoothness = 10f;

    /// <summary>How much one notch of the wheel magnifies.</summary>
    private const float ZoomPerNotch = 1.16f;

    /// <summary>The share of the wheel's turn still owed that each step pays, so that notches do not jerk.</summary>
    private const float WheelSmoothness = 0.42f;

    private const float LeastNotches = 0.01f;

    /// <summary>The share of the window's height that a press of an arrow key moves the view.</summary>
    private const float PanPerPress = 0.1f;

    /// <summary>Screen pixels below which what is left of a key's move is paid at once.</summary>
    private const float LeastPan = 1f;

    /// <summary>Camera sizes below the widest over which the pan area closes in on the middle of the frame.</summary>
    private const float SettlingZooms = 8f;

    /// <summary>How near to the widest a camera size counts as showing the frame whole.</summary>
    private const float WholeTolerance = 0.01f;

    private SceneObject? followTarget;
    private Tween? moving;
    private Tween? zooming;
    private bool isLocked;

    /// <summary>The ground point that the pointer holds.</summary>
    private Vector3? anchor;

    private float notchesOwed;
    private Vector2 zoomCentre;

    /// <summary>The way, in screen pixels, that the arrow keys still owe the view.</summary>
    private Vector2 panOwed;

    /// <summary>The window for which the widest zoom was last worked out, and that zoom.</summary>
    private (Vector2 Screen, float Zoom) framed;

    /// <summary>What a drag can take hold of.</summary>
    public LayerMask TerrainLayer { get; set; }

    /// <summary>Half the extent, in x and z, of the area that the player can drag the rig over.</summary>
    public Vector2 AreaSize { get; set; }

    /// <summary>The centre of that area, in x and z.</summary>
    public Vector2 AreaOffset { get; set; }

    /// <summary>The smallest and the largest camera size that the wheel reaches.</summary>
    /// <remarks>The largest is as far as the town around the station reaches.</remarks>
    public Vector2 ZoomLimit { get; set; } = new(8f, 40f);

    /// <summary>What the widest zoom shows, in the middle of the view, and whole if the limit allows.</summary>
    public StationFrame? Frame { get; set; }

    /// <summary>The largest camera size that the wheel reaches, in the window as it is now.</summary>
    public float WidestZoom => Fit().Zoom;

    public Camera Camera =>
        field ??=
            Owner.Find<Camera>(includeInactive: true) ?? throw new InvalidOperationException("The rig has no camera.");

    public float CurrentZoom => Camera.Size;

    private Vector3 AreaMin => new(AreaOffset.X - AreaSize.X, 0f, AreaOffset.Y - AreaSize.Y);

    private Vector3 AreaMax => new(AreaOffset.X + AreaSize.X, 0f, AreaOffset.Y + AreaSize.Y);

    /// <summary>
    /// Where zooming out leaves the rig at the camera's size: anywhere in the area when close, and only at the frame's
    /// middle at the widest zoom, so that zooming out ends on the whole station rather than on a corner of the town.
    /// </summary>
    private (Vector3 Min, Vector3 Max) ZoomedOutArea
    {
        get
        {
            if (Frame is null)
                return (AreaMin, AreaMax);

            var (rig, widest) = Fit();
            var open = Math.Clamp((widest - Camera.Size) / SettlingZooms, 0f, 1f);
            return (Vector3.Lerp(rig, AreaMin, open), Vector3.Lerp(rig, AreaMax, open));
        }
    }

    public static bool IsPointerOverUI() => Canvases.IsPointerOverUi;

    /// <summary>Follows <paramref name="target"/>, and ignores the player, until <see cref="ResetTarget"/>.</summary>
    public void SetTarget(SceneObject target, float zoom)
    {
        followTarget = target;
        Zoom(zoom, FollowZoomSeconds);
    }

    public void ResetTarget() => followTarget = null;

    /// <summary>A locked rig ignores the player.</summary>
    public void SetLock(bool locked) => isLocked = locked;

    /// <summary>May leave the area.</summary>
    public void Move(Vector3 position, float duration)
    {
        moving?.Kill();
        moving = Owner.MoveTo(position with { Y = 0f }, duration).Unscaled();
    }

    /// <summary>May pass the zoom limits.</summary>
    public void Zoom(float zoom, float duration)
    {
        notchesOwed = 0f;
        zooming?.Kill();
        zooming = Tween.To(Camera, () => Camera.Size, size => Camera.Size = size, zoom, duration).Unscaled();
    }

    /// <summary>At once: the frame in the middle of what the HUD leaves free, and whole if the zoom limit allows.</summary>
    public void ShowWhole()
    {
        moving?.Kill();
        zooming?.Kill();
        notchesOwed = 0f;
        var (rig, widest) = Fit();
        (Owner.Position, Camera.Size, framed) = (rig, widest, (Screen.Size, widest));
    }

    /// <summary>At once, and inside the area if there is one.</summary>
    public void SetPosition(Vector3 position)
    {
        moving?.Kill();
        Owner.Position =
            AreaSize == Vector2.Zero ? position with { Y = 0f } : Vector3.Clamp(position, AreaMin, AreaMax);
    }

    protected override void Update()
    {
        var target = followTarget.OrNull();
        if (target is null && !isLocked)
        {
            KeepWholeWhenResized();
            Drag(Input.Pointer);
            PressKeys();
            TurnWheel(Input.Pointer);
            Pan();
            return;
        }

        (anchor, notchesOwed, panOwed) = (null, 0f, Vector2.Zero);
        if (target is not null)
            Follow(target.Position with { Y = 0f });
    }

    private (Vector3 Rig, float Zoom) Fit() =>
        Frame?.Fit(Camera.Owner, Screen.Size, Canvas.ScaleFactor, ZoomLimit) ?? (Owner.Position, ZoomLimit.Y);

    /// <summary>A view that showed the whole station still does in a window of another shape.</summary>
    private void KeepWholeWhenResized()
    {
        if (Frame is null || framed.Screen == Screen.Size)
            return;

        var wasWhole = Camera.Size >= framed.Zoom - WholeTolerance && zooming?.IsAlive != true;
        if (wasWhole)
            ShowWhole();
        else
            framed = (Screen.Size, WidestZoom);
    }

    /// <summary>Widgets that float over the station do not scroll, so the wheel goes through them.</summary>
    private static bool IsOverScreenUi(Vector2 point) =>
        Canvases.TopAt(point) is { Surface: Canvas { SortOrder: >= SortOrders.Hud } };

    private void Follow(Vector3 point) =>
        Owner.Position = Vector3.Lerp(Owner.Position, point, Math.Min(FollowSmoothness * Time.Delta, 1f));

    /// <summary>The press alone decides whose drag it is, so one that crosses a button goes on.</summary>
    private void Drag(PointerState pointer)
    {
        if (pointer.WentDown)
            anchor = IsPointerOverUI() ? null : TerrainUnder(pointer.Position);
        else if (anchor is { } held && pointer.Delta != Vector2.Zero && TerrainUnder(pointer.Position) is { } under)
            Slide(held - under);

        // A release may be the click that has just started a move, so only a held pointer calls one off.
        if (!pointer.IsHeld)
            anchor = null;
        else if (anchor is not null && pointer.Delta != Vector2.Zero)
            moving?.Kill();
    }

    /// <summary>Plus and minus zoom on the middle of the window as a notch of the wheel does; the arrows pan.</summary>
    private void PressKeys()
    {
        var middle = Screen.Size / 2f;
        var (zoom, pan) = KeyWay();
        if ((zoom, pan) == (0f, Vector2.Zero) || IsOverScreenUi(middle))
            return;

        moving?.Kill();
        if (zoom != 0f)
        {
            zooming?.Kill();
            (notchesOwed, zoomCentre) = (notchesOwed + zoom, middle);
        }

        panOwed += pan * (Screen.Size.Y * PanPerPress);
    }

    private static (float Zoom, Vector2 Pan) KeyWay() =>
        Input.WentDown(Key.ZoomIn) ? (1f, Vector2.Zero)
        : Input.WentDown(Key.ZoomOut) ? (-1f, Vector2.Zero)
        : Input.WentDown(Key.Left) ? (0f, -Vector2.UnitX)
        : Input.WentDown(Key.Right) ? (0f, Vector2.UnitX)
        : Input.WentDown(Key.Up) ? (0f, Vector2.UnitY)
        : Input.WentDown(Key.Down) ? (0f, -Vector2.UnitY)
        : (0f, Vector2.Zero);

    /// <summary>Pays a share of the keys' way in each step, as the wheel's notches are, so that a press glides.</summary>
    private void Pan()
    {
        if (panOwed == Vector2.Zero)
            return;

        var share = panOwed.Length() < LeastPan ? panOwed : panOwed * WheelSmoothness;
        panOwed -= share;
        var middle = Screen.Size / 2f;
        if (Camera.ScreenRay(middle + share).OnGround() - Camera.ScreenRay(middle).OnGround() is { } way)
            Slide(way);
    }

    private void TurnWheel(PointerState pointer)
    {
        if (pointer.Wheel != 0f && !IsOverScreenUi(pointer.Position))
        {
            moving?.Kill();
            zooming?.Kill();
            notchesOwed += pointer.Wheel;
            zoomCentre = pointer.Position;
        }

        if (notchesOwed == 0f)
            return;

        var notches = Math.Abs(notchesOwed) < LeastNotches ? notchesOwed : notchesOwed * WheelSmoothness;
        notchesOwed -= notches;

        var before = Camera.ScreenRay(zoomCentre).OnGround();
        Camera.Size = Math.Clamp(Camera.Size / MathF.Pow(ZoomPerNotch, notches), ZoomLimit.X, WidestZoom);
        if (before - Camera.ScreenRay(zoomCentre).OnGround() is { } drift)
            Slide(drift);

        // The area closes in as the view widens, and takes the rig along; a drag may still go anywhere in it.
        if (notches < 0f)
        {
            var (min, max) = ZoomedOutArea;
            Owner.Position = Vector3.Clamp(Owner.Position with { Y = 0f }, min, max);
        }
    }

    private Vector3? TerrainUnder(Vector2 point) => Rays.Cast(Camera.ScreenRay(point), TerrainLayer)?.Point;

    /// <summary>A rig that the game left outside the area does not jump back in; it just cannot go further out.</summary>
    private void Slide(Vector3 way)
    {
        var from = Owner.Position with { Y = 0f };
        Owner.Position =
            AreaSize == Vector2.Zero
                ? AreaMin
                : Vector3.Clamp(from + way, Vector3.Min(AreaMin, from), Vector3.Max(AreaMax, from));
    }
}
