namespace Brixo.UI.Shell;

/// <summary>Turns a short tap on the station into a click on the zone under it.</summary>
public sealed class InputManager : Component
{
    /// <summary>Steps. The click that closes a screen must not fall through to the station.</summary>
    private const int TimeoutAfterScreen = 10;

    /// <summary>Pixels. A longer way is a drag of the camera.</summary>
    private const float LongestTap = 10f;

    private static readonly LayerMask Tappable = LayerMask.Of(Layer.TapBlocker, Layer.Zone);

    /// <summary>Null after a press on the interface, whose click may uncover the station.</summary>
    private Vector2? startTouchPosition;
    private int uiTimeout;

    /// <summary>The zone, or what shields one from taps, at that point of the screen.</summary>
    public static SceneObject? FindUnder(Vector2 point) =>
        Camera.Main is { } camera ? Rays.Cast(camera.ScreenRay(point), Tappable)?.Object : null;

    public static void Tap(SceneObject? hit)
    {
        if (hit is { Layer: Layer.Zone } && hit.GetInParents<ZoneController>() is { IsActive: true } zone)
            GameEvents.Instance.StationZoneClicked(zone.StationZone);
    }

    protected override void Update()
    {
        if (UIManager.Find() is { HasActiveUI: true })
            uiTimeout = TimeoutAfterScreen;
        if (uiTimeout > 0)
        {
            uiTimeout--;
            return;
        }

        var pointer = Input.Pointer;
        if (pointer.WentDown)
            startTouchPosition = Canvases.IsPointerOverUi ? null : pointer.Position;
        if (!pointer.WentUp || Canvases.IsPointerOverUi)
            return;

        if (startTouchPosition is { } start && Vector2.Distance(start, pointer.Position) <= LongestTap)
            Tap(FindUnder(pointer.Position));
    }
}
