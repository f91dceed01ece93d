/*
 * Lays out the blocks around the station's grounds and fills each visible one with a park or with
 * Terraces. Build crosses the north-south spans with the east-west ones, starting from the grounds
 * themselves, and reports each block to Streets and to the TrafficPlan. The traffic plan's lanes
 * and town bounds come from those reports, so Build has to run before the plan is written out.
 * LinePavement then sets lamps and trees along the block's edge.
 */
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

namespace Brixo.Content;

/// <summary>A grid of streets and blocks around the station's grounds, as far as the camera can see.</summary>
internal sealed class Town(Site site, StationPlan plan, TrafficPlan traffic)
{
    private const float Street = RoadNetwork.StreetWidth;
    private const float BlockWidth = 38;
    private const float BlockDepth = 33;
    private const float Pavement = 2.8f;
    private const float LampSpacing = 17;

    private readonly Streets streets = new(site, plan);
    /// <summary>
    /// Kept as an array because LinePavement goes through it again for every lamp and tree.
    /// </summary>
    private readonly Area[] crossings = [.. new RoadNetwork(plan).Crossings];

    public void Build()
    {
        var grounds = plan.Grounds;
        foreach (var (south, north) in Spans(grounds.South, grounds.North, BlockDepth))
        foreach (var (west, east) in Spans(grounds.West, grounds.East, BlockWidth))
        {
            // The block is tested together with the streets around it, so a street in view is laid
            // even when its block is just out of sight.
            var block = new Area(west, south, east, north);
            if (!site.CanSee(block.Grown(Street)))
                continue;

            // The grounds get their streets, lanes and kerb here too; only the filling of the
            // block is skipped for them.
            streets.Lay(block);
            traffic.Add(block);
            site.Kerb(block);
            if (block == grounds)
                continue;

            var plot = block.Grown(-Pavement);
            var paved = block.Grown(-Ground.KerbWidth);
            // Exact comparison of floats works here, since Spans passes the grounds' edges through
            // unchanged and adds the same Street to the north one.
            var facesPlatforms = block.West == grounds.West && block.South == grounds.North + Street;
            if (facesPlatforms)
            {
                var yard = paved with { North = paved.South + CoachPark.Depth };
                CoachPark.Lay(site, yard);
                (paved, plot) = (paved with { South = yard.North }, plot with { South = yard.North + Pavement });
            }

            foreach (var strip in paved.Without(plot))
                site.Pave(strip);
            LinePavement(plot.Grown(Pavement));
            if (plan.Parks.Any(block.Contains))
                Park.Lay(site, plot, plan.Props);
            else
                new Terraces(site, plot, grounds).Build();
        }
    }

    /// <summary>The grounds' own span, and those of the blocks on either side of it.</summary>
    private IEnumerable<(float From, float To)> Spans(float from, float to, float size)
    {
        // The grounds come first, then pairs of blocks outward, until the gap from the grounds'
        // edge reaches the site's range.
        yield return (from, to);
        for (var gap = Street; gap < site.Range; gap += size + Street)
        {
            yield return (to + gap, to + gap + size);
            yield return (from - gap - size, from - gap);
        }
    }

    /// <summary>Lamps and trees take turns along the kerb.</summary>
    private void LinePavement(Area block)
    {
        var corners = block.Grown(-.8f).Corners;
        foreach (var (side, from) in corners.Index())
        {
            var to = corners[(side + 1) % corners.Length];
            // An even number, so that each side starts with a lamp and ends with a tree before the
            // next corner's lamp. A side of 36.4 gives 2 * 2 = 4 places, 9.1 apart; one shorter
            // than 8.5 gets none.
            var places = 2 * (int)MathF.Round(Vector2.Distance(from, to) / LampSpacing);
            for (var i = 0; i < places; i++)
            {
                var at = Vector2.Lerp(from, to, (float)i / places);
                if (crossings.Any(crossing => crossing.Grown(1.5f).Contains(at)))
                    continue;

                if (i % 2 == 0)
                    site.PutLantern(at);
                else if (site.IsClose(at))
                    site.Put(new(at), Greenery.StreetTree);
            }
        }
    }
}
