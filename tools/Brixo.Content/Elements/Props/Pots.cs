/*
 * Draws potted greenery from a turned pot and a few coarse blobs. Each method works in a frame
 * opened at the given position, and PotPlant scales that frame too, so its inner sizes hold for
 * scale 1.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>Plants small enough to stand on or beside an element.</summary>
public static class Pots
{
    extension(Model m)
    {
        /// <summary>Half a metre across and 0.75 m tall at scale 1.</summary>
        public void PotPlant(Xyz at, double scale = 1, Color? pot = null)
        {
            using var _ = m.At(at, scale: scale);
            m.Lathe(default, (pot ?? Brick).Graded(), 8, (.13, 0), (.19, .26));
            m.Disc((0, .24, 0), .18, Soil, sides: 8);
            m.Blob((0, .5, 0), (.11, .28, .11), Foliage, sides: 4);
            // The frame tips about a point inside the pot, so the five leaves share a root and fan
            // outward.
            foreach (var leaf in m.Ring(5))
            {
                using (m.At((0, .2, 0), pitch: 32))
                    m.Blob((0, .25, 0), (.13, .27, .06), Foliage, sides: 6);
            }
        }

        public void Vase(Xyz at, Color blooms)
        {
            // The vase is drawn before the frame is opened because it uses the position itself.
            // Inside the frame that position would count twice.
            m.Lathe(at, White, 5, (.06, 0), (.1, .08), (.04, .22));
            using var _ = m.At(at);
            m.Blob((0, .25, 0), (.14, .06, .14), Foliage, sides: 4);
            foreach (var i in m.Ring(3, .08))
                m.Ball((0, .32 + i * .025, 0), .085, blooms.Light(i * .15), sides: 6);
        }

        public void FlowerBox(Xyz at, double width, Color box)
        {
            using var _ = m.At(at);
            m.Block(default, (width, .26, .36), box);
            m.Box((0, .2, 0), (width - .04, .22, .34), Foliage, .1);
            // A box 1 wide holds 4 flowers. They zigzag between z = -.07 and .07, and their
            // colours repeat as pink, white, sun.
            foreach (var i in m.Row((int)(width / .22), .22))
                m.Ball(
                    (0, .44, i % 2 * .14 - .07),
                    .1,
                    i % 3 == 1 ? White
                        : i % 3 == 0 ? Pink
                        : Sun,
                    sides: 4
                );
        }
    }
}
