using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>What shows where an element is still to be built.</summary>
public static class EmptyPlace
{
    private const double MarkerHeight = .03;
    private const double DashPitch = .55;
    private const double DashWidth = .07;

    // Only the marker: cartons and cones here made a furnished room look like a building site.
    public static void Draw(Model m, ElementKind kind) => Marker(m, kind.Width, kind.Depth);

    /// <summary>A dashed outline round a plus sign, flat enough to walk over.</summary>
    private static void Marker(Model m, double width, double depth)
    {
        var chalk = Road.Light(.25);
        foreach (var side in m.Ring(4))
        {
            var (along, across) = side % 2 == 0 ? (width, depth) : (depth, width);
            var dashes = Math.Max(2, (int)(along / DashPitch));
            foreach (var _ in m.Row(dashes, along / dashes))
                m.Flat((0, MarkerHeight, (across - DashWidth) / 2), along / dashes * .6, DashWidth, chalk);
        }

        var plus = Math.Min(.6, Math.Min(width, depth) / 2);
        m.Flat((0, MarkerHeight, 0), plus, plus / 4, chalk);
        m.Flat((0, MarkerHeight, 0), plus / 4, plus, chalk);
    }
}
