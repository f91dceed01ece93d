/*
 * Draws furnishings out of primitive solids and thin panels, as extension methods on the model
 * being built. Each method works in the model's current frame: At, Row and Mirrored shift that
 * frame, parts are drawn at fixed offsets inside it, and the frame is left when its scope closes.
 * Methods that take a Level pick colours and sizes through Look and add further parts behind level
 * tests. Shelves and Board also hand a frame to the caller, who draws goods or lettering inside
 * it. Sizes are in metres, with y up and the front toward positive z.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>Counters, seats, shelves and cabinets, most of which grow finer with their element's level.</summary>
public static class Furniture
{
    /// <summary>
    /// Recipes set their goods down at this height. In Counter the slab spans .73 to .86 while the
    /// body ends at .76, so the two overlap by .03 and leave no gap.
    /// </summary>
    public const double CounterTop = .86;
    /// <summary>
    /// Chair, Bench and Sofa each subtract their own cushion or slat thickness from this height, so
    /// a change moves all three seats together.
    /// </summary>
    public const double SeatTop = .45;

    extension(Model m)
    {
        /// <summary>Planks, then painted panels, then gilt fluting under marble.</summary>
        public void Counter(Xyz at, double width, Level level, Color smart, Color splendid)
        {
            // The body is .8 deep, which puts its face at z = .4. Panels at .41 stand just clear
            // of it, so the two surfaces never share a plane.
            const double front = .41;
            using var _ = m.At(at);
            m.Box(
                default,
                (width - .2, CounterTop - .1, .8),
                level.Look(Wood.Dark(.12), smart, splendid).Graded(.12),
                .1
            );
            m.Box(
                (0, CounterTop - .13, 0),
                (width, .13, .98),
                level.Look(smart.Light(.3), Wood.Light(.15), White),
                .06
            );
            // Levels 3 and 4 have to leave here. The slat sums below pass 0 as the smart look, and
            // dividing the width by it would give no usable count.
            if (level.Number is 3 or 4)
            {
                m.Panel((0, .36, front), width - .55, .24, Cream);
                m.Panel((0, .17, front), width - .55, .1, Sun);
                return;
            }

            // A plain counter 2.1 wide gets (int)(2.1 / .45) = 4 slats at a pitch of 1.6 / 4 = .4,
            // each .32 wide. The width must exceed .5, or the pitch is no longer positive.
            var slats = (int)(width / level.Look(.45, 0, .26));
            var pitch = (width - .5) / slats;
            foreach (var slat in m.Row(slats, pitch))
                m.Panel(
                    (0, .14, front),
                    pitch * level.Look(.8, 0, .4),
                    .52,
                    level.Look(Wood.Light(.15), default, Gold.Graded(.3))
                );
            // The plinth is .06 wider and deeper than the body, so a gilt edge of .03 shows all
            // round its foot.
            if (level >= 5)
                m.Block(default, (width - .14, .11, .86), Gold);
        }

        /// <summary>A name on the front of a counter that stands on the origin.</summary>
        public void Nameplate(SignText text, double width, Color color) =>
            m.Sign(text, (0, .2, .44), width, .44, color, lean: 0);

        public void Post(Xyz at, double height, Color color, double radius = .05) =>
            m.Tube(radius, color, 6, at, at.Up(height));

        public void Legs(Xyz at, double width, double depth, double height, Color color)
        {
            // The two nested rows shift the frame to four corners, so the same rod is drawn four
            // times. Width and depth are therefore distances between leg centres: Chair passes .42
            // and gets legs at .21 either side.
            foreach (var x in m.Row(2, width))
            foreach (var z in m.Row(2, (0, 0, depth)))
                m.Rod(at, at.Up(height), .055, color);
        }

        public void Table(Xyz at, double width, double depth, double height, Color top, Color legs)
        {
            // Legs stop where the .1 thick top begins and stand .1 in from each edge, so both
            // width and depth must be greater than .2.
            m.Legs(at, width - .2, depth - .2, height - .1, legs);
            m.Box(at.Up(height - .1), (width, .1, depth), top, .045);
        }

        public void RoundTable(Xyz at, double radius, double height, Color top, Color foot)
        {
            m.Lathe(at, foot, 8, (radius * .5, 0), (.06, .12), (.06, height - .08));
            m.Cylinder(at.Up(height - .08), radius, .08, top, sides: 16);
        }

        /// <summary>A dining chair: a stool, then a chair, then a high-backed one.</summary>
        public void Chair(Xyz at, double yaw, Level level, Color color)
        {
            using var _ = m.At(at, yaw);
            var frame = level.Look(Walnut, Slate, Gold);
            m.Legs(default, .42, .42, SeatTop - .1, frame);
            m.Box((0, SeatTop - .13, 0), (.62, .13, .62), color, .06);
            // Below level 3 there is no back at all, so the 0 given for the plain look is never
            // drawn. Backs start at .32 and end at .95 or 1.15; the rail added at level 5 starts
            // at 1.10 and so sinks .05 into the taller one.
            if (level >= 3)
                m.Box((0, SeatTop - .13, -.3), (.62, level.Look(0, .63, .83), .14), color.Graded(), .06);
            if (level >= 5)
                m.Box((0, SeatTop + .65, -.3), (.66, .1, .17), frame, .04);
        }

        public void Bench(Xyz at, double width, Color slats, Color frame)
        {
            using var _ = m.At(at);
            // There are at least two supports, which keeps the division by supports - 1 away from
            // zero. A bench 2 wide has two supports 1.6 apart; one 4 wide has three, 1.8 apart.
            var supports = 2 + (int)(width / 3);
            foreach (var support in m.Row(supports, (width - .4) / (supports - 1)))
            {
                m.Block(default, (.1, SeatTop - .08, .56), frame);
                m.Block((0, 0, -.32), (.1, .9, .07), frame);
            }

            // The row runs along z: two slats .26 deep at a pitch of .3 leave a slit of .04. The
            // back below does the same along y, with .17 slats at .22.
            foreach (var i in m.Row(2, (0, 0, .3)))
                m.Block((0, SeatTop - .08, .04), (width, .08, .26), slats);
            foreach (var i in m.Row(2, (0, .22, 0)))
                m.Block((0, .66, -.26), (width, .17, .06), slats);
        }

        /// <summary>An upholstered seat a metre deep. One place makes an armchair.</summary>
        public void Sofa(Xyz at, int places, Level level, Color cloth, Color scatter)
        {
            const double pitch = .88;
            // This is the seat width only. From level 3 the arms reach .21 past it on each side,
            // so an armchair is .88 + .42 = 1.30 wide overall.
            var width = places * pitch;
            using var _ = m.At(at);
            m.Box(default, (width + .1, .28, .88), level.Look(Wood, cloth.Dark(.25), Gold));
            foreach (var place in m.Row(places, pitch))
            {
                m.Box((0, .24, .04), (pitch - .01, SeatTop - .24, .86), cloth.Light(.1), .09);
                m.Box((0, .18, -.36), (pitch + .02, level.Look(.67, .8, .92), .24), cloth.Graded(), .11);
                if (level < 5)
                    continue;

                foreach (var button in m.Row(2, .34))
                    m.Dot((0, .86, -.23), .04, Gold, sides: 4);
            }

            foreach (var side in m.Mirrored())
            {
                if (level >= 3)
                    m.Box((width / 2 + .08, 0, 0), (.26, .68, .94), cloth.Graded(), .12);
                // An armchair keeps just one scatter cushion. Two of them, each .38 wide, would
                // fill nearly the whole .88 seat.
                if (level < 2 || (places == 1 && side < 0))
                    continue;

                using (m.At((width / 2 - .24, SeatTop, -.13), yaw: -22, pitch: -16))
                    m.Box(default, (.38, .36, .14), scatter, .07);
            }
        }

        /// <summary>
        /// An open rack whose shelves step back as they rise, so that the camera sees them all. Runs a loop's body with
        /// the origin on each shelf, lowest first.
        /// </summary>
        public IEnumerable<int> Shelves(
            double width,
            double depth,
            int count,
            Color frame,
            Color boards,
            double pitch = .46
        )
        {
            // This is an iterator, so nothing is drawn until the caller loops over it, and a loop
            // that breaks off early leaves the higher boards out. The rack ends pitch - .06 above
            // its top shelf: three shelves at .46 make it 1.52 high, with the top one at 1.12.
            var height = count * pitch + .14;
            m.Block((0, 0, -depth / 2 + .04), (width - .1, height, .06), boards.Dark(.12));
            foreach (var _ in m.Row(2, width - .09))
            {
                // The outline is drawn across x and the turn lays it along the depth, which gives
                // a side .3 high at the front and full height at the back.
                using (m.At(default, yaw: -90))
                    m.Prism(
                        default,
                        .09,
                        frame.Graded(.1),
                        (-depth / 2, 0),
                        (depth / 2, 0),
                        (depth / 2, .3),
                        (-depth / 2 + .36, height + .03),
                        (-depth / 2, height + .03)
                    );
            }

            for (var i = 0; i < count; i++)
            {
                // Reach shrinks evenly from depth - .06 at the bottom to .4 at the top: a depth of
                // .7 with three shelves gives .64, .52 and .4. Math.Max spares a single shelf the
                // division by zero.
                var reach = depth - .06 - (depth - .46) * i / Math.Max(1, count - 1);
                var y = .2 + i * pitch;
                // The lowest board is as thick as it is high, so it reaches the floor and closes
                // the foot of the rack.
                var thickness = i == 0 ? y : .07;
                m.Block((0, y - thickness, (reach - depth) / 2 + .03), (width - .12, thickness, reach), boards);
                // The origin lies .19 behind the board's front edge. The frame stays open while
                // the caller's loop body runs and closes when the loop moves on.
                using (m.At((0, y, reach - depth / 2 - .16)))
                    yield return i;
            }
        }

        /// <summary>A board on two posts. Enters a frame at the foot of its face.</summary>
        public Model.Scope Board(double y, double width, double height, Color frame, Color face)
        {
            foreach (var _ in m.Row(2, width - .5))
            {
                m.Block(default, (.26, .1, .62), frame.Dark());
                m.Post((0, 0, -.02), y + .08, frame.Dark(), .07);
            }

            const double tilt = -7;
            using (m.At((0, y, .09), pitch: tilt))
            {
                m.Box((0, 0, -.11), (width, height, .18), frame, .08);
                m.Panel((0, .1, -.01), width - .2, height - .2, face);
            }

            // The same tilted frame is opened again for the caller, who must dispose it. Its
            // origin lies .01 in front of the panel, so things drawn at z = 0 are not buried in
            // the face.
            return m.At((0, y, .09), pitch: tilt);
        }

        /// <summary>A looking glass with a glint, standing on <paramref name="at"/>.</summary>
        public void Mirror(Xyz at, double width, double height, Color frame, double corner = .08)
        {
            m.Prism(at, .07, frame, Outlines.Rounded(width, height, corner, steps: 4));
            // The glass is inset by .06, and its corner radius shrinks by as much to stay parallel
            // to the frame. The lower limit of .02 keeps the radius positive for small corners.
            m.Decal(
                at.Plus(0, .06, .045),
                Glass.Light(.4).Graded(.4),
                Outlines.Rounded(width - .12, height - .12, Math.Max(.02, corner - .06), steps: 4)
            );
            m.Decal(at.Plus(0, height * .3, .055), White, (.04, 0), (.12, 0), (-.04, height * .4), (-.12, height * .4));
        }

        /// <summary>A wash bowl with its tap, set on a top.</summary>
        public void Basin(Xyz at, Color tap)
        {
            m.Lathe(at, White, 12, (.22, 0), (.3, .14), (.25, .14), (.2, .07));
            // At this height the bowl's inner wall is about .21 from the axis, so a disc of .23
            // cuts into it and leaves no gap round the water.
            m.Disc(at.Up(.09), .23, Water.Light(.2));
            m.Tube(
                .035,
                tap,
                4,
                at.Plus(0, 0, -.3),
                at.Plus(0, .3, -.29),
                at.Plus(0, .35, -.17),
                at.Plus(0, .26, -.08)
            );
        }

        /// <summary>A cupboard with a top 0.7 m high.</summary>
        public void Vanity(double width, Color doors, Color top, Color knobs)
        {
            // A width of 1.6 gives 3 doors at a pitch of 1.4 / 3. The width must be at least .5,
            // since zero doors would make the pitch a division by zero.
            var count = (int)(width / .5);
            m.Box(default, (width - .1, .62, .6), doors.Dark(.15));
            m.Box((0, .6, .02), (width, .1, .68), top, .04);
            foreach (var _ in m.Row(count, (width - .2) / count))
            {
                m.Panel((0, .1, .31), (width - .2) / count - .06, .44, doors);
                m.Dot((0, .42, .32), .04, knobs, sides: 6);
            }
        }

        public void Bin(Xyz at, Color color)
        {
            m.Lathe(at, color.Graded(), 8, (.18, 0), (.22, .52));
            m.Lathe(at.Up(.52), Cream, 8, (.24, 0), (.22, .08), (.13, .08));
            // The disc lies .02 below the lid's rim and is wider than its .13 opening, so its edge
            // stays hidden.
            m.Disc(at.Up(.58), .15, Ink, sides: 8);
        }

        /// <summary>A fan in its housing, facing the front.</summary>
        public void Fan(double radius, Color blades, Color rim)
        {
            m.Dot(default, radius, rim, sides: 12);
            m.Dot((0, 0, .006), radius * .86, Ink, sides: 12);
            // Five blades 72 degrees apart fill the circle. Their outline is in units of the
            // radius and reaches about .82, inside the .86 dark disc. Each layer sits .006 in
            // front of the last to keep the flat faces apart.
            for (var blade = 0; blade < 5; blade++)
            {
                using (m.At((0, 0, .012), roll: blade * 72, scale: radius))
                    m.Decal(default, blades, (0, 0), (.42, .66), (-.16, .8));
            }

            m.Dot((0, 0, .018), radius * .2, White, sides: 6);
        }

        public void TableLamp(Xyz at, Color shade, double stem = .22)
        {
            m.Lathe(at, Gold, 5, (.13, 0), (.03, .07), (.03, stem));
            // The shade is .25 tall and begins at the stem's end, so the lamp's full height is
            // stem + .25.
            m.Cylinder(at.Up(stem), .21, .25, shade.Dark(.25).Graded(.45).Lamp, top: .12);
        }
    }
}
