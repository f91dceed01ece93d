using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Scenery;

/// <summary>A grid of streets and blocks around the station's grounds, as far as the camera can see.</summary>
internal sealed class Town(Site site, StationPlan plan)
{
    private const float Street = RoadNetwork.StreetWidth;
    private const float BlockWidth = 38;
    private const float BlockDepth = 31;
    private const float Pavement = 2.8f;
    private const float HouseDepth = 7;

    private readonly Random random = site.Random;
    private readonly Area[] crossings = [.. new RoadNetwork(plan).Crossings];

    public void Build()
    {
        var grounds = plan.Grounds;
        foreach (var (south, north) in Spans(grounds.South, grounds.North, BlockDepth))
        foreach (var (west, east) in Spans(grounds.West, grounds.East, BlockWidth))
        {
            var block = new Area(west, south, east, north);
            if (!site.CanSee(block.Grown(Street)))
                continue;

            Streets(block);
            site.Kerb(block);
            if (block == grounds)
                continue;

            var plot = block.Grown(-Pavement);
            foreach (var strip in block.Grown(-Ground.KerbWidth).Without(plot))
                site.Pave(strip);
            Lanterns(block);
            if (plan.Parks.Any(block.Contains))
                Park(plot);
            else
                Terraces(plot);
        }
    }

    /// <summary>The grounds' own span, and those of the blocks on either side of it.</summary>
    private static IEnumerable<(float From, float To)> Spans(float from, float to, float size)
    {
        yield return (from, to);
        for (var gap = Street; gap < StationView.Range; gap += size + Street)
        {
            yield return (to + gap, to + gap + size);
            yield return (from - gap - size, from - gap);
        }
    }

    /// <summary>Each block lays the streets to its south and west, and the junction between them.</summary>
    private void Streets(Area block)
    {
        site.Fill(new(block.West - Street, block.South - Street, block.East, block.South), Road, Ground.RoadLevel);
        site.Fill(new(block.West - Street, block.South, block.West, block.North), Road, Ground.RoadLevel);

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
            if (IsClear(along, 4.2f) && random.Next(3) == 0)
                site.Put(pose, m => StreetFurniture.Car(m, Bright(random.Next(8)), site.IsClose(pose.At)));
        }
    }

    private static void Zebra(Model m)
    {
        foreach (var _ in m.Row(6, 1.15))
            m.Flat((0, Ground.RoadLevel + .01, 0), .62, RoadNetwork.CrossingWidth, Cream);
    }

    private void Lanterns(Area block)
    {
        var line = block.Grown(-.8f);
        var spans = (int)MathF.Round(line.Width / 14);
        for (var i = 0; i <= spans; i++)
        {
            var x = float.Lerp(line.West, line.East, (float)i / spans);
            foreach (var at in (Vector2[])[new(x, line.South), new(x, line.North)])
            {
                if (site.IsClose(at))
                    site.PutLantern(at);
            }
        }
    }

    /// <summary>A row of houses on the street, and another behind their gardens.</summary>
    private void Terraces(Area plot)
    {
        var front = plot with { North = plot.South + HouseDepth };
        site.Fill(front, Paving.Dark(.02));
        site.Lawn(plot with { South = front.North });
        Row(front, hasShops: true);

        var rows = (int)(plot.Depth / (2 * HouseDepth - 2));
        var pitch = (plot.Depth - HouseDepth - .6f) / (rows - 1);
        for (var row = 1; row < rows; row++)
        {
            var south = plot.South + row * pitch;
            Row(new(plot.West + .6f, south, plot.East - .6f, south + HouseDepth), hasShops: false);
            var gardens = new Area(plot.West + 1.5f, south - pitch + HouseDepth + 2.5f, plot.East - 1.5f, south - 2.5f);
            for (var x = gardens.West; x < gardens.East; x += random.Between(4, 8))
                Tree(random.PointIn(gardens) with { X = x });
        }
    }

    private void Row(Area row, bool hasShops)
    {
        var plots = (int)(row.Width / (hasShops ? 7.4f : 8.6f));
        var frontage = row.Width / plots;

        // A tall house south or east of the station would stand between it and the camera.
        var isBehind = Vector2.Dot(row.Centre - plan.Grounds.Centre, StationView.Forward) > 0;
        for (var i = 0; i < plots; i++)
        {
            var at = new Vector2(row.West + (i + .5f) * frontage, row.Centre.Y);
            if (random.Next(9) == 0 && !hasShops)
            {
                Tree(at);
                continue;
            }

            var storeys = isBehind ? random.Pick(2, 2, 2, 3, 3, 4) : random.Pick(1, 2, 2, 2);
            var width = frontage - (hasShops ? .9f : random.Between(1.6f, 2.8f));
            Houses.Put(
                site,
                new(at, 180),
                width,
                HouseDepth - .4,
                storeys,
                hasShops && storeys > 1 && random.Next(4) > 0
            );
        }
    }

    /// <summary>Four lawns round a square with a fountain.</summary>
    private void Park(Area plot)
    {
        const float Path = 3.6f;
        const float Square = 13;
        var middle = plot.Centre;
        var square = Area.Around(middle, Square, Square);
        Area[] paths = [Area.Around(middle, Path, plot.Depth), Area.Around(middle, plot.Width, Path)];

        foreach (var piece in paths[0].Without(square).Concat(paths[1].Without(square)).Append(square))
            site.Pave(piece);
        site.Put(new(middle), StreetFurniture.Fountain);
        foreach (var (i, corner) in square.Grown(-1.7f).Corners.Index())
        {
            var pose = new Pose(corner, Pose.YawOf(middle - corner));
            site.Put(pose, i % 2 == 0 ? m => StreetFurniture.Parasol(m, Bright(i * 5 / 2)) : Furnishings.Bench);
            if (site.IsClose(middle))
                site.PutLantern(Vector2.Lerp(middle, corner, 1.25f));
        }

        foreach (var lawn in plot.Without([.. paths, square]))
        {
            site.Lawn(lawn);
            Grove(lawn.Grown(-1.6f));
        }
    }

    private void Grove(Area area)
    {
        const float Spacing = 4.4f;
        var taken = plan.Props.SelectMany(prop => prop.At).Select(at => Area.Around(at, 10, 10)).ToList();
        for (var attempt = 0; !area.IsEmpty && attempt < area.Width * area.Depth / 9; attempt++)
        {
            var at = random.PointIn(area);
            if (taken.Exists(other => other.Contains(at)))
                continue;

            taken.Add(Area.Around(at, 2 * Spacing, 2 * Spacing - 2));
            Tree(at);
            if (site.IsClose(at))
                site.Put(new(at + new Vector2(1.2f, -1)), m => Greenery.Bush(m, attempt));
        }
    }

    private void Tree(Vector2 at)
    {
        var close = site.IsClose(at);
        var leaves = random.Pick(Foliage, Foliage, Foliage, Foliage, Blossom, Autumn, Pine, Pine);
        site.Put(
            new(at, random.Between(0, 360)),
            leaves == Pine ? m => Greenery.Fir(m, close) : m => Greenery.Tree(m, leaves, close),
            random.Between(.9f, 1.3f)
        );
    }
}
