/*
 * Lays out a park plot from the ground up: paving, lawns, the furnished square, then trees. The
 * paths are cut at the square and the lawns take what remains, so no two surfaces overlap. Trees
 * come last because they must avoid the paving, the props and each other.
 */
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>A town block of four lawns round a square with a fountain.</summary>
internal static class Park
{
    private const float PathWidth = 3.6f;
    private const float SquareSide = 13;
    private const float TreeSpacing = 3.8f;

    /// <param name="props">Trees keep clear of these.</param>
    public static void Lay(Site site, Area plot, IEnumerable<PropPlan> props)
    {
        var middle = plot.Centre;
        var square = Area.Around(middle, SquareSide, SquareSide);
        Area[] paths = [Area.Around(middle, PathWidth, plot.Depth), Area.Around(middle, plot.Width, PathWidth)];
        foreach (var piece in paths.SelectMany(path => path.Without(square)).Append(square))
            site.Pave(piece);
        site.Lawn([.. plot.Without([.. paths, square])]);

        site.Put(new(middle), StreetFurniture.Fountain);
        // The corners lie 4.3 from the middle on each axis; the 1.4 factor pushes the lanterns out
        // to 6.02, still inside the square's 6.5.
        foreach (var (i, corner) in square.Grown(-2.2f).Corners.Index())
        {
            var pose = new Pose(corner, Pose.YawOf(middle - corner));
            site.Put(pose, i % 2 == 0 ? m => StreetFurniture.Parasol(m, Bright(i * 5 / 2)) : Furnishings.Bench);
            site.PutLantern(Vector2.Lerp(middle, corner, 1.4f));
        }

        List<Area> taken =
        [
            .. paths.Append(square).Select(paved => paved.Grown(1.7f)),
            .. props.SelectMany(prop => prop.At).Select(at => Area.Around(at, 11, 11)),
        ];
        // This counts tries, not trees: a point in a taken area is dropped without a retry.
        for (var attempt = 0; attempt < plot.Width * plot.Depth / 6; attempt++)
        {
            var at = site.Random.PointIn(plot.Grown(-1.7f));
            if (taken.Exists(area => area.Contains(at)))
                continue;

            // Keeps later trunks at least 3.8 away along one axis.
            taken.Add(Area.Around(at, 2 * TreeSpacing, 2 * TreeSpacing));
            site.PutTree(at);
        }
    }
}
