using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>What the player finds lying about the station.</summary>
public static class Pickups
{
    private const int Facets = 8;

    public static void Write(ContentFolders folders) => folders.WriteModel("Models/props/ruby", Ruby());

    /// <summary>A brilliant standing on its point. Its facets are painted, so that it sparkles at night too.</summary>
    private static Model Ruby()
    {
        const double girdle = .62;
        const double table = .34;
        var halfFacet = double.TanPi(1.0 / Facets);
        var red = Red.Lamp;
        var m = new Model();
        foreach (var i in m.Ring(Facets))
        {
            var shade = i % 2 * .16;
            Xyz left = (girdle * halfFacet, .72, girdle),
                right = (-girdle * halfFacet, .72, girdle);
            Xyz topLeft = (table * halfFacet, 1.02, table),
                topRight = (-table * halfFacet, 1.02, table);
            var middle = left with { X = 0 };
            m.Polygon((0, -1, 1), red.Dark(.12 + shade), default, left, right);
            m.Polygon((0, 1, 1), red.Light(.28 - shade), topLeft, topRight, middle);
            m.Polygon((0, 1, 1), red.Dark(shade / 2), topLeft, left, middle);
            m.Polygon((0, 1, 1), red.Light(.08), topRight, right, middle);
            m.Polygon((0, 1, 0), red.Light(i == 0 ? .8 : .5), (0, 1.02, 0), topLeft, topRight);
        }

        return m;
    }
}
