using Brixo.Content.Shapes;
using ShapeModel = Brixo.Content.Shapes.Model;

namespace Brixo.Tests;

/// <summary>Signs are lettered in every language the game speaks, with letters borrowed where its typeface has none.</summary>
public sealed class LetteringTests
{
    public LetteringTests() =>
        Lettering.UseFont(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Inter-700.ttf"));

    [Theory]
    [InlineData("DÉPARTS ÜBER")]
    [InlineData("ОТПРАВЛЕНИЕ")]
    [InlineData("回国")] // Islands in holes.
    [InlineData("煙田")] // Rows of holes.
    [InlineData("화장실 버스")]
    public void Every_script_is_traced_whole_and_stays_within_its_width(string text)
    {
        var sign = new ShapeModel();
        sign.Text(text, default, height: .5, Palette.White.Lamp, maxWidth: 2);

        var corners = sign.Surfaces.Values.Single();
        Assert.True(corners.Count / 3 >= text.Count(letter => letter != ' '), "a letter has no triangles");
        // Borrowed letters stand about as tall as the typeface's own capitals, and long lines shrink to fit.
        Assert.InRange(corners.Max(v => v.Position.X) - corners.Min(v => v.Position.X), .5f, 2.001f);
        Assert.InRange(corners.Max(v => v.Position.Y) - corners.Min(v => v.Position.Y), .1f, .7f);
    }

    [Fact]
    public void A_letter_that_no_font_has_stops_the_build()
    {
        var error = Assert.Throws<InvalidDataException>(() => Lettering.Widest("\U0010FFFD"));
        Assert.Contains("U+10FFFD", error.Message, StringComparison.Ordinal);
    }
}
