namespace Brixo.Tests;

public class CanvasScalerTests
{
    /// <summary>Upright windows keep the reference canvas; wider than square, the canvas lies down.</summary>
    [Theory]
    [InlineData(1080, 1920, 1080f, 1920f)] // 0.5625 matches the width
    [InlineData(600, 1000, 1080f, 1800f)] // exactly 0.6 still matches the width
    [InlineData(1536, 2048, 1440f, 1920f)] // 0.75 matches the height
    [InlineData(1000, 1000, 1920f, 1920f)] // a square keeps today's canvas
    [InlineData(1200, 1000, 1920f, 1600f)] // wider, it stays 1920 units wide and is lower
    [InlineData(1600, 1200, 2000f, 1500f)] // from an aspect of 1.28 on, the height stays
    [InlineData(1280, 720, 2666.7f, 1500f)]
    [InlineData(640, 360, 2666.7f, 1500f)]
    [InlineData(2560, 1080, 3555.6f, 1500f)]
    public void The_canvas_matches_the_width_of_a_tall_window_and_the_height_of_any_other(
        float width,
        float height,
        float unitsWide,
        float unitsHigh
    )
    {
        var scale = CanvasScalerManager.ScaleFor(new(width, height));

        Assert.Equal(unitsWide, width / scale, 0.1f);
        Assert.Equal(unitsHigh, height / scale, 0.1f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1920f / 1500f)]
    public void A_resize_across_a_square_or_to_the_lowest_landscape_canvas_does_not_jump(float aspect)
    {
        var (below, above) = (
            CanvasScalerManager.ScaleFor(new(aspect * 1000f - 0.01f, 1000f)),
            CanvasScalerManager.ScaleFor(new(aspect * 1000f + 0.01f, 1000f))
        );

        Assert.Equal(below, above, 0.001f);
    }
}
