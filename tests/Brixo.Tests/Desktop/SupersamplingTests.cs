/*
 * Feeds made-up frame times to Supersampling and checks the level it settles on. Each frame is a
 * loop: Factor or FactorFor gives the level, a table gives what a frame costs there, and Note
 * takes that cost in seconds, which may move the level for the next frame. No clock or renderer is
 * involved, so the outcome depends on the tables alone.
 */
using Brixo.Desktop.Rendering;

namespace Brixo.Tests;

public sealed class SupersamplingTests
{
    private static readonly float[] Levels = [2f, 1.5f, 1f, 0.75f, 0.5f];

    /// <param name="milliseconds">What each frame costs at the levels 2, 1.5 and 1.</param>
    [Theory]
    [InlineData(new[] { 8.0, 5.0, 3.0 }, 2f)]
    [InlineData(new[] { 20.0, 12.0, 8.0 }, 1.5f)]
    [InlineData(new[] { 40.0, 30.0, 20.0 }, 1f)]
    [InlineData(new[] { 16.0, 7.0, 4.0 }, 1.5f)]
    public void The_finest_level_within_the_budget_is_found_and_kept(double[] milliseconds, float settled)
    {
        // A renderer that stops at 1, starting from the finest level.
        var supersampling = new Supersampling(start: 2f, coarsest: 1f);
        var levels = new List<float>();
        for (var frame = 0; frame < 5000; frame++)
        {
            // The current level picks its own cost, so a change of level feeds back into the next
            // frame. In the last row 16 ms at level 2 is too slow, and 7 ms at 1.5 is kept.
            supersampling.Note(
                milliseconds[Array.IndexOf([2f, 1.5f, 1f], supersampling.Factor)] / 1000,
                supersampling.Factor
            );
            levels.Add(supersampling.Factor);
        }

        Assert.Equal(settled, supersampling.Factor);
        // The last 2000 frames must all be at the settled level, so swinging between two levels
        // fails even if the final frame happens to be right.
        Assert.All(levels[^2000..], level => Assert.Equal(settled, level));
    }

    /// <param name="milliseconds">What each frame costs at the levels 2, 1.5, 1, 0.75 and 0.5.</param>
    [Theory]
    [InlineData(new[] { 40.0, 30.0, 20.0, 13.0, 8.0 }, 0.75f)]
    [InlineData(new[] { 90.0, 60.0, 40.0, 25.0, 12.0 }, 0.5f)]
    [InlineData(new[] { 200.0, 150.0, 90.0, 60.0, 30.0 }, 0.5f)]
    [InlineData(new[] { 18.0, 8.0, 5.0, 4.0, 3.0 }, 1.5f)]
    public void A_software_renderer_starts_sharp_and_comes_down_as_far_as_the_frames_need(
        double[] milliseconds,
        float settled
    )
    {
        // Starting at 1, the level can move either way: 20 ms there sends it down to 0.75 at 13
        // ms, while 5 ms lets it climb to 1.5 at 8 ms, but not to 2 at 18 ms.
        var supersampling = new Supersampling(start: 1f, coarsest: 0.5f);
        Assert.Equal(1f, supersampling.Factor);
        for (var frame = 0; frame < 5000; frame++)
            supersampling.Note(milliseconds[Array.IndexOf(Levels, supersampling.Factor)] / 1000, supersampling.Factor);

        Assert.Equal(settled, supersampling.Factor);
    }

    [Fact]
    public void A_view_held_still_is_drawn_sharp_and_its_frames_do_not_move_the_level()
    {
        var supersampling = new Supersampling(start: 1f, coarsest: 0.5f);
        void Draw(bool isStill)
        {
            var factor = supersampling.FactorFor(isStill);
            supersampling.Note(factor < 1f ? 0.013 : 0.040, factor);
        }

        for (var frame = 0; frame < 1000; frame++)
            Draw(isStill: false);
        Assert.Equal(0.75f, supersampling.Factor);

        // Held still, the view costs what 1 costs, which would bring the level down further if it counted.
        for (var frame = 0; frame < 5000; frame++)
        {
            Assert.Equal(1f, supersampling.FactorFor(isStill: true));
            Draw(isStill: true);
        }

        Assert.Equal(0.75f, supersampling.Factor);
    }
}
