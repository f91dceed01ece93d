using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Buses;

/// <summary>Fits the parts that buses share to one body. The bus drives toward +z; its right is +x.</summary>
/// <param name="length">Of the cabin, without a bonnet.</param>
/// <param name="bonnet">How far a bonnet reaches ahead of the cabin.</param>
public sealed class Coach(double length, double height, double rounding = .45, double bonnet = 0)
{
    public const double Width = 2.6;

    private const double Sill = .34;

    public static Color Livery { get; } = Paint.Dark(.07).Graded(.07);

    public static Color Pane { get; } = Glass.Dark(.1).Graded(.55).Window;

    public Model Model { get; } = new();

    private double Front => (length - bonnet) / 2;
    private double Middle => -bonnet / 2;
    private double Rear => -(length + bonnet) / 2;
    private double Nose => Front + bonnet;

    public Coach Body(Color? color = null)
    {
        Model.Box((0, Sill, Middle), (Width, height - Sill, length), color ?? Livery, rounding, steps: 3);
        return this;
    }

    public Coach Bonnet(double top, Color? color = null)
    {
        Model.Box(
            (0, Sill, Front + bonnet / 2 - .4),
            (Width - .5, top - Sill, bonnet + .8),
            color ?? Livery,
            .35,
            steps: 3
        );
        return this;
    }

    /// <summary>A band right round the cabin, between the roundings of its floor and roof.</summary>
    public Coach Belt(double y, double thickness, Color color)
    {
        using (Model.At((0, y + thickness / 2, Rear - .02), pitch: 90))
            Model.Prism(
                default,
                thickness,
                color,
                Outlines.Rounded(Width + .04, length + .04, rounding + .02, steps: 3)
            );
        return this;
    }

    /// <summary>Paints the cabin in another colour from <paramref name="y"/> up.</summary>
    public Coach Top(double y, Color color)
    {
        var from = y - rounding / 2;
        Model.Box((0, from, Middle), (Width + .03, height - from + .015, length + .03), color, rounding, steps: 3);
        return this;
    }

    public Coach RoofPanel(Color color)
    {
        Model.Box(
            (0, height - .16, Middle),
            (Width - rounding - .05, .24, length - rounding - .45),
            color,
            .12,
            steps: 2
        );
        return this;
    }

    /// <summary>A row of panes on each side, with a screen at either end of the cabin.</summary>
    public Coach Windows(int count, double y = 1.42, double tall = .92, double corner = .12, Color? frame = null)
    {
        var span = length - 2 * rounding - .1;
        var pitch = span / count;
        foreach (var _ in Sides())
        {
            Model.Decal((Middle, y - .07, .01), frame ?? Ink, Outlines.Rounded(span + .06, tall + .14, corner));
            foreach (var i in Model.Row(count, pitch))
                Model.Decal((Middle, y, .02), Pane, Outlines.Rounded(pitch - .12, tall, corner));
        }

        var screen = Math.Min(Width - .36, Width + .2 - rounding);
        Model.Box(
            (0, y - .08, Front - .22),
            (screen, tall + .12, .56),
            Pane with
            {
                Material = Material.Base,
            },
            .2,
            steps: 2
        );
        Model.Decal(
            (.25, y + .14, Front + .07),
            Glass.Light(.85),
            (0, 0),
            (.25, 0),
            (-.1, tall - .32),
            (-.35, tall - .32)
        );
        Model.Box((0, y + .1, Rear + .15), (screen - .3, tall - .14, .42), Pane, .15);
        return this;
    }

    /// <summary>The folding door, and the node on the kerb at which passengers board.</summary>
    public Coach Door(double z, double top = 2.36, bool onLeft = false)
    {
        var side = onLeft ? -1 : 1;
        Model.Child("Door", (side * (Width / 2 + .6), 0, z));
        using var _ = Model.At((side * (Width / 2 + .06), .46, z), yaw: side * 90);
        Model.Block((0, 0, -.1), (1, top - .42, .22), Cream);
        foreach (var leaf in Model.Row(2, .45))
            Model.Decal((0, .12, .02), Pane, Outlines.Rounded(.35, top - .64, .08, steps: 1));
        return this;
    }

    public Coach Wheels(double radius, Color hub, params double[] axles)
    {
        foreach (var side in Model.Mirrored())
        {
            foreach (var (axle, z) in axles.Index())
            {
                using (Model.At((Width / 2 - .22, radius, z), roll: -90))
                    Model.Cylinder(default, radius * 1.17, .28, Ink, sides: 14);

                var wheel = Model.Child($"Wheel_{axle + 1}{(side > 0 ? "R" : "L")}", (Width / 2 - .08, radius, z));
                using (wheel.At(default, roll: -90 * side))
                    Wheel(wheel, radius, hub);
            }
        }

        return this;
    }

