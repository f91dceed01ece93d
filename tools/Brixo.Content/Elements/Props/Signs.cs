/*
 * Draws lettering, emblems, screens and lamps, layering thin faces a little in front of one
 * another so that none share a plane. Sign and Monitor tilt a frame of their own, while both Badge
 * methods and Clock rely on Plaque, which draws a round backing and returns an open frame on its
 * face. They then draw around that frame's origin and dispose it. Surfaces marked Lamp are the lit
 * ones.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>Signs, screens and lights.</summary>
public static class Signs
{
    extension(Model m)
    {
        /// <summary>A lit name board, tipped back toward the camera.</summary>
        public void Sign(
            SignText text,
            Xyz at,
            double width,
            double height,
            Color color,
            Color? rim = null,
            double lean = 14
        )
        {
            // Leaning back is a negative pitch, hence the sign change; a lean of 0 stands upright.
            // The box ends at z = .07, the panel lies at .08 and the text at .09.
            using var _ = m.At(at, pitch: -lean);
            m.Box(default, (width, height, .14), rim ?? Cream, .06);
            m.Panel((0, .06, .08), width - .12, height - .12, color.Graded(.08).Lamp);
            m.Text(text, (0, height / 2, .09), (height - .12) * .6, White.Lamp, width - .26);
        }

        public void Symbol((double X, double Y)[] emblem, Xyz centre, double size, Color color)
        {
            // Emblem points are scaled by size, so the outline has to be given in unit measure
            // about its own origin.
            using (m.At(centre, scale: size))
                m.Decal(default, color, emblem);
        }

        /// <summary>A round lit plaque that bears an emblem.</summary>
        public void Badge((double X, double Y)[] emblem, Xyz centre, double radius, Color color)
        {
            using (m.Plaque(centre, radius, color, Cream))
                m.Symbol(emblem, default, radius * 1.2, White.Lamp);
        }

        public void Badge(string letter, Xyz centre, double radius, Color color)
        {
            using (m.Plaque(centre, radius, color, Cream))
                m.Text(letter, default, radius, White.Lamp);
        }

        public void Clock(Xyz centre, double radius, Color rim)
        {
            using var _ = m.Plaque(centre, radius, White, rim);
            // The dark hand stands up from the centre and the red one lies toward negative x,
            // spanning -.45 to .05 of the radius, so the red hand's short end covers the pivot.
            m.Panel(default, radius * .12, radius * .65, Ink);
            m.Panel((-radius * .2, -radius * .06, 0), radius * .5, radius * .12, Red);
        }

        /// <summary>The star that crowns an element at its finest.</summary>
        public void GoldStar(Xyz centre, double radius = .22) =>
            m.Prism(centre, radius * .4, Gold.Light(.15).Graded(.3).Lamp, Outlines.Star(radius));

        public void Bulbs(Xyz centre, int count, double span)
        {
            // Span is the distance between the centres of the first and last bulbs: 5 bulbs over 2
            // m stand .5 apart. At least two are needed, as one would divide by zero.
            foreach (var _ in m.Row(count, span / (count - 1)))
                m.Ball(centre, .075, Glow.Graded(.5).Lamp, sides: 6);
        }

        public void Beacon(Xyz at, Color color) =>
            m.Lathe(at, color.Graded(.35).Lamp, 8, (.14, 0), (.13, .11), (.08, .18), (0, .2));

        public void Monitor(Xyz at, double yaw = 0)
        {
            using var stand = m.At(at, yaw);
            m.Block(default, (.14, .16, .1), Slate);
            // This frame opens inside the stand's, so the screen follows its place and yaw while
            // the tilt leaves the foot upright. Both close in reverse order when the method ends.
            using var screen = m.At((0, .1, .03), pitch: -14);
            m.Box(default, (.58, .42, .08), Slate, .035);
            m.Panel((0, .05, .045), .48, .32, Screen.Graded(.25).Lamp);
        }

        /// <summary>Lines of writing too small to read, from the top down.</summary>
        public void Scribbles(Xyz top, double width, int lines, double pitch, Color color)
        {
            for (var i = 0; i < lines; i++)
            {
                // The product is taken before the remainder, so i * 2 % 3 runs 0, 2, 1 and the
                // lines measure 1, .66 and .83 of the width before repeating.
                var length = width * (1 - i * 2 % 3 * .17);
                m.Panel(top.Plus((width - length) / 2, -pitch * (i + .45), 0), length, pitch * .42, color);
            }
        }

        /// <summary>A poster of hills under the sun.</summary>
        public void Poster(Xyz at, double width, double height, Color sky)
        {
            var x = width / 2;
            m.Panel(at, width, height, sky.Light(.2).Graded(.25).Lamp);
            m.Dot(at.Plus(-x * .4, height * .72, .006), Math.Min(width, height) * .15, Glow.Lamp);
            // The hills are given as shares of the poster's size, so they stay within it at any
            // proportion. They lie .006 in front of the sun, which lies .006 in front of the sky.
            m.Decal(
                at.Plus(0, 0, .012),
                Foliage,
                (-x, 0),
                (x, 0),
                (x, height * .3),
                (x * .4, height * .55),
                (-x * .2, height * .25),
                (-x, height * .42)
            );
        }

        /// <summary>Draws the plaque and enters a frame on its face.</summary>
        private Model.Scope Plaque(Xyz centre, double radius, Color face, Color rim)
        {
            const double tilt = -14;
            using (m.At(centre, pitch: tilt))
            {
                m.Prism((0, 0, -.07), .1, rim, Outlines.Circle(radius, 16));
                m.Dot((0, 0, -.01), radius * .84, face.Lamp, sides: 16);
            }

            // The frame is opened a second time for the caller, who must dispose it. Its origin is
            // the centre of the plaque, .01 in front of the face, so emblems and hands can be
            // drawn at z = 0.
            return m.At(centre, pitch: tilt);
        }
    }
}
