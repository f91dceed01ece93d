using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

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
            if (site.IsClose(area))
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

        /// <summary>Areas that touch make one lawn, with an edge round the whole.</summary>
        public void Lawn(params IReadOnlyList<Area> areas)
        {
            var outside = areas.Aggregate((a, b) => a.Joined(b)).Grown(1).Without(areas).ToArray();
            Area[] Inset(float by) =>
                [.. areas.SelectMany(area => area.Without(outside.Select(rest => rest.Grown(by))))];

            var grass = Inset(LawnEdge);
            var mown = Inset(LawnEdge + Verge).Where(site.IsClose).ToArray();
            foreach (var strip in areas.SelectMany(area => area.Without(grass)))
                site.Fill(strip, Cream);
            foreach (var strip in grass.SelectMany(area => area.Without(mown)))
                site.Fill(strip, Grass);
            foreach (var area in mown)
            {
                site.Tile(area, 2, Grass, Grass.Dark(.07));
                for (var i = 0; i < area.Width * area.Depth / 7 - 1; i++)
                    site.Put(
                        new(site.Random.PointIn(area), i * 47),
                        i % 2 == 0 ? Greenery.Tuft : m => Greenery.Daisies(m, i / 2)
                    );
            }
        }
    }
}
