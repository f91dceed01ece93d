using Brixo.Content.Scenery;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>What shows where an element is still to be built.</summary>
public static class EmptyPlace
{
    private const double MarkerHeight = .03;
    private const double DashPitch = .55;
    private const double DashWidth = .07;
    private const double NarrowestDelivery = 1.5;
    private const double LargeFootprint = 20;

    public static void Draw(Model m, ElementKind kind)
    {
        Marker(m, kind.Width, kind.Depth);
        // A side room's markers stay flat, because its building site is laid over them.
        if (Zones.Required.Contains(kind.Zone) && kind.Width >= NarrowestDelivery)
            Delivery(m, kind);
    }

    /// <summary>Cartons waiting to be unpacked, on the -x side: clear of a detector's gate and the aisles of seats.</summary>
    private static void Delivery(Model m, ElementKind kind)
    {
        var isLarge = kind.Width * kind.Depth > LargeFootprint;
        using var stack = m.At((.75 - kind.Width / 2, 0, 0));
        if (kind.Zone is Zones.Entrance or Zones.Boarding)
        {
            Furnishings.Cone(m);
            using (m.At((kind.Width - 1.5, 0, 0)))
                Furnishings.Cone(m);
            return;
        }

        Carton(default, 0, (.9, .6, .62), kind.Name.Length);
        if (kind.Depth > 1)
            Carton((-.08, .6, 0), 14, (.55, .42, .48), kind.Name.Length + 1);
        if (!isLarge)
            return;

        Carton((1, 0, 0), -6, (.7, .8, .6), 2);

        void Carton(Xyz at, double yaw, Xyz size, int label)
        {
            using var _ = m.At(at, yaw);
            m.Box(default, size, Wood.Light(.25).Graded(.1), .04);
            m.Block((0, size.Y - .16, 0), (.13, .17, size.Z + .02), Cream);
            m.Panel((size.X * .26, .1, size.Z / 2 + .01), size.X * .24, .16, Bright(label));
        }
    }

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
