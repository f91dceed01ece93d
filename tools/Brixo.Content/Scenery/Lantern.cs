using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>A street lamp. The post is scenery; the game adds the lit globe at dusk.</summary>
internal static class Lantern
{
    public const float Top = GlobeHeight + LitRadius;
    public const float GlobeHeight = 3.25f;

    private const float LitRadius = .38f;

    /// <summary>The game stands the lit model this far above the ground, tips it upright and scales it by 100.</summary>
    private const double Lift = .14;

    public static void Post(Model m)
    {
        m.Lathe(default, Slate, 6, (.2, 0), (.13, .4), (.065, .5), (.065, 2.8), (.24, 2.98));
        m.Ball((0, GlobeHeight, 0), .33, Cream.Window);
        m.Cylinder((0, 3.54, 0), .16, .22, Slate, top: 0, sides: 6);
    }

    public static Model Lit()
    {
        var lantern = new Model();
        var globe = lantern.Child("Globe");
        using (globe.At(default, pitch: 90, scale: .01))
            globe.Ball((0, GlobeHeight - Lift, 0), LitRadius, Glow.Light(.3).Lamp);
        return lantern;
    }
}
