using Brixo.Desktop.Rendering;

namespace Brixo.Tests;

public sealed class SupersamplingTests
{
    /// <param name="milliseconds">What each frame costs at the levels 2, 1.5 and 1.</param>
    [Theory]
    [InlineData(new[] { 8.0, 5.0, 3.0 }, 2f)]
    [InlineData(new[] { 20.0, 12.0, 8.0 }, 1.5f)]
    [InlineData(new[] { 40.0, 30.0, 20.0 }, 1f)]
    [InlineData(new[] { 16.0, 7.0, 4.0 }, 1.5f)]
    public void The_finest_level_within_the_budget_is_found_and_kept(double[] milliseconds, float settled)
    {
        var supersampling = new Supersampling();
        var levels = new List<float>();
        for (var frame = 0; frame < 5000; frame++)
        {
            supersampling.Note(milliseconds[Array.IndexOf([2f, 1.5f, 1f], supersampling.Factor)] / 1000);
            levels.Add(supersampling.Factor);
        }

        Assert.Equal(settled, supersampling.Factor);
        Assert.All(levels[^2000..], level => Assert.Equal(settled, level));
    }
}
