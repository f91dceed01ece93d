/*
 * Turns roads.json into linked Road components on placed objects and puts the listed vehicles on
 * the street; a map without the file gets neither.
 */
namespace Brixo.Maps.Building;

/// <summary>The road graph, and the vehicles that wait on the street.</summary>
internal sealed class RoadStep(MapBuild build)
{
    public void Run()
    {
        if (build.Folder.ReadIfPresent<RoadsFile>("roads.json") is not { } file)
            return;

        var entries = file.Roads ?? [];
        foreach (var entry in entries)
        {
            var owner = entry.Transform.Put(build.Objects.GetOrCreate(entry.Id));
            build.Roads.Add(owner.Add(MapTypes.Create<Road>(entry.Type) ?? new Road()));
        }

        // Links wait for this second pass because a road may name one further down the list. Zip
        // pairs by position, so build.Roads must hold just this file's roads, in file order.
        foreach (var (road, entry) in build.Roads.Zip(entries))
        {
            road.Next = build.Objects.Resolve<Road>(entry.Next);
            if (road is Intersection fork && entry.Extra is { } extra)
                (fork.Alternative, fork.Argument) = (
                    build.Objects.Resolve<Road>(extra.Alternative),
                    extra.Argument ?? ""
                );
        }

        foreach (var vehicle in file.Vehicles ?? [])
            CreateVehicle(vehicle.Id, vehicle.Transform.Position, vehicle.Transform.Turn());
    }

    public VehicleAI CreateVehicle(string id, Vector3 position, Quaternion rotation)
    {
        var owner = build.Objects.GetOrCreate(id);
        (owner.Position, owner.Rotation) = (position, rotation);
        var vehicle = owner.Get<VehicleAI>() ?? owner.Add(new VehicleAI());
        // Only a childless object is given a body; one that already has children keeps what it
        // has.
        if (owner.Children.Count == 0)
            BusTemplates.GiveStreetBody(vehicle);
        return vehicle;
    }
}
