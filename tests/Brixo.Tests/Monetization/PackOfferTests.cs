/*
 * Checks the pack popups and the ad break popup from opening to purchase, using a Shopper that
 * owns the game, taps through the local store's question and collects the reports. Each test
 * drives the real buttons and then compares the balance, what is still shown and, for the deals,
 * the exact order of reported events. Purchases must be confirmed or cancelled in the test
 * purchase popup before the game goes on to grant or refuse them.
 */
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class PackOfferTests
{
    /// <summary>
    /// The home button and the popup do not always share a name: "Starter Pack" opens "Starter
    /// Offer". The diamonds are text because they are compared with the popup's label as well as
    /// with the balance.
    /// </summary>
    [Theory]
    [InlineData("Best Deal", "Best Deal", "iap_pack_deal_", "2500")]
    [InlineData("Starter Pack", "Starter Offer", "iap_pack_starter_", "800")]
    [InlineData("Special Offer", "Special Offer", "iap_pack_special_", "500")]
    public void A_pack_stays_open_after_a_refusal_and_closes_after_a_purchase(
        string button,
        string name,
        string report,
        string diamonds
    )
    {
        using var shopper = new Shopper(
            diamonds: 0,
            () =>
            {
                PlayerData.IAP.SpecialOfferEligible = PlayerData.IAP.SpecialOfferActivated = true;
                PlayerData.IAP.SpecialOfferDeadline = PlayerData.GetCurrentDateTime().AddHours(5);
            },
            SaveKind.HalfBuilt
        );
        var (game, popup) = (shopper.Game, $"Popup - {name}");
        game.Tap($"Button - {button}");
        game.Tap($"{popup}/Button - Buy");
        game.Tap($"{TestPurchase.Names.TestPurchasePopup}/{TestPurchase.Names.CancelButton}");
        game.Run(1);
        game.Log.ExpectError("UserCancelled");
        // A refusal leaves the popup readable with its amount and pays nothing, so the same popup
        // can be bought from next.
        Assert.Equal((diamonds, 0), (shopper.Read($"{popup}/diamonds"), Shopper.Diamonds));

        shopper.Buy(popup);

        Assert.Equal(diamonds, $"{Shopper.Diamonds}");
        Assert.False(game.IsShown(popup) || game.IsShown($"Button - {button}"));
        // The refused attempt adds no close. When the purchase succeeds, the close is reported
        // before the success.
        Assert.Equal(
            ["open", "purchase_begin", "purchase_failed", "purchase_begin", "close", "purchase_success"],
            shopper.Reported(report)
        );
    }

    [Fact]
    public void An_ad_break_pays_for_going_on_and_ends_with_the_deal()
    {
        using var shopper = new Shopper(diamonds: 0);
        var game = shopper.Game;
        void ReachBreak()
        {
            InterstitialManager.Instance!.ShowBanner();
            game.RunUntil(() => game.IsShown(BestDeal.Names.AdBreakPopup), within: 11);
        }

        ReachBreak();
        game.Run(1);
        // Neither a tap near the corner nor the back button may dismiss the break, since the watch
        // button is still needed afterwards.
        game.Tap(new Vector2(10f));
        game.PressBack();
        game.Tap($"{BestDeal.Names.AdBreakPopup}/{BestDeal.Names.WatchButton}");
        game.Run(10);
        Assert.Equal(5, Shopper.Diamonds);

        ReachBreak();
        shopper.Buy(BestDeal.Names.AdBreakPopup);
        // 5 for the watched ad + 2500 for the deal.
        Assert.Equal(2505, Shopper.Diamonds);
        Assert.False(game.IsShown(BestDeal.Names.AdBreakPopup));
        // The first open and close belong to the break ended by the ad, the remaining events to
        // the break ended by the purchase.
        Assert.Equal(
            ["open", "close", "open", "purchase_begin", "close", "purchase_success", "close"],
            shopper.Reported("iap_pack_deal_")
        );
        Assert.All(shopper.Reports("iap_pack_deal_"), report => Assert.Equal("1", report.Parameters["ad_break"]));
    }

    [Fact]
    public void The_welcome_pack_is_thanked_for_once()
    {
        using var shopper = new Shopper();
        var game = shopper.Game;

        // Listing the bundles' contents has granted nothing.
        Assert.False(PrefWrapper.HasKey(PurchaseKeys.WelcomeBonus) || PlayerData.IAP.Manager01);
        shopper.Store.Open();
        game.Tap("Bundle - pack_welcome/Button - Buy");
        game.Tap($"{TestPurchase.Names.TestPurchasePopup}/{TestPurchase.Names.ConfirmButton}");
        game.RunUntil(game.View<WelcomeBonus>().IsDisplayed, within: 2);

        game.Tap("Button - Thanks");
        game.Run(1);
        game.PressBack();
        shopper.Buy("Pack - Diamonds 1");

        Assert.False(game.View<WelcomeBonus>().IsDisplayed());
        // The bonus key is back at 0 after the thanks, so the later diamond purchase does not
        // bring the popup up again.
        Assert.Equal((1180, 0), (Shopper.Diamonds, PrefWrapper.GetInt(PurchaseKeys.WelcomeBonus)));
    }
}
