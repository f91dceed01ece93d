/*
 * Checks what the daily promo opens on the home screen: a running offer again once its gap has
 * passed, or else a piggy bank that can be collected. Each test starts the home scene with only
 * the promo and the offers' own popups let through, closes the first popup, then calls Schedule by
 * hand and runs a second for the result to show.
 */
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class DailyPromoTests
{
    private static OffersPlayerData Saved => PlayerData.Offers;

    /// <summary>The promo and the offers' own popups open by themselves.</summary>
    private static readonly HeadlessOptions Promoting = new()
    {
        Interruptions = LetThrough.Only(Greeting.DailyPromo, OfferHudIcon.AutoOpening),
    };

    [Fact]
    public void A_shown_offer_is_reopened_once_the_gap_has_passed_and_not_an_hour_later()
    {
        using var game = HeadlessGame.StartHome(options: Promoting);
        game.Run(0.5);
        var engine = OfferManager.Instance!;
        engine.DebugForceStart("first_ride");
        game.RunUntil(() => game.View<OfferChain>().IsDisplayed());
        game.Tap($"{OfferChain.Names.Popup}/{CloseButton.ButtonName}");
        var opener = Stage.Find<DailyPromoOpener>()!;

        // Skipped game time: a wall clock moved on would be an absence, with its own page.
        PlayerData.SkipTime((DailyPromoOpener.OfferReopenGapMinutes - 1) * 60);
        // One minute short of the gap, so this call must open nothing; the 60 seconds skipped
        // below complete it.
        opener.Schedule();
        game.Run(1);
        Assert.False(game.View<OfferChain>().IsDisplayed());

        PlayerData.SkipTime(60);
        opener.Schedule();
        game.Run(1);
        Assert.True(game.View<OfferChain>().IsDisplayed());
        Assert.Equal("reopen", engine.GetOpenSource("first_ride"));
        Assert.True(opener.AlreadyShownToday());
    }

    [Fact]
    public void Without_an_offer_to_reopen_a_collectable_bank_opens_once_a_day()
    {
        using var game = HeadlessGame.StartHome(
            adjust: () =>
            {
                var bank = PlayerData.PiggyBank;
                (bank.IsUnlocked, bank.Amount, bank.TutorialSeen) = (true, 21, true);
            },
            options: Promoting
        );
        game.Run(1);
        Assert.True(game.View<PiggyBank>().IsDisplayed());
        game.Tap($"{PiggyBank.Names.Popup}/{CloseButton.ButtonName}");

        Stage.Find<DailyPromoOpener>()!.Schedule();
        game.Run(1);

        Assert.False(game.View<PiggyBank>().IsDisplayed());
        // The bank's opening is not charged to the offers' own count of popups for the day.
        Assert.Equal(0, Saved.GetPopupsToday(GameTime.Now));
    }
}
