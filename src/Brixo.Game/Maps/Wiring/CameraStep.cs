namespace Brixo.Maps.Wiring;

/// <summary>Fits the camera to the station: where it may pan, and the points at which it shows zones and elements.</summary>
internal sealed class CameraStep(MapBuild build)
{
    private const float ZoneZoom = 20f;
    private const float ElementZoom = 10f;

    /// <summary>Metres, for a map with no extent at all.</summary>
    private const float BareAreaSide = 100f;

    public void Run()
    {
        var area = StationArea();
        var rig = build.Host.Rig ?? CameraRig.Create(build.Root);
        rig.Owner.Position = area.Centre.AtHeight(0f);
        rig.TerrainLayer = LayerMask.Of(Layer.Ground);
        (rig.AreaOffset, rig.AreaSize) = (area.Centre, area.Grown(build.Settings.CameraPanMargin).Size / 2f);
        if (rig.Owner.Get<CameraTargetController>() is not { } targets)
            return;

        var kinds = build.Elements.Where(element => !element.IsZoneRoot).GroupBy(element => element.ZoneElement);
        targets.Generated = build.Host.IsGenerated;
        targets.ViewPoints =
        [
            .. build.Zones.Where(zone => zone.RootElement is not null).Select(ZoneViewPoint),
            .. kinds.Select(KindViewPoint),
        ];
        if (targets.TryGetZonePoint(ZoneElement.Entrance, out var entrance))
            rig.SetPosition(entrance);
    }

    /// <summary>The street side is left out where there is more, so that the camera stays over the building.</summary>
    private FloorRect StationArea()
    {
        var bounded = build.Zones.FindAll(zone => zone.File.Bounds is not null);
        var indoors = bounded.FindAll(zone => zone.StationZone is not (null or StationZone.Entrance));
        return (indoors.Count > 0 ? indoors : bounded)
            .Select(zone => zone.File.Bounds!.ToRect())
            .DefaultIfEmpty(build.MapBounds?.OnFloor() ?? FloorRect.Around(default, new(BareAreaSide)))
            .Aggregate((all, next) => all.Including(next));
    }

    private static CameraViewPoint ZoneViewPoint(ZoneBuild zone)
    {
        var point = zone.ZoneObject.AddPoint("camera", zone.ZoneObject.Position with { Y = 0f });
        return new(zone.RootElement!.Value, [point.WithFloorBox(zone.File.SelectorFloor())], ZoneZoom, zone.Id);
    }

    /// <summary>An instance that the table has and the map lacks is shown at the first one that is there.</summary>
    private static CameraViewPoint KindViewPoint(IGrouping<ZoneElement, ElementBuild> kind)
    {
        var points = new SceneObject?[
            Math.Max(1, Math.Max(kind.Max(element => element.Index), QuantityOf(kind.First())))
        ];
        foreach (var element in kind)
            points[Math.Max(element.Index, 1) - 1] = element.Container.AddPoint(
                "camera",
                element.File.Camera?.Position ?? element.Placement.Position
            );

        var first = points.First(point => point is not null);
        var zoom = kind.Select(element => element.File.Camera?.Zoom).LastOrDefault(given => given is not null);
        return new(kind.Key, [.. points.Select(point => point ?? first)], zoom ?? ElementZoom, kind.Key.ToString());
    }

    private static int QuantityOf(ElementBuild element) =>
        element.Zone.StationZone is { } zone && EconomyData.Zones.TryGetValue(zone, out var table)
            ? Array.Find(table.Elements, record => record.Element == element.ZoneElement)?.Quantity ?? 0
            : 0;
}
