/*
 * Draws small trading stalls out of simple solids around the model's current origin, with the
 * customers' side toward +Z. The methods keep no state and don't depend on one another; the caller
 * sets the pose first, and inner poses end with their using scopes. Awnings come from Furnishings
 * and the cart's canopy from StreetFurniture.
 */
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.People;
using Brixo.Content.Shapes;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>The street traders who keep even a new station company.</summary>
internal static class Stalls
{
    public static void NewsStand(Model m)
    {
        // The tall back ends at z = -.45 + .4 = -.05, just where the counter begins, so moving or
        // deepening one means adjusting the other.
        m.Box((0, 0, -.45), (2.4, 2.1, .8), Green.Dark(.25).Graded(), .08);
        m.Box((0, 0, .35), (2.4, .85, .8), Green.Dark(.15).Graded(), .08);
        m.Block((0, .85, .35), (2.5, .07, .9), Cream);
        foreach (var i in m.Row(5, .44))
        {
            m.Block((0, .92, .45), (.34, .05 + i % 2 * .06, .46), i % 2 == 0 ? White : Bright(i));
            // Panels sit .01 m in front of what is behind them (counter face at .75, poster at
            // .76, white strip at .77), since surfaces in one plane would flicker.
            m.Panel((0, .22, .76), .34, .48, Bright(i + 1));
            m.Panel((0, .54, .77), .26, .08, White);
            m.Panel((0, 1.1, -.04), .34, .48, Bright(i + 4));
        }
        using (m.At((0, 2.1, -.1)))
            Furnishings.Awning(m, 2.5, .6, Green);
        m.Sign(SignText.Term("sign_news"), (0, 2.1, -.3), 1.9, .65, Green.Dark(.15));
    }

    public static void FlowerStall(Model m)
    {
        for (var step = 0; step < 2; step++)
        {
            using var shelf = m.At((0, 0, .4 - step * .6));
            var height = .3 + step * .35;
            m.Box(default, (2.3, height, .6), Wood.Dark(step * .1));
            foreach (var i in m.Row(4, .55))
            {
                m.Cylinder((0, height, 0), .14, .26, Steel, top: .19, sides: 6);
                // Integer division adds 3 from the third pot on: indices run 0, 4, 11, 15 on the
                // low shelf and 1, 5, 12, 16 on the high one, with no repeats.
                m.Blob((0, height + .4, 0), (.27, .2, .27), Bright(4 * i + step + i / 2 * 3).Graded(.3), sides: 6);
            }
        }
        foreach (var _ in m.Mirrored())
            m.Post((1.15, 0, -.55), 2.2, White);
        using (m.At((0, 2.25, -.6)))
            Furnishings.Awning(m, 2.5, .7, Pink);
        m.Staff(PeopleModels.Clerk, (1.65, 0, .1), -20);
    }

    public static void IceCreamCart(Model m)
    {
        m.Box((0, .25, 0), (1.6, .7, .85), Mint.Graded(), .12);
        m.Box((0, .93, 0), (1.7, .08, .95), White);
        foreach (var i in m.Row(3, .45))
            m.Blob((0, 1.02, .1), (.18, .14, .18), i == 1 ? Butter : Pink.Light(i * .2), sides: 6);
        foreach (var _ in m.Row(2, 1))
            m.Blob((0, .26, .44), (.26, .26, .07), Coral);
        m.Staff(PeopleModels.Clerk, (-1.25, 0, -.1), 20);
        // This pose lasts to the end of the method, so the canopy opens around the mast; anything
        // placed from the cart's middle must come before it.
        using var mast = m.At((.6, 0, -.35));
        m.Post(default, 2.3, White, .04);
        StreetFurniture.Canopy(m, 2.1, 1.15, Coral);
    }
}
