namespace Brixo.Content.Stations.Plans;

/// <summary>
/// A station as its designer draws it. The street runs along the south edge of the grounds and the bus road along the
/// north edge; everything else in a map folder is derived.
/// </summary>
public sealed record StationPlan
{
    /// <summary>Picks the houses and trees of the town.</summary>
    public required int Seed { get; init; }

    /// <summary>The town block that the station stands on.</summary>
    public required Area Grounds { get; init; }

    public required ViewPlan Opening { get; init; }

    /// <summary>The look of every room and of the scenery that a plan names by kind.</summary>
    public Dressing Dressing { get; init; }

    public required IReadOnlyList<RoomPlan> Rooms { get; init; }

    public required IReadOnlyList<DoorPlan> Doors { get; init; }

    public required StreetPlan Street { get; init; }

    public required TerminalPlan Terminal { get; init; }

    public IReadOnlyList<Area> Lawns { get; init; } = [];

    /// <summary>Scenery on the grounds that is always there.</summary>
    public IReadOnlyList<PropPlan> Props { get; init; } = [];

    /// <summary>A point in each town block that is a park.</summary>
    public IReadOnlyList<Vector2> Parks { get; init; } = [];

    /// <summary>The places of the four landmarks that the store sells. Only a home station has them.</summary>
    public IReadOnlyList<Pose> Architectures { get; init; } = [];

    public RoomPlan Room(string zone) => Rooms.First(room => room.Zone == zone);

    public DoorPlan DoorInto(RoomPlan room) => Doors.First(door => door.Into == room.Zone);
}
