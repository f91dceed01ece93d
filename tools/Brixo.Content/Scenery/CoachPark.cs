using Brixo.Content.Buses;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Where buses rest between trips, across the road from the platforms: a station is never without them.</summary>
internal static class CoachPark
{
    public const float Depth = 8.6f;

    private const float Pitch = 4.4f;
    private const float Yaw = 200;

    private static readonly Dictionary<string, Model> buses = BusModels.All().ToDictionary();

    /// <summary>By bay, from the west.</summary>
    private static readonly Dictionary<int, (string Id, Color Paint)> parked = new()
    {
        [1] = ("commuter", Violet),
        [2] = ("breeze", Teal),
        [3] = ("townie", Coral),
        [4] = ("scholar", Sun),
        [5] = ("commuter", Sky),
        [8] = ("trolley", Red),
        [10] = ("minnow", Green),
    };

    public static void Lay(Site site, Area yard)
    {
        site.Fill(yard, Road.Light(.08));
        for (var bay = 0; bay < yard.Width / Pitch - 2; bay++)
        {
            var pose = new Pose(new(yard.West + (bay + 1) * Pitch, yard.Centre.Y), Yaw);
            site.Put(pose, m => m.Flat((Pitch / 2, .01, -.7), .14, Depth - 1.2, Cream));
            if (parked.TryGetValue(bay, out var bus))
                site.Put(pose, m => Bus(m, bus.Id, bus.Paint));
        }
    }

    public static void Bus(Model m, string id, Color paint)
    {
        m.Add(buses[id], paint);
        foreach (var wheel in buses[id].Children)
        {
            using (m.At(wheel.Position))
                m.Add(wheel.Model, paint);
        }
    }
}
