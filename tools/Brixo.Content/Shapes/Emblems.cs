/*
 * Holds flat outlines as lists of corners in x and y, for callers to turn into decals or solids,
 * and one finished solid, the crown. The outlines are shared static arrays, and readonly protects
 * only the reference, so a caller must not change their corners. Their direction differs: with x
 * to the right and y up, Heart and ArrowDown run anticlockwise, Shield and Bolt clockwise.
 */
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Shapes;

/// <summary>Symbols that many models wear. The outlines are about a metre tall, about their centre.</summary>
public static class Emblems
{
    /// <summary>
    /// Concave, like Heart, ArrowDown and Ticket, so it needs a shape that triangulates, such as
    /// Decal. A fan from one corner, as Polygon makes, would spill over the notches.
    /// </summary>
    public static readonly (double X, double Y)[] Bolt =
    [
        (-.14, .5),
        (.3, -.08),
        (.03, -.08),
        (.14, -.5),
        (-.3, .1),
        (-.03, .1),
    ];

    public static readonly (double X, double Y)[] Drop =
    [
        (0, .5),
        (.3, -.04),
        (.32, -.26),
        (.16, -.46),
        (-.16, -.46),
        (-.32, -.26),
        (-.3, -.04),
    ];

    public static readonly (double X, double Y)[] Heart =
    [
        (0, -.45),
        (.46, .04),
        (.46, .3),
        (.28, .44),
        (.12, .42),
        (0, .26),
        (-.12, .42),
        (-.28, .44),
        (-.46, .3),
        (-.46, .04),
    ];

    public static readonly (double X, double Y)[] Shield =
    [
        (0, .5),
        (.42, .36),
        (.36, -.16),
        (0, -.5),
        (-.36, -.16),
        (-.42, .36),
    ];

    public static readonly (double X, double Y)[] Leaf =
    [
        (-.36, .5),
        (.16, .34),
        (.38, -.04),
        (.28, -.46),
        (-.14, -.36),
        (-.38, 0),
    ];

    public static readonly (double X, double Y)[] ArrowDown =
    [
        (0, -.5),
        (.42, 0),
        (.15, 0),
        (.15, .5),
        (-.15, .5),
        (-.15, 0),
        (-.42, 0),
    ];

    public static readonly (double X, double Y)[] Ticket =
    [
        (-.55, .33),
        (.55, .33),
        (.55, .11),
        (.42, 0),
        (.55, -.11),
        (.55, -.33),
        (-.55, -.33),
        (-.55, -.11),
        (-.42, 0),
        (-.55, .11),
    ];

    public static readonly (double X, double Y)[] Star = Outlines.Star(.55);

    public static readonly (double X, double Y)[] Snowflake = Outlines.Star(.55, points: 6);

    /// <summary>A metre wide, standing on the origin.</summary>
    public static void Crown(Model m)
    {
        m.Cylinder(default, .44, .22, Gold.Graded(.3), top: .47);
        m.Blob((0, .22, 0), (.38, .22, .38), Wine);
        foreach (var _ in m.Ring(5, .43))
        {
            // The points start at .2, a little below the band's rim at .22, so that no gap opens
            // under them when they tilt.
            using (m.At((0, .2, 0), pitch: 14))
            {
                m.Prism(default, .07, Gold.Graded(.3), (-.26, 0), (.26, 0), (0, .42));
                // Half the point's depth is .035, so the jewel lies a centimetre in front of it.
                m.Dot((0, .08, .045), .07, Red, sides: 4);
            }
        }
    }
}
