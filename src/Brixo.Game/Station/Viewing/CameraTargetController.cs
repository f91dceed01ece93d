namespace Brixo.Station.Viewing;

/// <summary>
/// Moves the camera to whatever the game wants the player to see, and zooms back when the build or upgrade popup
/// closes. It sits on the rig.
/// </summary>
/// <param name="hub">The scene's, which says what to show.</param>
/// <param name="upgrade">Whether a tapped zone opens its upgrade or its build popup.</param>
public sealed class CameraTargetController(GameEvents hub, UpgradePlayerData upgrade) : Component
{
    private readonly GameEvents hub = hub;
    private readonly UpgradePlayerData upgrade = upgrade;

    private const float MoveSeconds = 0.5f;

    /// <summary>Canvas units that the HUD takes at the top. Above a sheet, there is little room to spare.</summary>
    private const float CountersHeight = 200f;

    // Camera sizes.
    private const float CloseZoom = 10f;
    private const float BuildZoom = 20f;
    private const float ZoneZoom = 25f;

    private float? previousZoom;

    public CameraViewPoint[] ViewPoints { get; set; } = [];

    /// <summary>On a home station, the way from the rig to a point that shows a little above the middle.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The station is an event map, which has no offset and centres everything in the free area.</summary>
    public bool Generated { get; set; }

    /// <summary>Set it before the scene starts.</summary>
    public Popup? UpgradePopup { get; set; }

    /// <inheritdoc cref="UpgradePopup"/>
    public Popup? BuildPopup { get; set; }

    private CameraController Rig => field ??= Owner.Get<CameraController>()!;

    /// <summary>The centre of the point's box, if it has one.</summary>
    public static Vector3 ZoneTarget(SceneObject point) =>
        point.Get<BoxCollider>() is { } box ? point.ToWorld(box.Center) : point.Position;

    public SceneObject? GetZoneElementModel(ZoneElement element, int index) => FindViewPoint(element)?.PointOf(index);

    public bool TryGetZonePoint(ZoneElement zoneRoot, out Vector3 point)
    {
        var found = ViewPoints.FirstOrDefault(view => view.Element == zoneRoot && view.PointOf(0) is not null);
        point = found?.PointOf(0) is { } marker ? ZoneTarget(marker) : Vector3.Zero;
        return found is not null;
    }

    /// <summary>Where the rig must stand to show the target in the middle of what the panel leaves free.</summary>
    public Vector3 CenterInFreeArea(Widget? panel, Vector3 target, float zoom) =>
        new FreeArea(Rig.Camera, panel, zoom).RigCentring(target);

    /// <summary>Zooms back to the size before the first move. The rig stays where it is.</summary>
    public void ReturnCamera()
    {
        if (previousZoom is { } zoom)
            Rig.Zoom(zoom, MoveSeconds);
        previousZoom = null;
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnStationZoneCenter, OnStationZoneCenter);
        WhileEnabled(hub.OnZoneElementSelected, OnZoneElementSelected);
        WhileEnabled(hub.OnZoneElementCenter, OnZoneElementCenter);
        WhileEnabled(hub.OnPassengerCenter, OnPassengerCenter);
    }

    protected override void Start()
    {
        // Only now, so that the zone's sheet is open, and has its height, before the camera aims above it.
        WhileEnabled(hub.OnStationZoneClicked, OnStationZoneClicked);
        foreach (var popup in new[] { UpgradePopup, BuildPopup }.OfType<Popup>())
            WhileEnabled(popup.OnClose, ReturnCamera);
        foreach (var view in ViewPoints)
            view.ReportMissingPoints();
    }

    private void OnStationZoneClicked(StationZone zone) =>
        MoveCamera(EconomyData.FindZoneElement(zone), 0, (zone.IsBuilt(upgrade) ? UpgradePopup : BuildPopup)?.Panel);

    private void OnZoneElementSelected(ZoneElement element, int index) =>
        MoveCamera(element, index, UpgradePopup?.Panel);

    private void OnZoneElementCenter(ZoneElement element, int index)
    {
        var panel = UpgradePopup?.IsDisplayed() == true ? UpgradePopup.Panel : null;
        MoveCamera(element, index, panel, forceZoom: CloseZoom, offsetMultiplier: -0.5f);
    }

    private void OnStationZoneCenter(StationZone zone)
    {
        if (GetZoneElementModel(EconomyData.FindZoneElement(zone), 0) is not { } point)
            return;

        var way = new Vector3(1f, 0f, zone is StationZone.BoardingArea or > StationZone.Bookstore ? 20f : 0f);
        Show(ZoneTarget(point), handSet: point.Position - way, BuildZoom, panel: null);
    }

    private void OnPassengerCenter(Passenger passenger)
    {
        previousZoom ??= Rig.CurrentZoom;
        Rig.Move(passenger.Owner.Position - Offset * 0.9375f, MoveSeconds);
        Rig.Zoom(CloseZoom, MoveSeconds);
    }

    private void MoveCamera(
        ZoneElement element,
        int index,
        Widget? panel,
        float? forceZoom = null,
        float offsetMultiplier = 1f
    )
    {
        previousZoom ??= Rig.CurrentZoom;
        if (FindViewPoint(element) is not { } view || view.PointOf(index) is not { } point)
            return;

        var isZone = GameData.IsZone(element);
        var (zoom, extraOffsets) =
            !isZone ? (2f * view.Zoom, 0.75f * offsetMultiplier)
            : BuildPopup?.IsDisplayed() == true ? (BuildZoom, 0.1f)
            : (ZoneZoom, 2f);
        var target = isZone ? ZoneTarget(point) : point.Position;
        Show(target, handSet: point.Position - Offset * (1f + extraOffsets), forceZoom ?? zoom, panel);
    }

    /// <summary>A hand-set position cannot suit every window, so it counts only while it keeps the target in view.</summary>
    private void Show(Vector3 target, Vector3 handSet, float zoom, Widget? panel)
    {
        var covered = Generated || panel is null ? 0f : CountersHeight * Canvas.ScaleFactor;
        var free = new FreeArea(Rig.Camera, panel, zoom, covered);
        Rig.Move(!Generated && free.ShowsWell(target, handSet) ? handSet : free.RigCentring(target), MoveSeconds);
        Rig.Zoom(zoom, MoveSeconds);
    }

    private CameraViewPoint? FindViewPoint(ZoneElement element) =>
        Array.Find(ViewPoints, view => view.Element == element);
}
