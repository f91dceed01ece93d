using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>
/// What each level of a zone adds to those before it: sign, carpets and wall lights, floor inlay, pictures, lamps on
/// the wall tops, then gilding and bunting; a star over the sign each time; and whatever decor the plan gives that
/// level.
/// </summary>
/// <param name="corners">Where a plant may stand at the first level.</param>
internal sealed class RoomLevels(StationPlan plan, RoomPlan room, IReadOnlyList<Vector2> corners)
{
    private const double SignHeight = 1.05;
    private const double LowestSign = 2.25;

    // Lights on a lower partition would hang at a passenger's shoulder, in metres.
    private const double LowestSconceWall = 1.4;

    // Brings a heap of pumpkins down to a pot plant's reach.
    private const double PumpkinScale = .7;

    private readonly RoomStyle style = RoomStyle.Of(room);
    private readonly Wall[] walls = [.. Wall.AllOf(plan).Where(wall => wall.Room == room)];

    /// <summary>About the middle of the room.</summary>
    public Model Level(int level)
    {
        var m = new Model();
        using var world = m.At(new Pose(-room.Area.Centre));
        Props.DrawAll(m, room.Decor.Where(prop => prop.Level == level));
        if (room.Sign is { } sign)
            Sign(m, sign, level);
        if (level == 1)
        {
            Carpets(m);
            CornerPlants(m);
        }
        if (level == 2 && room.IsIndoors)
            m.Border(room.Area.Grown(-.45f), .22f, style.Accent.Light(.3), Furnishings.RugLevel / 2);
        foreach (var wall in walls.Where(wall => wall.Bays > 0))
        {
            using var onWall = m.At(wall.Pose);
            if (level == 1)
                Sconces(m, wall);
            if (level == 3)
                Pictures(m, wall);
            if (level == 4)
                Lamps(m, wall);
            if (level == 5)
                Gilding(m, wall);
        }
        return m;
    }

    private static void Star(Model m, int level)
    {
        using var lean = m.At(default, pitch: -14);
        m.Prism(((3 - level) * .48, SignHeight + .2, 0), .1, Sun.Lamp, Outlines.Star(.24));
    }

    private void Sign(Model m, Pose pose, int level)
    {
        var wall = walls
            .Where(wall => wall.Pose.Yaw == pose.Yaw)
            .MinBy(wall => Vector2.Distance(wall.Pose.At, pose.At));
        var foot = wall?.Top ?? 0;
        var height = Math.Max(foot, LowestSign);
        var width = style.SignWidth;

        using var place = m.At(pose);
        using var board = m.At((0, height, 0));
        Star(m, level);
        if (level > 1)
            return;

        m.Sign(style.Title, default, width, SignHeight, style.Accent);
        foreach (var _ in m.Row(2, width - .6))
            m.Rod((0, foot - height - .05, 0), (0, .1, 0), .06, Slate);
    }

    /// <summary>A rug under every block of seats, in its colour.</summary>
    private void Carpets(Model m)
    {
        foreach (var block in PlacedElement.In(room).Where(element => element.Kind.Name == "WaitingChairs"))
        {
            var color = Hall.ClothOf(block.Colourway);
            using (m.At(block.Pose))
            using (m.At((0, 0, -block.Kind.Depth / 2 - .2)))
                Furnishings.Rug(m, block.Kind.Width + .5, block.Kind.Depth + 1, color.Light(.52), color.Light(.12));
        }
    }

    /// <summary>A pot plant in each bare corner; pumpkins at the night market.</summary>
    private void CornerPlants(Model m)
    {
        foreach (var (i, corner) in corners.Index())
        {
            using var _ = m.At(new Pose(corner, i * 70));
            if (room.Dressing == Dressing.NightMarket)
            {
                using (m.At(default, scale: PumpkinScale))
                    NightMarket.Pumpkins(m, i);
            }
            else
                Greenery.Plant(m);
        }
    }

    private void Pictures(Model m, Wall wall)
    {
        // Between the windows of a tall wall; anywhere along a partition.
        var count = wall.IsTall ? wall.Bays - 1 : wall.Bays;
        var (foot, height) = wall.IsTall ? (1.3, .95) : (wall.Height * .5 + .04, wall.Height * .5 - .12);
        foreach (var i in m.Row(count, wall.BayWidth))
        {
            using var frame = m.At((0, foot, Wall.Thickness / 2 + .03));
            m.Block(default, (.82, height, .06), style.Accent.Dark(.25));
            m.Poster((0, .06, .04), .7, height - .12, Bright(i * 3 + 2));
        }
    }

    /// <summary>Wall lights clear of the pictures: above them on a tall wall, between them on a partition.</summary>
    private void Sconces(Model m, Wall wall)
    {
        if (wall.Height < LowestSconceWall)
            return;

        var (count, pitch) = wall.Bays > 1 ? (wall.Bays - 1, wall.BayWidth) : (2, wall.Length - 1);
        var height = wall.IsTall ? 2.35 : wall.Height - .45;
        foreach (var _ in m.Row(count, pitch))
        {
            using var light = m.At((0, height, Wall.Thickness / 2));
            m.Block((0, 0, .02), (.12, .24, .04), style.Accent.Dark(.2));
            m.Rod((0, .1, .03), (0, .13, .16), .025, Gold);
            m.Lathe((0, .06, .17), Glow.Light(.3).Lamp, 6, (.06, 0), (.12, .16));
        }
    }

    private static void Lamps(Model m, Wall wall)
    {
        foreach (var _ in m.Row(Math.Min(wall.Bays, 2), wall.Length - 2))
        {
            m.Lathe((0, wall.Top, 0), Gold, 6, (.16, 0), (.06, .1), (.12, .22));
            m.Ball((0, wall.Top + .38, 0), .21, Glow.Light(.3).Lamp);
        }
    }

    private static void Gilding(Model m, Wall wall)
    {
        m.Block((0, wall.Top, 0), (wall.Length - Wall.Pillar, .04, .18), Gold);
        if (!wall.IsTall)
            return;

        foreach (var _ in m.Row(2, wall.Length / 2))
        {
            using (m.At((-wall.Length / 4, 0, .4), yaw: 90))
                Furnishings.Bunting(m, wall.Length / 2, wall.Height, sag: .25);
        }
    }
}
