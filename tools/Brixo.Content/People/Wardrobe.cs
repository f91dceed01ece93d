using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;
using Garment = System.Action<Brixo.Content.Shapes.Model, Brixo.Content.People.Figure>;

namespace Brixo.Content.People;

/// <summary>Hairstyles, hats, clothes and luggage for a <see cref="Figure"/>.</summary>
public static class Wardrobe
{
    public static void ShortHair(Model m, Figure f)
    {
        m.Box((0, 1.14, -.075), (.78, .53, .66), f.Hair.Graded(.14), .25, steps: 2);
        using (m.At((.05, 1.49, .2), roll: 12))
            m.Blob(default, (.33, .15, .19), f.Hair.Light(.08).Graded(.08));
    }

    public static void LongHair(Model m, Figure f)
    {
        m.Box((0, .84, -.09), (.84, .83, .64), f.Hair.Graded(.18), .27, steps: 2);
        foreach (var _ in m.Mirrored())
        {
            using (m.At((.18, 1.46, .22), roll: -28))
                m.Blob(default, (.25, .15, .17), f.Hair.Light(.08), sides: 6);
        }
    }

    public static void Curls(Model m, Figure f) =>
        m.Blob((0, 1.45, -.11), (.52, .42, .47), f.Hair.Graded(.16), sides: 12);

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
        m.Decal((0, 1.08, Figure.FaceZ + .008), f.Hair, (-.16, 0), (0, .025), (.16, 0), (.07, .075), (-.07, .075));

    public static void Sunglasses(Model m, Figure f)
    {
        m.Panel((0, 1.24, Figure.FaceZ + .012), .6, .04, Ink);
        foreach (var _ in m.Mirrored())
            m.Decal((.15, 1.12, Figure.FaceZ + .012), Ink, (-.11, .14), (.12, .14), (.09, 0), (-.07, 0));
    }

    public static void Cap(Model m, Figure f)
    {
        m.Lathe((0, 1.36, -.01), f.Shirt, 10, (.43, 0), (.41, .17), (.26, .31), (0, .35));
        m.Blob((0, 1.42, .38), (.3, .04, .24), White);
    }

    public static void StrawHat(Model m, Figure f)
    {
        m.Lathe((0, 1.45, -.03), Butter.Graded(.1), 10, (.57, 0), (.36, .07), (.32, .26), (0, .3));
        m.Lathe((0, 1.51, -.03), Coral, 10, (.375, 0), (.355, .1));
    }

    public static void ChefHat(Model m, Figure f) =>
        m.Lathe((0, 1.4, -.02), White.Dark(.05).Graded(.05), 10, (.39, 0), (.36, .24), (.48, .34), (.44, .52), (0, .6));

    public static void PeakedCap(Model m, Figure f)
    {
        m.Lathe((0, 1.48, 0), f.Shirt, 10, (.39, 0), (.47, .15), (.42, .21), (0, .23));
        m.Lathe((0, 1.38, 0), Ink, 10, (.41, 0), (.4, .12));
        m.Blob((0, 1.41, .34), (.28, .035, .2), Ink, sides: 6);
        m.Dot((0, 1.55, .45), .07, Sun, sides: 6);
    }

    public static Garment Beanie(Color wool) =>
        (m, _) =>
        {
            m.Lathe((0, 1.34, -.02), wool.Graded(.12), 10, (.44, 0), (.43, .16), (.3, .34), (0, .42));
            m.Ball((0, 1.8, -.02), .12, Cream, sides: 6);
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
}
