/*
 * Draws the small wares that recipes lay on counters, tables and racks, each from a handful of
 * low-sided solids. Single items take a position, while Packets, Bottles and Books fill a width
 * from the current origin and are meant to run inside a frame such as the one Shelves opens. Their
 * variety comes from arithmetic on the index and the given start number, not from chance, so the
 * same arguments give the same row.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>Small things that lie on counters and shelves. Rows run along x, centred on the origin.</summary>
public static class Goods
{
    extension(Model m)
    {
        public void Till(Xyz at, Color color)
        {
            using var _ = m.At(at);
            m.Box(default, (.52, .16, .46), color);
            m.Block((0, .16, .12), (.42, .2, .14), color.Dark());
            m.Panel((0, .21, .2), .32, .1, Lime.Lamp);
            m.Flat((0, .17, -.08), .38, .2, Cream);
        }

        public void Bell(Xyz at) => m.Lathe(at, Gold.Graded(.4), 6, (.12, 0), (.09, .09), (0, .15));

        public void Cup(Xyz at, Color color)
        {
            m.Lathe(at, color, 6, (.06, 0), (.09, .15));
            // The drink lies .02 below the rim, and its radius of .08 just fits inside the cup,
            // which is about .086 wide at that height.
            m.Disc(at.Up(.13), .08, Soil, sides: 6);
        }

        public void Bottle(Xyz at, Color color)
        {
            m.Lathe(at, color.Graded(.2), 5, (.09, 0), (.09, .18), (.035, .26));
            // The cap starts .01 below the end of the neck, so the two join without a gap.
            m.Lathe(at.Up(.25), White, 4, (.045, 0), (.045, .08), (0, .08));
        }

        public void Plate(Xyz at, Color food)
        {
            m.Disc(at.Up(.012), .18, Steel.Light(.6), sides: 8);
            m.Lathe(at, food, 6, (.12, 0), (.09, .07), (0, .1));
        }

        public void Cake(Xyz at, Color icing, double radius = .2)
        {
            m.Lathe(at, Butter.Dark(.1), 8, (radius, 0), (radius, .13));
            m.Cylinder(at.Up(.13), radius + .01, .07, icing, sides: 8);
            m.Ball(at.Up(.24), .06, Red, sides: 4);
        }

        public void Suitcase(Xyz at, Color color, double yaw = 0)
        {
            using var _ = m.At(at, yaw);
            m.Box(default, (.5, .22, .6), color.Graded(), .07);
            // The strap is .01 larger than the case in width and height. That margin lets it show
            // on the outside.
            m.Block(default, (.51, .23, .08), Cream);
        }

        /// <param name="first">Where in the bright colours the row starts.</param>
        public void Packets(double width, int first)
        {
            foreach (var i in m.Row((int)(width / .3), .3))
            {
                // Dividing i by 2 in whole numbers gives neighbours the same height and colour, so
                // packets stand in pairs. With first = 0 the heights run .26, .26, .30, .30, .34,
                // .34 and then repeat. A negative first could make the remainder negative and the
                // packets shorter.
                var height = .26 + (i / 2 + first) % 3 * .04;
                m.Block(default, (.24, height, .2), Bright(first + i / 2).Graded(.12));
                m.Panel((0, height * .35, .11), .15, .1, Cream);
            }
        }

        public void Bottles(double width, int first)
        {
            // The count is rounded down, so a row never outgrows its width; anything narrower than
            // .23 holds no bottle. Colours change with every second one.
            foreach (var i in m.Row((int)(width / .23), .23))
                m.Bottle(default, Bright(first + i / 2));
        }

        public void Books(double width, int first)
        {
            foreach (var i in m.Row((int)(width / .17), .17))
            {
                // As 5 leaves 1 when divided by 4, the height climbs by .03 per book and falls
                // back after four: .26, .29, .32, .35 for first = 0. The shade repeats after
                // three, so height and shade do not fall into step.
                var height = .26 + (i * 5 + first) % 4 * .03;
                m.Block(default, (.15, height, .24), Bright(first + i * 3).Dark(i % 3 * .08));
                m.Panel((0, height - .1, .13), .11, .035, Cream);
            }
        }

        public void BookPile(Xyz at, int count, int first)
        {
            for (var i = 0; i < count; i++)
            {
                // The frame closes at the end of each pass, so lifts and turns do not add up.
                // Books are .085 thick at a pitch of .09, which leaves a thin slit between them,
                // and their turns cycle through -11, 0 and 11 degrees.
                using var _ = m.At(at.Up(i * .09), yaw: (i + first) % 3 * 11 - 11);
                m.Block(default, (.32, .085, .42), Bright(first + i));
                m.Panel((0, .018, .215), .28, .05, Cream);
            }
        }

        /// <summary>A book or magazine that leans back and shows its cover.</summary>
        public void Cover(Xyz at, Color color)
        {
            using var _ = m.At(at, pitch: -20);
            m.Block(default, (.3, .4, .04), color.Graded(.12));
            m.Panel((0, .3, .028), .22, .05, White);
            m.Dot((0, .16, .028), .085, Cream, sides: 6);
        }

        // The stack is one cylinder whose height grows by .05 per coin, so 4 coins stand .2 high.
        public void Coins(Xyz at, int count) => m.Cylinder(at, .1, count * .05, Gold.Light(.1).Graded(.3), sides: 6);

        public void Teddy(Xyz at, Color fur)
        {
            using var _ = m.At(at);
            m.Blob((0, .12, 0), (.15, .15, .12), fur, sides: 6);
            m.Ball((0, .34, .02), .13, fur, sides: 6);
            m.Dot((0, .31, .145), .045, Cream, sides: 6);
            // Ears, feet and eyes are given for positive x alone; the mirrored pass supplies the
            // other side.
            foreach (var side in m.Mirrored())
            {
                m.Ball((.1, .45, 0), .06, fur.Dark(), sides: 4);
                m.Ball((.13, .05, .13), .07, fur.Dark(), sides: 4);
                m.Dot((.055, .37, .14), .02, Ink, sides: 4);
            }
        }

        /// <summary>A bus of full size but few parts, to be scaled down.</summary>
        public void ToyBus(Color paint)
        {
            // The body is 5.6 long, so the caller has to open a scaled frame first.
            m.Box((0, .35, 0), (2.2, 2.4, 5.6), paint.Graded(), .5);
            m.Block((0, 1.45, 0), (2.3, .75, 4.4), Navy);
            foreach (var _ in m.Row(2, (0, 0, 3.2)))
            {
                // One cylinder laid across the bus makes both wheels of an axle. It is 2.4 long
                // against a body 2.2 wide, so .1 shows on each side.
                using (m.At((1.2, .55, 0), roll: 90))
                    m.Cylinder(default, .55, 2.4, Tyre, sides: 6);
            }
        }

        public void Globe(Xyz at)
        {
            m.Lathe(at, Gold, 5, (.13, 0), (.03, .14));
            m.Ball(at.Up(.3), .19, Sky.Graded(.2), sides: 10);
            m.Blob(at.Plus(.05, .37, .07), (.13, .12, .13), Green, sides: 6);
        }

        /// <summary>Stands a figure where nobody walks.</summary>
        public void Staff(Model figure, Xyz at, double yaw = 0)
        {
            using (m.At(at, yaw))
                m.Add(figure);
        }
    }
}
