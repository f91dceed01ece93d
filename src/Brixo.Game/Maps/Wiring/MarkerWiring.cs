namespace Brixo.Maps.Wiring;

/// <summary>Hangs a build marker over the zones: the plus sign of an unbuilt room, and the countdown of a build.</summary>
internal sealed class MarkerWiring(MapBuild build)
{
    private const string AnchorKind = "building_progress_bar";

    /// <summary>Metres.</summary>
    private const float DefaultHeight = 2f;

    /// <summary>Metres. An anchor this near the zone's object was never placed by hand.</summary>
    private const float Unplaced = 0.1f;

    public void Run()
    {
        foreach (var zone in build.Zones)
        {
            var anchor = zone.File.UiAnchors?.FirstOrDefault(anchor => anchor.Kind == AnchorKind)?.Position;
            if (zone.StationZone is not { } stationZone || (anchor is null && !SideRooms.Contains(stationZone)))
                continue;

            var marker = BuildMarker.Create(build.Host.Hub, build.Host.Save.Upgrade);
            (marker.StationZone, marker.ZoneElement) = (stationZone, EconomyData.FindZoneElement(stationZone));
            var owner = zone.Folder.AddChild(marker.Owner);
            owner.Name = "Building Progress Bar";
            var height = anchor is { Y: > 0.01f } ? anchor.Value.Y : DefaultHeight;
            owner.Position = LiftAlongView(
                FloorPoint(zone, anchor),
                height,
                owner.Child("RoomPlus")?.LocalPosition.Y ?? 0f
            );
        }
    }

    private static Vector2 FloorPoint(ZoneBuild zone, Vector3? anchor)
    {
        var centre = zone.ZoneObject.Position.OnFloor();
        var point = anchor?.OnFloor() ?? centre;
        return Vector2.Distance(point, centre) < Unplaced ? zone.File.SelectorFloor()?.Centre ?? point : point;
    }

    /// <summary>Where something floating above the floor must be to be seen over its floor point.</summary>
    private Vector3 LiftAlongView(Vector2 floorPoint, float height, float visualOffset)
    {
        if (build.Host.Rig?.Camera.Owner.Forward is { Y: <= -0.1f } view)
            floorPoint += view.OnFloor() * (height + visualOffset) / view.Y;
        return floorPoint.AtHeight(height);
    }
}
