using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>A straight piece of wall between corners and doors. Its pose is its middle, facing the camera's side.</summary>
/// <param name="Room">The room that the wall is the backdrop of; none for the low walls in front.</param>
internal sealed record Wall(Pose Pose, float Length, float Height, RoomPlan? Room)
{
    public const float Thickness = .4f;
    public const float Pillar = .56f;
    public const float CapHeight = .14f;

    private const float FarHeight = 2.8f;
    private const float NorthPartition = 1.5f;
    private const float WestPartition = 1.15f;
    private const float NearHeight = .7f;
    private const float WindowPitch = 2.5f;

    public bool IsTall => Height >= FarHeight;

    public float Top => Height + CapHeight;

    /// <summary>Windows on a tall wall, pictures on a partition.</summary>
    public int Bays => (int)(Length / WindowPitch);

    public float BayWidth => Length / Bays;

    public Vector2[] Ends => [Pose.ToWorld(new(-Length / 2, 0)), Pose.ToWorld(new(Length / 2, 0))];

    /// <summary>
    /// Each room owns its north and west walls: tall where nothing lies behind them, low enough to see over otherwise.
    /// South and east walls exist only on the outside of the building.
    /// </summary>
    public static IEnumerable<Wall> AllOf(StationPlan plan)
    {
        var rooms = plan.Rooms.Where(room => room.IsIndoors).ToArray();
        var floors = rooms.Select(room => room.Area).ToArray();
        var doors = plan
            .Doors.Select(door =>
                plan.Room(door.Into).Facing(door).Yaw is 0 or 180
                    ? Area.Around(door.At, door.Width + Pillar, Thickness)
                    : Area.Around(door.At, Thickness, door.Width + Pillar)
            )
            .ToArray();

        foreach (var room in rooms)
        {
            // Hair-thin strips just outside each edge, so that neighbours and doors can be cut out of them.
            const float Hair = .01f;
            var area = room.Area;
            (Area Strip, float Yaw, float? Partition)[] edges =
            [
                (area with { South = area.North, North = area.North + Hair }, 180, NorthPartition),
                (area with { East = area.West, West = area.West - Hair }, 90, WestPartition),
                (area with { North = area.South, South = area.South - Hair }, 180, null),
                (area with { West = area.East, East = area.East + Hair }, 90, null),
            ];
            foreach (var (strip, yaw, partition) in edges)
            {
                var outer = strip.Without(floors).ToArray();
                var planned = yaw == 180 ? room.NorthWall : null;
                var pieces = partition is { } low
                    ? outer
                        .Select(piece => (piece, planned ?? FarHeight))
                        .Concat(strip.Without(outer).Select(piece => (piece, planned ?? low)))
                    : outer.Select(piece => (piece, NearHeight));
                foreach (var (piece, height) in pieces)
                foreach (var part in piece.Without(doors).Where(part => part.Size.Length() > Pillar / 2))
                    yield return new(
                        new(part.Centre, yaw),
                        Math.Max(part.Width, part.Depth),
                        height,
                        partition is null ? null : room
                    );
            }
        }
    }

    public void Draw(Model m)
    {
        DrawSlab(m, Length, Height, Room is null ? null : RoomStyle.Of(Room));
        if (!IsTall || Bays == 0)
            return;

        foreach (var _ in m.Row(Bays, BayWidth))
        {
            m.Block((0, 1.1, .05), (1.5, 1.4, Thickness), White);
            m.Panel((0, 1.22, .26), 1.26, 1.16, Glass.Light(.2).Graded(.45).Window);
            m.Panel((0, 1.2, .27), .07, 1.2, White);
        }
    }

    /// <summary>Papered in a room's colours, or in the building's own without one.</summary>
    public static void DrawSlab(Model m, double length, double height, RoomStyle? style)
    {
        m.Block(default, (length, height, Thickness), style?.Wallpaper ?? Cream);
        m.Block(default, (length + .02, Math.Min(.8, height * .5), Thickness + .07), style?.Accent ?? Brick);
        m.Box((0, height, 0), (length + .1, CapHeight, Thickness + .14), WallCap, .05);
    }

    public static void DrawPillar(Model m, double height)
    {
        m.Block(default, (Pillar, height + .1, Pillar), Cream);
        m.Box((0, height + .1, 0), (Pillar + .1, .14, Pillar + .1), WallCap.Light(.12), .05);
    }
}
