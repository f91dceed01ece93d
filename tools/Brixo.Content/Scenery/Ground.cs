using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Scenery;

/// <summary>Paving, lawns and kerbs. Areas are laid side by side, never on top of each other.</summary>
internal static class Ground
{
    public const double RoadLevel = -.06;
    public const float KerbWidth = .3f;

    private const float Slab = 1.5f;
    private const float LawnEdge = .22f;

    /// <summary>Only the exact grass shade stops walkers, so a band of it rings the mown stripes.</summary>
    private const float Verge = .7f;

    extension(Site site)
    {
        public void Pave(Area area)
        {
            if (site.IsClose(area.Centre))
                site.Tile(area, Slab, Paving, Paving.Dark(.045));
            else
                site.Fill(area, Paving.Dark(.02));
        }

        public void Kerb(Area block)
        {
            foreach (var strip in block.Without(block.Grown(-KerbWidth)))
                site.Fill(strip, Cream);

            // Only the south and east faces are ever seen.
            Face(new(new(block.Centre.X, block.South), 180), block.Width);
            Face(new(new(block.East, block.Centre.Y), 90), block.Depth);

            void Face(Pose pose, float length)
            {
                var chunk = site.ChunkAt(pose.At);
                using (chunk.At(pose))
                    chunk.Panel((0, RoadLevel, 0), length, -RoadLevel, Paving.Dark(.2));
            }
        }

        public void Lawn(Area area)
        {
            var grass = area.Grown(-LawnEdge);
            foreach (var strip in area.Without(grass))
                site.Fill(strip, Cream);
            if (!site.IsClose(area.Centre))
            {
                site.Fill(grass, Grass);
                return;
            }

            var mown = grass.Grown(-Verge);
            foreach (var strip in grass.Without(mown))
                site.Fill(strip, Grass);
            site.Tile(mown, 2, Grass, Grass.Dark(.07));
            for (var i = 0; i < mown.Width * mown.Depth / 9; i++)
                site.Put(
                    new(site.Random.PointIn(mown), i * 47),
                    i % 2 == 0 ? Greenery.Tuft : m => Greenery.Daisies(m, i / 2)
                );
        }
    }
}
