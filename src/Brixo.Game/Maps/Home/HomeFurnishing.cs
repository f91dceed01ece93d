/*
 * Works in two phases: StationLoader hands Run to StationBuilder.Build as a callback, then calls
 * Finish on the build it gets back. Each phase has its own instance, so they share only the
 * MapBuild and the HomeFile. Both resolve the names in the file against the built zones, queues
 * and models, and a name that finds nothing throws a ContentException, which leaves the scene
 * without a station.
 */
namespace Brixo.Maps.Home;

/// <summary>Adds to a built map what makes it a home station. The file is our own, so any flaw in it stops the build.</summary>
internal sealed class HomeFurnishing(MapBuild build, HomeFile home)
{
    public void Run()
    {
        build.StationRoot.Get<StationController>()!.Architectures = [.. home.Architectures.Select(PlaceArchitecture)];
        foreach (
            var slot in Rooms(home.SlotRingZones)
                .SelectMany(room => room.Elements)
                .SelectMany(element => element.Slots ?? [])
        )
            slot.Progress ??= QueueTemplates.SlotRing(build.Host.Hub).Spawn(slot.Owner);
        foreach (var light in home.LightPools)
            LightRoom(light);
        build
            .Root.Ensure("Scene Scripts")
            .Add(new InitialPassengerSpawner { ZoneControllers = [.. Rooms(home.InitialPassengerZones)] });
    }

    /// <summary>Hands the station's points and limits to the camera, and lists what the screens need.</summary>
    public BuiltStation Finish(CameraController camera)
    {
        // The union below puts the file's clickable zones first and then adds the station's
        // others, so a zone in both lists appears once.
        var station = BuiltStation.From(build);
        var tutorial = new TutorialSet(
            camera,
            station.Zone<EntranceZone>() ?? throw Missing("zone", StationZone.Entrance),
            Queue(home.Tutorial.TicketQueue),
            Queue(home.Tutorial.SecurityQueue),
            [.. home.Tutorial.ClickableZones.Select(Zone<ZoneController>).Union(station.Zones)],
            Point("bus_stop"),
            Point("waiting_chairs1"),
            Point("supermarket"),
            Point("platform"),
            Point("Station")
        );

        (var offset, var frame, camera.ZoomLimit, camera.AreaOffset, camera.AreaSize) = home.Camera;
        camera.Owner.Get<CameraTargetController>()?.Offset = offset;
        camera.Frame = new StationFrame(frame);
        // Comes after the zoom limit, pan area and frame are set, so that the opening view uses
        // this station's values.
        camera.ShowWhole();

        var bubbles = build.SceneRoot.Ensure("Platform Bubbles");
        return station with
        {
            Tutorial = tutorial,
            PlatformBubbles =
            [
                .. home.PlatformBubbles.Select((point, i) => bubbles.AddPoint($"Platform {i + 1}", point)),
            ],
        };
    }

    /// <summary>
    /// The number is the index in the file, so the first piece is "Architecture 00"; without a
    /// transform it stands unturned at the origin.
    /// </summary>
    private SceneObject PlaceArchitecture(PlacedModel piece, int number) =>
        build.PlaceModel(
            build.Folder.FindModel(piece.Model ?? ""),
            build.StationRoot.Ensure("Architectures"),
            piece.Transform ?? new Placement(),
            $"Architecture {number:00}"
        ) ?? throw Missing("model", piece.Model);

    /// <summary>The light hangs on the room's first furnishings, which stay from level 1 on: a building site is dark.</summary>
    private void LightRoom(HomeFile.LightEntry light)
    {
        var zone = build.ZoneOf(light.Zone) ?? throw Missing("zone", light.Zone);
        // Only additive furnishings with at least one level qualify; otherwise the zone's own
        // object carries the light.
        var fitting = build.FurnishingsOf(zone) is { IsAdditive: true, Levels: [var first, ..] }
            ? first
            : zone.ZoneObject;
        var color = Color.TryParse(light.Color, out var parsed) ? parsed : throw Missing("colour", light.Color);
        fitting.AddPoint("Room Light", light.Position).Add(LightPool.Rectangle(light.Size, color));
    }

    /// <summary>
    /// Evaluated lazily: a wrong zone throws only on enumeration, which both uses in Run do at
    /// once.
    /// </summary>
    private IEnumerable<ZoneControllerExtended> Rooms(StationZone[] zones) =>
        zones.Select(Zone<ZoneControllerExtended>);

    /// <summary>
    /// A zone that is absent and one whose controller has another type fail alike. A plain
    /// ZoneController passes as a clickable zone but not in Rooms.
    /// </summary>
    private T Zone<T>(StationZone zone)
        where T : ZoneController => build.ZoneOf(zone)?.Controller as T ?? throw Missing("zone", zone);

    private QueueController Queue(string id) =>
        build.Objects.Resolve<QueueController>(id) ?? throw Missing("queue", id);

    /// <summary>
    /// Names match by exact case, as Finish spells them: "Station" but "platform".
    /// </summary>
    private SceneObject Point(string name) =>
        home.Tutorial.Points.TryGetValue(name, out var position)
            ? build.SceneRoot.Ensure("Tutorial Points").AddPoint(name, position)
            : throw Missing("tutorial point", name);

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    private ContentException Missing(string kind, object? name) =>
        new($"Maps/{build.Name}/home.json", $"there is no {kind} '{name}'.");
}
