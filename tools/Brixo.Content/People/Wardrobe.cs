using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;
using Garment = System.Action<Brixo.Content.Shapes.Model, Brixo.Content.People.Figure>;

namespace Brixo.Content.People;

/// <summary>Hairstyles, hats, clothes and luggage for a <see cref="Figure"/>.</summary>
public static class Wardrobe
{
    public static void ShortHair(Model m, Figure f)
    {
        m.Box((0, 1.1, -.08), (.8, .57, .66), f.Hair.Graded(.14), .22, steps: 2);
        using (m.At((.01, 1.52, .17), roll: 9))
            m.Blob(default, (.37, .15, .2), f.Hair.Light(.08).Graded(.08), sides: 10);
    }

    public static void LongHair(Model m, Figure f)
    {
        m.Box((0, .84, -.09), (.84, .83, .64), f.Hair.Graded(.18), .27, steps: 2);
        foreach (var _ in m.Mirrored())
        {
            using (m.At((.18, 1.5, .19), roll: -28))
                m.Blob(default, (.25, .15, .17), f.Hair.Light(.08), sides: 6);
        }
    }

    public static void Curls(Model m, Figure f) =>
        m.Blob((0, 1.44, -.17), (.52, .43, .47), f.Hair.Graded(.16), sides: 12);

    /// <summary>What shows of the hair under a hat.</summary>
    public static void Nape(Model m, Figure f) => m.Box((0, 1.06, -.11), (.76, .42, .54), f.Hair, .15);

    public static void Bun(Model m, Figure f) => m.Ball((0, 1.72, -.2), .19, f.Hair.Graded(.14));

    public static void Pigtails(Model m, Figure f)
    {
        foreach (var _ in m.Mirrored())
        {
            using (m.At((.48, 1.24, -.12), roll: 25))
                m.Blob(default, (.15, .25, .16), f.Hair.Graded(.14), sides: 6);
        }
    }

    public static void Moustache(Model m, Figure f) =>
        m.Decal((0, 1.125, Figure.FaceZ + .008), f.Hair, (-.16, 0), (0, .025), (.16, 0), (.07, .075), (-.07, .075));

    public static void Sunglasses(Model m, Figure f)
    {
        m.Panel((0, 1.29, Figure.FaceZ + .012), .54, .04, Ink);
        foreach (var _ in m.Mirrored())
            m.Decal((.14, 1.18, Figure.FaceZ + .012), Ink, (-.11, .14), (.12, .14), (.09, 0), (-.07, 0));
    }

    public static void Cap(Model m, Figure f)
    {
        using var _ = Hat(m);
        m.Lathe((0, -.04, 0), f.Shirt, 12, (.41, 0), (.39, .15), (.25, .28), (0, .32));
        m.Blob((0, 0, .36), (.28, .04, .22), White);
    }

    public static void StrawHat(Model m, Figure f)
    {
        using var _ = Hat(m);
        m.Lathe(default, Butter.Graded(.1), 12, (.54, 0), (.36, .07), (.32, .26), (0, .3));
        m.Lathe((0, .06, 0), Coral, 12, (.375, 0), (.355, .1));
    }

    public static void ChefHat(Model m, Figure f)
    {
        using var _ = Hat(m);
        m.Lathe(default, White.Dark(.05).Graded(.05), 12, (.38, 0), (.35, .2), (.46, .3), (.42, .46), (0, .54));
    }

    public static void PeakedCap(Model m, Figure f)
    {
        using var _ = Hat(m);
        m.Lathe((0, .08, 0), f.Shirt, 12, (.37, 0), (.43, .13), (.38, .2), (0, .22));
        m.Lathe(default, Sun, 12, (.39, 0), (.38, .09));
        m.Blob((0, .02, .3), (.27, .035, .19), Navy);
        m.Dot((0, .16, .42), .06, White, sides: 6);
    }

    public static Garment Beanie(Color wool) =>
        (m, _) =>
        {
            using var hat = Hat(m);
            m.Lathe((0, -.06, 0), wool.Graded(.12), 12, (.42, 0), (.41, .15), (.28, .32), (0, .39));
            m.Ball((0, .38, 0), .12, Cream, sides: 6);
        };

    public static Garment Headphones(Color shell) =>
        (m, _) =>
        {
            m.Tube(.045, shell, 4, (-.42, 1.3, 0), (-.33, 1.64, 0), (0, 1.72, 0), (.33, 1.64, 0), (.42, 1.3, 0));
            foreach (var side in m.Mirrored())
                m.Blob((.42, 1.24, 0), (.09, .17, .16), shell, sides: 6);
        };

    public static void Skirt(Model m, Figure f) => m.Lathe((0, .3, 0), f.Shirt, 8, (.42, 0), (.27, .34));

    public static Garment Tie(Color silk) =>
        (m, _) =>
        {
            m.Decal((0, .62, Figure.ChestZ), White, (0, 0), (.13, .26), (-.13, .26));
            m.Decal((0, .55, Figure.ChestZ + .006), silk, (0, 0), (.055, .08), (.025, .32), (-.025, .32), (-.055, .08));
        };

    public static void BowTie(Model m, Figure f)
    {
        m.Decal((0, .52, Figure.ChestZ), White, (0, 0), (.15, .36), (-.15, .36));
        foreach (var _ in m.Mirrored())
            m.Decal((0, .82, Figure.ChestZ + .02), Red, (0, 0), (.12, -.06), (.12, .06));
    }

    public static Garment Scarf(Color wool) =>
        (m, _) =>
        {
            m.Lathe((0, .85, 0), wool, 8, (.31, 0), (.34, .13));
            m.Panel((.12, .58, Figure.ChestZ + .03), .13, .3, wool);
        };

    public static Garment Apron(Color cloth) =>
        (m, _) => m.Decal((0, .36, Figure.ChestZ), cloth, (-.22, 0), (.22, 0), (.14, .46), (-.14, .46));

    public static Garment Backpack(Color cloth) =>
        (m, _) =>
        {
            m.Box((0, .46, -.31), (.46, .46, .24), cloth.Graded(), .1);
            foreach (var side in m.Mirrored())
                m.Panel((.16, .56, Figure.ChestZ), .06, .32, cloth);
        };

    public static Action<Model> Suitcase(Color shell) =>
        m =>
        {
            m.Box((.05, -.46, 0), (.2, .38, .52), shell.Graded(), .06);
            m.Block((.05, -.47, 0), (.21, .4, .08), Cream);
        };

    public static Action<Model> Handbag(Color leather) =>
        m =>
        {
            using (m.At((.03, -.34, 0), yaw: 90))
                m.Prism(default, .14, leather.Graded(), (-.19, 0), (.19, 0), (.13, .26), (-.13, .26));
        };

    public static void Tray(Model m)
    {
        m.Cylinder((.08, .11, .16), .27, .03, Steel.Light(.4), sides: 8);
        m.Cylinder((.12, .14, .22), .05, .2, Orange, top: .08, sides: 5);
    }

    /// <summary>Hats are pushed back, so that the camera above still sees the face.</summary>
    private static Model.Scope Hat(Model m) => m.At((0, 1.44, -.04), pitch: -13);
}
