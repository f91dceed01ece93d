/*
 * Lays the road surface around a block and dresses it with crossings, centre dashes and parked
 * cars. Lay fills two strips, then has Dress walk along each in a local frame where the second
 * coordinate is the distance from the start. Cars draw on the Site's shared Random, so the order
 * of Lay calls affects which cars appear.
 */
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Carriageways, their paint and the cars parked along them.</summary>
internal sealed class Streets(Site site, StationPlan plan)
{
    private const float Street = RoadNetwork.StreetWidth;

    private readonly Random random = site.Random;
    private readonly Area[] crossings = [.. new RoadNetwork(plan).Crossings];

    /// <summary>Each block lays the streets to its south and west, and the junction between them.</summary>
    public void Lay(Area block)
    {
        // This strip takes in the corner west of the block and the next one stops at block.South,
        // so the junction is filled once.
        site.Fill(new(block.West - Street, block.South - Street, block.East, block.South), Road, Ground.RoadLevel);
        site.Fill(new(block.West - Street, block.South, block.West, block.North), Road, Ground.RoadLevel);

        // An exact float comparison: the block must begin precisely one street width north of the
        // grounds to lose its parking.
        var isBusRoad = block.South - Street == plan.Grounds.North;
        Dress(
            new(new(block.West, block.South - Street / 2), 90),
            block.Width,
            hasParking: !isBusRoad,
            block == plan.Grounds
        );
        Dress(
            new(new(block.West - Street / 2, block.North), 180),
            block.Depth,
            hasParking: true,
            isStationFront: false
        );
    }

    /// <summary>Paints a street that runs forward from <paramref name="start"/>, and parks cars on its right.</summary>
    private void Dress(Pose start, float length, bool hasParking, bool isStationFront)
    {
        const float EndCrossing = 2.6f;
        float[] zebras = isStationFront
            ? [.. crossings.Select(area => start.ToLocal(area.Centre).Y)]
            : [EndCrossing, length - EndCrossing];
        // With a crossing at 2.6, dashes at 1.5 and 4.7 fall within 3 m and are left out; the one
        // at 7.9 may be drawn.
        bool IsClear(float along, float by) => zebras.All(zebra => MathF.Abs(zebra - along) > by);
        Pose At(float right, float along) => start with { At = start.ToWorld(new(right, along)) };

        foreach (var zebra in zebras)
            site.Put(At(0, zebra), Zebra);
        for (var along = 1.5f; along < length - 1; along += 3.2f)
        {
            if (IsClear(along, 3))
                site.Put(At(0, along), m => m.Flat((0, Ground.RoadLevel + .01, 0), .2, 1.6, Cream));
        }
        for (var along = 3f; hasParking && along < length - 3; along += 4.8f)
        {
            var pose = At(Street / 2 - 1.25f, along);
            // Four spaces in five are taken at the station front, two in five elsewhere. The
            // clearance test comes first, so blocked spaces use up no random number.
            if (IsClear(along, 4.2f) && random.Next(5) < (isStationFront ? 4 : 2))
                site.Put(pose, m => StreetFurniture.Car(m, Bright(site.NextInTurn()), site.IsClose(pose.At)));
        }
    }

    private static void Zebra(Model m)
    {
        foreach (var _ in m.Row(6, 1.15))
            m.Flat((0, Ground.RoadLevel + .01, 0), .62, RoadNetwork.CrossingWidth, Cream);
    }
}
