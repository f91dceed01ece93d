using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

namespace Brixo.Content;

/// <summary>The floor of an element's waiting line, with the element and without. About the element's place, unturned.</summary>
internal static class Lanes
{
    private const double Width = 1.3;

    // Metres back from the head of the line. People pass the rope at both its ends.
    private const double RopeStart = 1.65;
    private const double RopeLength = 4.6;

    public static Model Lane(PlacedElement element)
    {
        var m = new Model();
        var accent = RoomStyle.Of(element.Kind.Zone).Accent;
        var (head, end) = (element.QueuePlaces().First(), element.Line[0]);
        var length = Vector2.Distance(head, end);
        using var line = m.At(new Pose(head - element.Pose.At, Pose.YawOf(end - head)));
        using (m.At((0, 0, -.4)))
            Furnishings.Rug(m, Width, length + .8, accent.Light(.3), accent.Dark(.05));
        for (var along = 1.0; along < length; along += 2.4)
        {
            using (m.At((0, 2 * Furnishings.RugLevel, along), pitch: 90, yaw: 180))
            using (m.At(default, yaw: 180))
                m.Decal(default, accent.Light(.8), (0, .3), (-.34, 0), (-.34, -.2), (0, .1), (.34, -.2), (.34, 0));
        }

        if (element.Kind.RopeOffset is { } offset)
        {
            using (m.At((-offset, 0, RopeStart)))
                Furnishings.Rope(m, RopeLength);
        }
        return m;
    }

    public static Model StopGap(PlacedElement element)
    {
        var m = new Model();
        using (m.At(new Pose(-element.Pose.At)))
            Props.DrawAll(m, element.StopGap);
        return m;
    }
}
