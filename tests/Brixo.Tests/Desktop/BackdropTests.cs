using Brixo.Desktop.Rendering;
using CsCheck;
using Rectangle = System.Drawing.Rectangle;

namespace Brixo.Tests;

public sealed class BackdropTests
{
    private static readonly Gen<Rectangle> Areas = Gen.Select(
        Gen.Int[-30, 30],
        Gen.Int[-30, 30],
        Gen.Int[1, 20],
        Gen.Int[1, 20],
        (x, y, width, height) => new Rectangle(x, y, width, height)
    );

    [Fact]
    public void Scrolling_paints_each_new_pixel_once_and_no_old_one() =>
        Gen.Select(Areas, Areas)
            .Sample(
                (needed, painted) =>
                    Assert.Equal(
                        PixelsOf(needed).Except(PixelsOf(painted)).Order(),
                        needed.Without(painted).SelectMany(PixelsOf).Order()
                    )
            );

    [Fact]
    public void A_pixel_has_one_place_in_the_store_whichever_view_it_is_in() =>
        Areas.Sample(view =>
        {
            var pieces = view.Wrapped(new(23, 21)).ToList();

            Assert.Equal(PixelsOf(view).Order(), pieces.SelectMany(part => PixelsOf(part.Piece)).Order());
            Assert.Equal(
                pieces.SelectMany(part => PixelsOf(part.Piece)).Select(at => ((at.X + 230) % 23, (at.Y + 210) % 21)),
                pieces.SelectMany(part => PixelsOf(part.Stored))
            );
        });

    [Fact]
    public void A_zoom_repaints_a_few_times_and_ends_sharp()
    {
        var sharpness = new Sharpness();
        var drawn = new List<float>();
        for (var step = 0; step < 60; step++)
        {
            var shown = float.Lerp(80f, 20f, MathF.Min(step / 30f, 1f));
            drawn.Add(sharpness.DensityFor(shown, finest: 2f, step / 60.0, isPatient: false));
            Assert.InRange(drawn[^1] / shown, 0.7f, 2f);
        }

        Assert.InRange(drawn.Distinct().Count(), 2, 5);
        Assert.Equal(40f, drawn[^1]);
    }

    private static IEnumerable<(int X, int Y)> PixelsOf(Rectangle area) =>
        Enumerable.Range(area.X, area.Width).SelectMany(_ => Enumerable.Range(area.Y, area.Height), (x, y) => (x, y));
}
