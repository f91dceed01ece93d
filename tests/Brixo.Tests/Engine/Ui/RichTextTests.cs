/*
 * Checks how a Label reads tags, breaks lines and shrinks its text. Each test puts labels on a
 * running canvas and reads their size, line count or fitted font size, which follow a change of
 * text without a frame being stepped. The expected figures rest on a font size of 32 and a line
 * height of 40.
 */
using static Brixo.Tests.OnCanvas;

namespace Brixo.Tests;

public class RichTextTests
{
    /// <summary>
    /// Each share is the width against plain "Fare". A bare size is absolute, so 8 / 32 = 0.25,
    /// while a closed size no longer applies. Two equal lines are as wide as one.
    /// </summary>
    [Theory]
    [InlineData("<color=#54D256>Fare", 1f)]
    [InlineData("<b><voffset=0.15em>Fare</voffset></b></color>", 1f)]
    [InlineData("<size=50%>Fare", 0.5f)]
    [InlineData("<size=200%></size>Fare", 1f)]
    [InlineData("<size=8>Fare", 0.25f)]
    [InlineData("Fare\nFare", 1f)]
    public void Tags_take_no_room_and_sizes_scale_the_text(string text, float share)
    {
        Label plain = new("Fare") { Anchor = Anchor.Center },
            rich = new(text) { Anchor = Anchor.Center };
        using var game = Start(plain, rich);

        Assert.Equal(plain.Size.X * share, rich.Size.X, 0.01f);
    }

    [Fact]
    public void A_sprite_is_a_picture_and_an_unknown_tag_is_text()
    {
        // The space after the sprite stays in the text, and so does a "<" that opens no tag.
        var label = new Label("<sprite=\"time\" index=0 tint=1> a <bus> < b");
        using var game = Start(label);

        Assert.Equal(["time"], label.InlineSprites);
        Assert.Equal(" a <bus> < b", label.PlainText);
    }

    /// <summary>
    /// A tag within a word offers no place to break, whereas Japanese text, which has no spaces,
    /// may break between characters. The height is 40 for each line.
    /// </summary>
    [Theory]
    [InlineData("Platform Platform Platform", 3)]
    [InlineData("Fahrplan-Ansicht", 2)]
    [InlineData("Fare <sprite=\"money\" index=0> 1,500", 2)]
    [InlineData("Plat<color=#107AFF>formplatform", 1)]
    [InlineData("時刻表に追加しよう", 2)]
    public void Lines_break_between_words_and_after_hyphens(string text, int lines)
    {
        var label = new Label(text)
        {
            Wraps = true,
            Width = 160,
            Anchor = Anchor.Center,
        };
        using var game = Start(label);

        Assert.Equal((lines, lines * 40f), (label.LineCount, label.Size.Y));
    }

    [Fact]
    public void Text_shrinks_to_fit_and_overflows_only_below_its_smallest_size()
    {
        var label = new Label("1,000") { Width = 120 };
        using var game = Start(label);
        Assert.Equal(32f, label.FittedFontSize);

        label.Text = "1,000,000";
        Assert.InRange(label.FittedFontSize, 20f, 28f);
        Assert.False(label.Overflows);

        label.Text = "1,000,000,000,000";
        Assert.True(label.Overflows);

        // However small a share it may shrink to, it stays large enough to read.
        (label.MinScale, label.FontSize, label.Text) = (0.1f, 30f, "1,000,000,000,000,000");
        // A tenth of 30 would allow a size of 3, so it is the fixed lower limit that holds here.
        Assert.Equal(Label.SmallestSize, label.FittedFontSize, 1f);
        Assert.True(label.Overflows);
    }
}
