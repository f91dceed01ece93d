namespace Brixo.Content.Stations.Plans;

/// <summary>One zone of the station: a room, the square in front or the platforms behind.</summary>
public sealed record RoomPlan
{
    public required string Zone { get; init; }

    public required Area Area { get; init; }

    /// <summary>Where the room's name stands, on top of a wall.</summary>
    public Pose? Sign { get; init; }

    /// <summary>Replaces the usual height of the north wall, where that would hide what lies behind.</summary>
    public float? NorthWall { get; init; }

    /// <summary>The ticket centre's aisle that served passengers leave by.</summary>
    public Vector2? Aisle { get; init; }

    /// <summary>The hall's clear floor for those who find no seat. They spread out from the first area.</summary>
    public IReadOnlyList<Area> Standing { get; init; } = [];

    /// <summary>Instances of one kind are numbered in this order; the first is the one that is built first.</summary>
    public IReadOnlyList<ElementPlan> Elements { get; init; } = [];

    /// <summary>Furnishing that the room's own levels bring.</summary>
    public IReadOnlyList<PropPlan> Decor { get; init; } = [];

    /// <summary>The station's, for the colours of the room.</summary>
    public Dressing Dressing { get; init; }

    public bool IsIndoors => Zone is not (Zones.Entrance or Zones.Boarding);

    public bool IsSideRoom => Zones.SideRooms.Contains(Zone);

    /// <summary>Standing in a door on the room's edge, looking in.</summary>
    public Pose Facing(DoorPlan door) =>
        new(
            door.At,
            door.At.Y == Area.South ? 0
                : door.At.Y == Area.North ? 180
                : door.At.X == Area.West ? 90
                : -90
        );
}
