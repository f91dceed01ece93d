/*
 * Goes through the zones that have a controller, wires their links, then fills what is still
 * missing by the controller's type. Entrances get a passengers container and buses, boarding zones
 * get two containers, and extended rooms get service places built from their elements' navigation
 * groups. Nodes shared between elements are settled by a claim table that lasts for the whole run,
 * so the order of zones and elements decides who keeps the original node. Copies join the build's
 * objects, waypoints and owner table.
 */
namespace Brixo.Maps.Wiring;

/// <summary>Completes the zone controllers: their links, containers, street buses and service places.</summary>
internal sealed class ZoneWiring(MapBuild build)
{
    private const string Passengers = "Passengers";

    /// <summary>
    /// Maps a node's id to the first element that claimed it. Entries are never replaced or
    /// removed.
    /// </summary>
    private readonly Dictionary<string, ElementBuild> claimedWaypoints = [];

    public void Run()
    {
        foreach (var zone in build.Zones)
        {
            if (zone.Controller is not { } controller)
                continue;

            // Links go first, so that the steps below fill only what the map left unset.
            new LinkWiring(build).Wire(controller, zone.File.Controller!.Links, $"zone '{zone.Id}'");
            switch (controller)
            {
                case EntranceZone entrance:
                    entrance.PassengersContainer ??= PassengersContainer();
                    CompleteBuses(entrance);
                    break;
                case BoardingZone boarding:
                    boarding.PassengersContainer ??= PassengersContainer();
                    boarding.BusesContainer ??= build.Host.Containers.Ensure("Buses Container");
                    break;
                case ZoneControllerExtended room:
                    // Replaces the whole list. The spread runs ServicePlaces to its end here, with
                    // all its claims and copies.
                    room.Elements =
                    [
                        .. build.Elements.Where(element => element.Zone == zone).SelectMany(ServicePlaces),
                    ];
                    break;
            }
        }
    }

    /// <summary>With the crowd's own container inside, where the crowd looks for it by name.</summary>
    private SceneObject PassengersContainer()
    {
        var container = build.Host.Containers.Ensure("Passengers Container");
        container.Ensure(Passengers);
        return container;
    }

    /// <summary>
    /// The city bus must be settled before the extra bus, whose placeholder takes its position and
    /// rotation.
    /// </summary>
    private void CompleteBuses(EntranceZone entrance)
    {
        var street = new RoadStep(build);
        if (entrance.CityBus is null)
        {
            entrance.CityBus = street.CreateVehicle(
                "Street/City Bus/city_bus",
                entrance.Owner.Position,
                Quaternion.Identity
            );
            build.Warn($"entrance: no city bus in map data — placeholder created");
        }

        if (entrance.ExtraBus is null)
        {
            var cityBus = entrance.CityBus.Owner;
            entrance.ExtraBus = street.CreateVehicle("Street/Extra Bus/extra_bus", cityBus.Position, cityBus.Rotation);
            build.Warn($"entrance: no extra bus in map data — placeholder created at the city bus spawn");
        }

        // The points are shared, not copied: moving the city bus's point moves the extra bus's
        // too. Borrowed runs only when the extra bus lacks a point, so it warns only when both are
        // missing.
        entrance.ExtraBusStartPoint ??= Borrowed(entrance.CityBusStartPoint, "StartPoint");
        entrance.ExtraBusStopPoint ??= Borrowed(entrance.CityBusStopPoint, "StopPoint");
        entrance.ExtraBusFinishPoint ??= Borrowed(entrance.CityBusFinishPoint, "FinishPoint");
        entrance.ExtraBusSpawnPoint ??= Borrowed(entrance.CityBusSpawnPoint, "SpawnPoint");
    }

    /// <summary>The city bus's point, for an extra bus that has none of its own.</summary>
    private T? Borrowed<T>(T? cityBusPoint, string name)
        where T : Component
    {
        if (cityBusPoint is null)
            build.Warn($"entrance: neither extraBus{name} nor cityBus{name} is wired");
        return cityBusPoint;
    }

    /// <summary>
    /// A group without a name takes the element's id. Slots that cannot be resolved are dropped,
    /// while the way in may stay null.
    /// </summary>
    private IEnumerable<Element> ServicePlaces(ElementBuild element) =>
        (element.File.Navigation?.Groups ?? []).Select(group => new Element(
            group.Name ?? element.Id,
            element.ZoneElement,
            element.Index,
            Claim<Sidewalk>(element, group.Enter),
            [.. (group.Slots ?? []).Select(slot => Claim<Slot>(element, slot)).OfType<Slot>()]
        ));

    /// <summary>A node belongs to the first element that names it; every other gets a copy.</summary>
    private T? Claim<T>(ElementBuild element, ElementFile.NodeReference? reference)
        where T : Sidewalk
    {
        if (reference is null || build.Objects.Resolve<T>(reference.Id) is not { } node)
            return null;

        // TryAdd leaves an earlier claim alone, so the comparison below tells whether this element
        // was first. If A and then B name "slot_1", A keeps the node and B gets "slot_1#B".
        claimedWaypoints.TryAdd(reference.Id, element);
        if (claimedWaypoints[reference.Id] == element)
        {
            build.WaypointOwner[node] = element;
            return node;
        }

        // An element that names the same node again finds the copy it was given before, so it
        // never gets a second one.
        return build.Objects.Resolve<T>($"{reference.Id}#{element.Id}") ?? CopyFor(element, node, reference);
    }

    private T CopyFor<T>(ElementBuild element, T node, ElementFile.NodeReference reference)
        where T : Sidewalk
    {
        var original = node.Owner;
        // A local position is read in the borrowing element's own placement; without one the copy
        // stands exactly where the original does.
        var position = reference.LocalPosition is { } local ? element.Placement.ToWorld(local) : original.Position;
        // Copy carries over the public settable properties as they are, so objects they refer to
        // are shared with the original.
        var copy = original.Parent!.AddPoint($"{original.Name}#{element.Id}", position).Add(RuntimeFields.Copy(node));
        copy.Owner.Rotation = original.Rotation;
        // Claim looks for this very key; without the entry, each further reference would make
        // another copy.
        build.Objects.Register($"{reference.Id}#{element.Id}", copy.Owner);
        build.Waypoints.Add(new WaypointBuild(copy, new NavigationFile.Node(reference.Id)));
        build.WaypointOwner[copy] = element;

        var warning =
            $"element '{element.Id}' reuses waypoints of '{claimedWaypoints[reference.Id].Id}' — cloned from local offsets";
        // The text names the two elements but no node, so a pair that shares five nodes is
        // reported once.
        if (!build.Warnings.Contains(warning))
            build.Warnings.Add(warning);
        return copy;
    }
}