    /// <summary>A wheel that lies flat about the origin, its hub upward.</summary>
    public static void Wheel(Model m, double radius, Color hub)
    {
        m.Lathe(default, Tyre, 12, (radius, -.2), (radius, .14), (radius * .85, .22), (radius * .55, .2));
        m.Lathe(default, hub, 12, (radius * .6, .2), (radius * .5, .25), (0, .27));
        foreach (var _ in m.Ring(4, radius * .3))
            m.Flat((0, .275, 0), .09, .09, Slate);
    }

    /// <summary>Bumpers, lights, grille and mirrors.</summary>
    public Coach Face(Color bumper, double lampHeight = .95)
    {
        var inset = bonnet > 0 ? .2 : Math.Max(0, rounding - .45) * .4;
        Model.Box((0, .3, Nose - .16), (Width - .1 - inset, .32, .56), bumper, .14, steps: 2);
        Model.Box((0, .3, Rear + .16), (Width - .1, .32, .56), bumper, .14, steps: 2);
        Model.Box((0, lampHeight - .19, Nose - .04), (.85 - inset / 2, .36, .2), Ink, .06);
        foreach (var _ in Model.Row(2, (0, .12, 0)))
            Model.Panel((0, lampHeight - .03, Nose + .07), .7 - inset / 2, .04, Steel);

        foreach (var _ in Model.Mirrored())
        {
            using (Model.At((.86 - inset, lampHeight, Nose - .2), pitch: 90))
            {
                Model.Cylinder(default, .25, .25, White);
                Model.Lathe((0, .25, 0), Glow.Lamp, 10, (.2, 0), (.13, .06), (0, .08));
            }

            Model.Box((.84 - inset, .76, Rear + .08), (.3, .42, .28), Red.Lamp, .07);
            Model.Rod((Width / 2 - .5, 2.1, Front - .5), (Width / 2 + .16, 2.1, Front - .3), .04, Ink);
            Model.Box((Width / 2 + .18, 1.7, Front - .3), (.18, .48, .14), Ink);
        }

        return this;
    }

    /// <summary>The destination blind above the windscreen.</summary>
    public Coach Blind(SignText text, double? y = null)
    {
        using var _ = Model.At(
            (0, y ?? height - .44, Front + (y is null ? .3 - rounding * .55 : .04)),
            pitch: y is null ? -30 : 0
        );
        Model.Box((0, 0, -.12), (1.6, .44, .36), Ink, .08);
        Model.Text(text, (0, .22, .07), .22, Sun.Lamp, maxWidth: 1.34);
        return this;
    }

    public Coach AirConditioner(double z)
    {
        Model.Box((0, height, z), (1.45, .34, 1.9), White, .14, steps: 2);
        foreach (var _ in Model.Row(2, (0, 0, .86)))
        {
            Model.Disc((0, height + .35, z), .34, Steel);
            Model.Disc((0, height + .36, z), .12, Slate, sides: 6);
        }

        return this;
    }

    public Coach Hatches(Color color, params double[] places)
    {
        foreach (var z in places)
            Model.Box((0, height + .02, z), (1, .16, .85), color, .07);
        return this;
    }

    /// <summary>Draws on both flanks, in a frame whose +x runs toward the bus's front.</summary>
    public Coach OnSides(Action<Model> draw)
    {
        foreach (var _ in Sides())
        {
            using (Model.At((0, 0, .015)))
                draw(Model);
        }

        return this;
    }

    /// <summary>Draws with the origin on the middle of the roof.</summary>
    public Coach OnRoof(Action<Model> draw)
    {
        using (Model.At((0, height, Middle)))
            draw(Model);
        return this;
    }

    /// <summary>Draws with the origin on the road below the foremost point of the body.</summary>
    public Coach OnNose(Action<Model> draw)
    {
        using (Model.At((0, 0, Nose)))
            draw(Model);
        return this;
    }

    /// <summary>Draws with the origin on the road below the tail, and +z pointing back.</summary>
    public Coach OnTail(Action<Model> draw)
    {
        using (Model.At((0, 0, Rear), yaw: 180))
            draw(Model);
        return this;
    }

    private IEnumerable<int> Sides()
    {
        foreach (var side in Model.Mirrored())
        {
            using (Model.At((-Width / 2 - .02, 0, 0), yaw: -90))
                yield return side;
        }
    }
}
