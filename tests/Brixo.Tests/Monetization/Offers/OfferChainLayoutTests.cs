/*
 * Pins the geometry of the offer chain popup. The first two tests call the static layout functions
 * with numbers alone. The others force offers to start in a full home scene, open the popup and
 * measure its widgets, so they also show that the popup applies that layout and that arrows,
 * locked cards and the glow follow the chain's state.
 */
using Brixo.UI.Popups;
using SkiaSharp;

namespace Brixo.Tests;

/// <summary>The chain's worked layout: units of the canvas, y up, from the grid's top middle.</summary>
public sealed class OfferChainLayoutTests
{
    /// <summary>
    /// Two cards share a row. One row is 320 high and each further one adds 368, so five steps need
    /// three rows: 320 + 2 * 368 = 1056. A single step has its own height of 480. The window adds
    /// 830 to one row, 740 to three, where the last 90 fall away, and 420 to four.
    /// </summary>
    [Theory]
    [InlineData(1, 480, 1310)] // 760 + 480 - 20 + 90
    [InlineData(2, 320, 1150)]
    [InlineData(5, 1056, 1796)]
    [InlineData(7, 1424, 1844)] // four rows compact the header by 320
    public void The_grid_and_window_grow_with_the_rows(int steps, float grid, float window) =>
        Assert.Equal((grid, window), (OfferChain.GridHeight(steps), OfferChain.WindowHeight(steps)));

    [Fact]
    public void Rows_run_left_to_right_then_right_to_left()
    {
        Assert.Equal(new Vector2(0f, -240f), OfferChain.GridPosition(0, singleBlock: true));
        // Columns lie at 224 either side of the middle and rows 368 apart. The second row starts
        // on the right, below the card before it, so the path never jumps across; the fifth step
        // is back on the left.
        Assert.Equal(
            [new(-224f, -160f), new(224f, -160f), new(224f, -528f), new(-224f, -528f), new(-224f, -896f)],
            Enumerable.Range(0, 5).Select(step => OfferChain.GridPosition(step, singleBlock: false))
        );
    }

    [Fact]
    public void A_five_step_chain_turns_its_arrows_along_the_path()
    {
        using var game = HeadlessGame.StartHome();
        OfferManager.Instance!.DebugForceStart("halloween_start");
        var popup = game.View<OfferChain>();

        popup.Open("halloween_start", isAutoOpen: false);
        game.Run(1);

        var arrows = popup.Root.FindAll<Widget>().Where(widget => widget.Name == "Image - Arrow").ToList();
        // An arrow sits midway between its two cards, 36 higher: steps 2 and 3 are at y -160 and
        // -528, whose middle is -344, giving -308. Angle 90 points right, 0 down and -90 left.
        // Sorting from the top down gives the order of the path, as each arrow lies lower than the
        // last.
        Assert.Equal(
            [
                (new Vector2(0f, -124f), 90f),
                (new Vector2(224f, -308f), 0f),
                (new Vector2(0f, -492f), -90f),
                (new Vector2(-224f, -676f), 0f),
            ],
            arrows.OrderBy(arrow => -arrow.AnchoredPosition.Y).Select(arrow => (arrow.AnchoredPosition, arrow.Angle))
        );
        Assert.Equal(OfferChain.WindowHeight(5), game.Find("Popup - Offer Chain/Part - Panel").Size.Y);
    }

    [Fact]
    public void A_one_step_offer_shows_one_large_card_and_taps_on_locked_steps_explain_themselves()
    {
        using var game = HeadlessGame.StartHome();
        OfferManager.Instance!.DebugForceStart("upsell_099");
        OfferManager.Instance.DebugForceStart("welcome_investor");
        var popup = game.View<OfferChain>();

        popup.Open("upsell_099", isAutoOpen: false);
        game.Run(1);
        var card = game.Find($"{OfferChain.Names.Popup}/Card - Step 1");
        Assert.Equal(1.5f, card.LocalScale.X);
        Assert.Equal(1310f, game.Find("Popup - Offer Chain/Part - Panel").Size.Y);

        popup.Open("welcome_investor", isAutoOpen: false);
        game.Run(1);
        // Cards are numbered from 1 and steps from 0, so this is the step with index 2 checked
        // below. The steps before it are unclaimed, so the tap must only explain itself.
        game.Tap("Popup - Offer Chain/Card - Step 3/Button - Claim");
        Assert.Equal("Claim previous offer to unlock", game.Find($"{OfferChain.Names.Popup}/Flyout").Find<Tag>()!.Text);
        Assert.False(OfferProgress.IsStepClaimed(OfferSystemData.GetOffer("welcome_investor")!, 2));
    }

    [Fact]
    public void The_current_card_is_lit_around_its_rim_and_the_light_moves_on_with_a_claim()
    {
        using var game = HeadlessGame.StartHome();
        OfferManager.Instance!.DebugForceStart("welcome_investor");
        game.View<OfferChain>().Open("welcome_investor", isAutoOpen: false);
        game.Run(1);
        var glow = game.Find("Popup - Offer Chain/Image - Glow");
        AssertLights(glow, game.Find($"{OfferChain.Names.Popup}/Card - Step 1"));

        game.Tap("Popup - Offer Chain/Card - Step 1/Button - Claim");
        game.Run(0.5);
        // The same glow widget is measured again: it moves to the next card and is not replaced.
        AssertLights(glow, game.Find($"{OfferChain.Names.Popup}/Card - Step 2"));

        // Painted, the light is bright in the margin around the card, which the card does not cover.
        var (width, height) = ((int)glow.Size.X, (int)glow.Size.Y);
        // The glow is centred on the card, so half the extra width shows on each side.
        var margin = (glow.Size.X - OfferStepRow.CardWidth) / 2f;
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            glow.Skin!.Draw(canvas, new SKRect(0f, 0f, width, height));
        // Two points, at the middle of the top and left edges, lie 60% of the margin inwards and
        // so just outside the card. Alpha from 128 up means at least about half opaque.
        foreach (var (x, y) in new[] { (width / 2f, margin * 0.6f), (margin * 0.6f, height / 2f) })
            Assert.InRange(bitmap.GetPixel((int)x, (int)y).Alpha, 128, 255);
    }

    private static void AssertLights(Widget glow, Widget card)
    {
        // First among its siblings, the glow lies behind the cards, so only the part that reaches
        // beyond the card is seen.
        Assert.Equal(0, glow.SiblingIndex);
        Assert.InRange(Vector2.Distance(card.ScreenCenter, glow.ScreenCenter), 0f, 0.5f);
        Assert.True(glow.ScreenRect.Size.X > card.ScreenRect.Size.X && glow.ScreenRect.Size.Y > card.ScreenRect.Size.Y);
    }
}
