/*
 * Plays offers in a running headless game, from a purchase in the local store to the grant and to
 * the popup or instance that follows. Start opens the home scene with no diamonds and lets only
 * the offer and piggy bank popups open by themselves. Tests then buy, tap and let time pass, and
 * compare the saved offer data, the balance and the offer's progress. Several repeat a delivery or
 * restart the game, because a grant has to survive both without being paid twice.
 */
using Brixo.UI.Popups;

namespace Brixo.Tests;

/// <summary>The offers in the station: real purchases through the local store, and the popups they lead to.</summary>
public sealed class OfferPlayTests
{
    private static OffersPlayerData Saved => PlayerData.Offers;

    private static int Diamonds => (int)PlayerData.General.GetMoney(Currency.Diamonds);

    [Fact]
    public void Purchases_are_counted_and_a_tripwire_makes_nobody_a_payer()
    {
        using var game = Start();

        // The cheap offer raises the purchase count but not the qualifying one, so three purchases
        // end as (3, 2). The restart shows that both counters were saved.
        game.Buy("offer_029");
        Assert.Equal((1, 0), (Saved.PurchaseCount, Saved.QualifyingPurchaseCount));
        game.Buy("diamonds_01");
        game.Buy("diamonds_02");
        game.RestartHome();

        Assert.Equal((3, 2), (Saved.PurchaseCount, Saved.QualifyingPurchaseCount));
    }

    [Fact]
    public void A_first_purchase_starts_the_welcome_offer_twenty_minutes_later_whose_steps_grant_once()
    {
        using var game = Start();
        game.Buy("diamonds_01");
        game.Tap($"{PurchaseCompleted.Names.Popup}/{CloseButton.ButtonName}");
        // The upsell opens by itself once the purchase popup is closed, and it must be closed in
        // turn before the welcome offer can be awaited.
        game.RunUntil(() => game.View<OfferChain>().IsDisplayed());
        Assert.Equal("upsell_099", game.View<OfferChain>().CurrentOfferId);
        game.Tap($"{OfferChain.Names.Popup}/{CloseButton.ButtonName}");

        // Skipped game time, as the developer cheat does: a wall clock moved on would be an absence.
        PlayerData.SkipTime(19 * 60);
        // Skipping moves the clock without running the game, so some play has to follow before
        // anything can react to the new time.
        game.Run(61);
        Assert.False(OfferProgress.IsInstanceActive(OfferSystemData.GetOffer("welcome_investor")!, GameTime.Now));

        // Paying has unlocked the piggy bank, which shows itself once.
        Assert.True(game.View<PiggyBank>().IsDisplayed());
        game.Tap($"{PiggyBank.Names.Popup}/{CloseButton.ButtonName}");

        PlayerData.SkipTime(60);
        game.RunUntil(() => game.View<OfferChain>().IsDisplayed(), within: 70);
        Assert.Equal("welcome_investor", game.View<OfferChain>().CurrentOfferId);

        // Taken after the earlier purchase was paid, so the sums below hold only the welcome
        // offer's own steps: 50 free, then 600 bought.
        var before = Diamonds;
        game.Tap("Popup - Offer Chain/Card - Step 1/Button - Claim");
        game.Run(3);
        Assert.Equal(before + 50, Diamonds);

        game.Tap("Popup - Offer Chain/Card - Step 2/Button - Buy");
        game.Tap($"{TestPurchase.Names.TestPurchasePopup}/{TestPurchase.Names.ConfirmButton}");
        game.RunUntil(() => game.View<PurchaseCompleted>().IsDisplayed());
        Assert.Equal(before + 50 + 600, Diamonds);
        // The cards are numbered from 1 but the steps from 0, so index 1 is the card "Step 2" just
        // bought.
        Assert.True(OfferProgress.IsStepClaimed(OfferSystemData.GetOffer("welcome_investor")!, 1));

        // Redelivers the purchases and then restores them, the two ways by which a paid step could
        // come round again.
        Billing.DeliverAll(_ => true);
        IAPManager.Instance!.Restore();
        game.Run(1);
        Assert.Equal(before + 50 + 600, Diamonds);
    }

    [Fact]
    public void An_offer_purchase_killed_before_it_was_granted_is_granted_once_after_the_restart()
    {
        using var game = Start();
        OfferManager.Instance!.DebugForceStart("upsell_099");
        // Puts the purchase straight into the ledger, without the game's own buying flow, and the
        // game dies one step later.
        Ledger.Open("offer_up_099");
        game.Step();
        game.Die();

        game.Restart();
        game.RunUntilHome();
        game.Run(1);
        var granted = Diamonds;
        Billing.DeliverAll(_ => true);
        IAPManager.Instance!.Restore();
        game.Run(1);

        Assert.Equal(granted, Diamonds);
        Assert.True(OfferProgress.IsCompleted(OfferSystemData.GetOffer("upsell_099")!));
        // The balance began at 0, so 250 is exactly one grant. Comparing only with the value read
        // after the restart would also pass if nothing had been granted.
        Assert.Equal(250, granted);
    }

    /// <summary>
    /// When the price lies above every tier there is no upsell that costs as much, and the choice
    /// falls back to upsell_1999.
    /// </summary>
    [Theory]
    [InlineData("diamonds_01", "upsell_099")] // 0.99
    [InlineData("diamonds_03", "upsell_999")] // 9.99
    [InlineData("diamonds_06", "upsell_1999")] // 99.99, dearer than every tier
    public void A_purchase_is_followed_by_the_cheapest_upsell_that_costs_at_least_as_much(string bought, string upsell)
    {
        using var game = Start();

        game.Buy(bought);
        game.Run(0.5);

        Assert.True(OfferProgress.IsInstanceActive(OfferSystemData.GetOffer(upsell)!, GameTime.Now), upsell);
        Assert.Equal("", Saved.UpsellPendingSku);
    }

    [Fact]
    public void Ten_rewarded_ads_in_three_days_start_the_ad_skipper()
    {
        using var game = Start();
        // Makes 14 ads in total, of which only 3 + 3 + 3 = 9 fall on today and the two days
        // before. The five from three days ago would start the offer too early if they counted.
        foreach (var (daysAgo, ads) in new[] { (3, 5), (2, 3), (1, 3), (0, 3) })
        {
            for (var ad = 0; ad < ads; ad++)
                Saved.LogRewardedAd(GameTime.Now.AddDays(-daysAgo));
        }

        game.Run(61);
        Assert.False(OfferProgress.IsInstanceActive(OfferSystemData.GetOffer("ad_skipper")!, GameTime.Now));
        // The tenth ad inside the window: 9 + 1.
        Saved.LogRewardedAd(GameTime.Now);
        game.Run(61);

        Assert.True(OfferProgress.IsInstanceActive(OfferSystemData.GetOffer("ad_skipper")!, GameTime.Now));
    }

    private static LocalBilling Billing => Shared<LocalBilling>.Value;

    /// <summary>The offers' own popups and the piggy bank's open by themselves.</summary>
    private static HeadlessGame Start()
    {
        // Starting from zero diamonds lets tests read a balance directly as the sum of grants.
        var game = HeadlessGame.StartHome(
            adjust: () => PlayerData.General.SetMoney(Currency.Diamonds, 0),
            options: new HeadlessOptions
            {
                Interruptions = LetThrough.Only(OfferHudIcon.AutoOpening, PiggyBankIcon.AutoOpen),
            }
        );
        game.Run(0.5);
        return game;
    }
}
