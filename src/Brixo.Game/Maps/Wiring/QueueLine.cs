namespace Brixo.Maps.Wiring;

/// <summary>Turns a queue's places the right way, and moves a line that was drawn through its own counter.</summary>
internal sealed class QueueLine(MapBuild build, QueueController queue, ElementBuild element)
{
    /// <summary>Metres around the element's models within which a place counts as inside them.</summary>
    private const float Margin = 0.15f;

    /// <summary>Metres between a moved line and the element.</summary>
    private const float Gap = 0.6f;

    /// <summary>Metres. An element this long and narrow, such as a gate, is meant to be walked through.</summary>
    private const float LaneLength = 3f;
    private const float LaneWidth = 3.5f;

    private Sidewalk[] Places => queue.Waypoints;

    public void Arrange()
    {
        var commonFacing = ShiftOutOfElement();
        for (var i = 0; i < Places.Length; i++)
        {
            var facing = commonFacing ?? (i > 0 ? At(i - 1) - At(i) : FrontFacing());
            if (facing.LengthSquared() > 0.0001f)
                Places[i].Owner.Rotation = Rotations.Facing(facing.AtHeight(0f));
        }
    }

    private Vector2 At(Index place) => Places[place].Owner.Position.OnFloor();

    private Vector2 FrontFacing()
    {
        var toElement = element.Placement.Position.OnFloor() - At(0);
        return toElement.Length() < 1f && Places.Length > 1 ? At(0) - At(1) : toElement;
    }

    /// <returns>The way that all places face, when the line lay inside the element.</returns>
    private Vector2? ShiftOutOfElement()
    {
        if (Places.Length < 2 || TreeBuilding.MeshBounds(element.Levels)?.OnFloor().Grown(Margin) is not { } box)
            return null;

        var inside = Places.Count(place => box.Contains(place.Owner.Position.OnFloor()));
        var line = At(^1) - At(0);
        if (2 * inside < Places.Length || line.LengthSquared() < 0.01f)
            return null;

        var along = Vector2.Normalize(line);
        var across = new Vector2(-along.Y, along.X);
        var width = Vector2.Dot(Vector2.Abs(across), box.Size);
        if (Vector2.Dot(Vector2.Abs(along), box.Size) >= LaneLength && width <= LaneWidth)
            return -along;

        var toRoom = element.Zone.ZoneObject.Position.OnFloor() - box.Centre;
        var side = Vector2.Dot(across, toRoom) >= 0f ? across : -across;
        var distance = width / 2f - Vector2.Dot(side, (At(0) + At(^1)) / 2f - box.Centre) + Gap;
        if (distance <= 0f)
            return null;

        queue.Owner.Position += (side * distance).AtHeight(0f);
        build.Warn(
            $"queue '{queue.Owner.Name}' lay inside its element '{element.Id}' — shifted {distance:0.0} m beside it"
        );
        return -side;
    }
}
