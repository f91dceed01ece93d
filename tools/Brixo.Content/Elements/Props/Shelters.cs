/*
 * Draws a waiting shelter in the current frame: posts and glazing along the back, then a roof slab
 * that is finished either with flat panes or with a striped vault.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>The roof over a place where passengers wait outdoors.</summary>
public static class Shelters
{
    /// <summary>
    /// The roof slab starts .05 below this height, so the post tops end inside it.
    /// </summary>
    private const double Eaves = 2.25;

    /// <summary>Glazed at the back, and shallow enough for the camera to see the bench beneath.</summary>
    public static void Shelter(this Model m, double width, Color frame, Color roof, bool vaulted)
    {
        foreach (var _ in m.Row(3, (width - .3) / 2))
            m.Post((0, 0, -.75), Eaves, frame, .07);
        m.Block((0, .3, -.75), (width - .3, 1.7, .04), Glass.Light(.3).Translucent);
        m.Block((0, .22, -.75), (width - .3, .1, .08), frame);
        m.Box((0, Eaves - .05, -.28), (width, .16, 1.36), vaulted ? frame : roof, .07);
        if (!vaulted)
        {
            // Panes are .2 narrower than their pitch: a width of 3 gives panes of .7 every .9. The
            // width must exceed .9 for them to have any size.
            foreach (var _ in m.Row(3, (width - .3) / 3))
                m.Block((0, Eaves + .1, -.28), ((width - .9) / 3, .04, .9), Glass.Light(.4));
            return;
        }

        // The odd count makes both end ribs take the roof colour. A width of 2.9 gives ribs of .3,
        // and the vault stops .1 short of the slab at each end.
        const int ribs = 9;
        var pitch = (width - .2) / ribs;
        foreach (var i in m.Row(ribs, pitch))
        {
            using (m.At((0, Eaves + .1, -.28), yaw: 90))
                m.Prism(
                    default,
                    pitch,
                    i % 2 == 0 ? roof : Cream,
                    (-.6, 0),
                    (.6, 0),
                    (.48, .24),
                    (.2, .4),
                    (-.2, .4),
                    (-.48, .24)
                );
        }
    }
}
