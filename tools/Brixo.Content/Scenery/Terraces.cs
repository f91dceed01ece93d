/*
 * Fills one plot with rows of houses parallel to its street edge, with lawn and trees between
 * them. Build lays the ground, then calls Row once for the shops at the street and once for each
 * row of homes behind. Both work in the frame of Front, where x runs along the street edge from
 * its middle and negative z leads into the plot, so the same sums serve blocks that face east or
 * south.
 */
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>A town block of houses: shops on the street that the camera sees, homes in the gardens behind.</summary>
internal sealed class Terraces(Site site, Area plot, Area grounds)
{
    private const float HouseDepth = 7;
    private const float RowPitch = 12;

    private readonly Random random = site.Random;

    /// <summary>The blocks due west turn their fronts to the station; all others face south.</summary>
    private bool FacesEast => plot.East < grounds.West && plot.South > grounds.South && plot.North < grounds.North;

    private Pose Front => FacesEast ? new(new(plot.East, plot.Centre.Y), 90) : new(new(plot.Centre.X, plot.South), 180);

    private float Frontage => FacesEast ? plot.Depth : plot.Width;

    private float Depth => FacesEast ? plot.Width : plot.Depth;

    public void Build()
    {
        var shops = FacesEast
            ? plot with
            {
                West = plot.East - HouseDepth,
            }
            : plot with
            {
                North = plot.South + HouseDepth,
            };
        site.Fill(shops, Paving.Dark(.02));
        site.Lawn([.. plot.Without(shops)]);
        Row(0, hasShops: true);

        // Two rows at least, which also keeps rows - 1 above zero. A depth of 27.4 gives 2 rows
        // and a pitch of 27.4 - 7 - .6 = 19.8, so the last row ends .6 short of the back edge.
        var rows = Math.Max(2, (int)(Depth / RowPitch));
        var pitch = (Depth - HouseDepth - .6f) / (rows - 1);
        for (var row = 1; row < rows; row++)
        {
            Row(row * pitch, hasShops: false);
            // Trees stay 2.5 clear of the backs of the row in front and of the fronts of this one.
            for (var x = 2 - Frontage / 2; x < Frontage / 2 - 2; x += random.Between(3.5f, 6.5f))
                site.PutTree(Front.ToWorld(new(x, random.Between(2.5f, pitch - HouseDepth - 2.5f) - row * pitch)));
        }
    }

    private void Row(float setBack, bool hasShops)
    {
        // Whole houses only, stretched to use up the frontage: 32.4 holds 5 shops of 6.48 or 4
        // homes of 8.1. A frontage shorter than one house gets none.
        var houses = (int)(Frontage / (hasShops ? 6.4f : 8));
        var share = Frontage / houses;

        // A tall house south or east of the station would stand between it and the camera.
        var isBehind = Vector2.Dot(plot.Centre - grounds.Centre, StationView.Forward) > 0;
        for (var i = 0; i < houses; i++)
        {
            var pose = Front with
            {
                At = Front.ToWorld(new((i + .5f) * share - Frontage / 2, -setBack - HouseDepth / 2)),
            };
            var storeys = isBehind ? random.Pick(2, 2, 2, 3, 3, 4) : random.Pick(1, 2, 2, 2);
            var width = share - (hasShops ? .9f : random.Between(1.6f, 2.8f));
            Houses.Put(
                site,
                pose,
                width,
                HouseDepth - .4,
                storeys,
                isShop: hasShops && storeys > 1 && random.Next(5) > 0
            );
        }
    }
}
