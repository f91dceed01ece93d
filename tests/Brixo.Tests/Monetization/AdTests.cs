/*
 * Plays a headless game through the ways an ad is asked for, watched, closed, refused or replaced
 * by a coupon, and checks payouts, reports and what stays on screen. Tests begin with Start, then
 * tap buttons or call the ad managers, and move time on with Run, RunUntil or Step, since nothing
 * plays or loads until time passes. Ads is the simulated ad source: its flags decide whether a
 * load or a display succeeds, and raising a notice on Notified imitates its answer. Reports must
 * be created before the action whose events a test wants to read.
 */
using Brixo.UI.Popups;
using BoostsPopup = Brixo.UI.Popups.Monetization;

namespace Brixo.Tests;

public sealed class AdTests
{
    private const string Watch = "Popup - Monetization/Button - Watch";
    /// <summary>
    /// The extra half second carries a run past the ad's last moment, so its end has been handled
    /// before anything is asserted.
    /// </summary>
    private const double WholeAd = AdPlaceholder.Seconds + 0.5;

    private static LocalAds Ads => Shared<LocalAds>.Value;

    [Fact]
    public void An_ad_pays_once_and_only_when_watched_to_its_end()
    {
        using var game = Start();
        var (reports, buses) = (new Reports(), 0);
        GameEvents.Instance.OnExtraPassengersActivated.Add(() => buses++);
        game.View<BoostsPopup>().Open(BoostsPopup.CityBus);

        game.Tap(Watch);
        // Closing at once and then waiting out the full length shows that an early close cancels
        // the payout rather than delaying it.
        game.Tap($"{AdPlaceholder.Names.AdPlaceholderPopup}/{CloseButton.ButtonName}");
        game.Run(WholeAd);
        Assert.Equal(0, buses);
        Assert.Empty(reports.Named("ad_impression"));

        Ads.Revenue = 0.02;
        // The first day lies 2 days back and 30 more days are then skipped, yet the report must
        // say 2: skipped time does not count towards days_since_reg.
        PlayerData.General.First = Clock.UtcNow.AddDays(-2);
        PlayerData.SkipTime(30 * 86400);
        game.Tap(Watch);
        game.Run(WholeAd);
        // The watched ad has already paid by now, so this repeated notice must leave the bus count
        // at 1.
        Ads.Notified.Raise(new AdNotice.RewardReceived());

        Assert.Equal(1, buses);
        Assert.False(game.View<BoostsPopup>().IsDisplayed());
        Assert.Single(reports.Named("ad_reward_city_bus"));
        Assert.Equal(2L, Assert.Single(reports.Named("rv_completed")).Parameters["days_since_reg"]);
        Assert.Equal(0.02, Assert.Single(reports.Named("ad_impression")).Parameters["value"]);
        Assert.Single(reports.OfType<AttributionAdRevenue>());
        Assert.Single(reports.OfType<ImpressionEvent>());
        Assert.Single(reports.OfType<SocialEvent>());
        Assert.Equal("rewarded", Assert.Single(reports.OfType<CustomAdEvent>()).AdType);
    }

    [Fact]
    public void A_rewarded_ad_that_a_button_waits_for_plays_after_an_ad_break_s_ad_rather_than_failing_over_it()
    {
        using var game = Start();
        var buses = 0;
        GameEvents.Instance.OnExtraPassengersActivated.Add(() => buses++);
        game.View<BoostsPopup>().Open(BoostsPopup.CityBus);
        game.Tap(Watch);
        game.Tap($"{AdPlaceholder.Names.AdPlaceholderPopup}/{CloseButton.ButtonName}");

        // The next rewarded ad is still loading when the break's ad takes the screen.
        game.Tap(Watch);
        AdsManager.ShowInterstitial();
        game.Run(WholeAd);
        // The ad that just ended was the break's own, so it must not pay the button's reward.
        Assert.Equal(0, buses);

        // Nothing is tapped again: the waiting request has to start its ad by itself once the
        // screen is free.
        game.RunUntil(() => game.View<AdPlaceholder>().IsPlaying, within: 2);
        game.Run(WholeAd);
        Assert.Equal(1, buses);
    }

    [Fact]
    public void A_coupon_buys_the_loan_without_an_ad()
    {
        using var game = Start(() => PlayerData.General.SetMoney(Currency.Coupons, 3));
        game.Run(61);
        // The balance is read after the wait, so whatever changed it in those 61 seconds stays out
        // of the comparison below.
        var (reports, before) = (new Reports(), PlayerData.General.GetMoney(Currency.Money));
        game.Tap(MonetizationHUD.Names.LoanButton);
        Assert.EndsWith("1 out of 3", game.TextOf(Watch));

        game.Tap(Watch);

        Assert.Equal(before + EconomyData.GetStationDailyRevenue(), PlayerData.General.GetMoney(Currency.Money));
        // One of the three coupons is spent, leaving 2, and the missing rv_started shows that no
        // ad was begun on the way.
        Assert.Equal(2L, Assert.Single(reports.Named("rv_coupon_used")).Parameters["coupons_left"]);
        Assert.Empty(reports.Named("rv_started"));
        Assert.False(game.IsShown(MonetizationHUD.Names.LoanButton));
    }

    [Fact]
    public void A_button_waits_for_an_ad_and_then_shows_it_unasked()
    {
        using var game = Start(() => Ads.HasNoFill = true);
        var rewards = 0;
        var button = new AdButton("Free", RewardType.Upgrade)
        {
            Width = 400f,
            Height = 120f,
            OnCompleted = () => rewards++,
        };
        Stage.Active.Add(new Canvas("Test", SortOrders.Screens) { Children = [button] });

        game.Tap(button);
        game.Run(2.5);
        Assert.EndsWith("Loading..", button.Text);
        Assert.False(button.Interactable);

        Ads.HasNoFill = false;
        // The button was tapped once only, so the reward proves it remembers the request. The
        // generous limit leaves room for a retry delay that has already grown.
        game.RunUntil(() => rewards == 1, within: 30);
        Assert.Equal(("FREE", true), (button.Text, button.Interactable));
    }

    /// <summary>
    /// Both kinds wait 2, 4 and 8 seconds, and the load after the 8 succeeds. The interstitial then
    /// starts over at 2, while the rewarded ad goes on to 16, 32 and 64 and stays at 64.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, new[] { 2, 4, 8, 2, 4, 8, 16 })]
    [InlineData(AdKind.Rewarded, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    public void Failed_loads_back_off_and_only_the_interstitial_forgives(AdKind kind, int[] waits)
    {
        using var game = Start();
        List<int> measured = [];

        foreach (var (failure, _) in waits.Index())
        {
            // The third retry succeeds, and then the failures begin anew.
            if (failure is 0 or 3)
                Ads.Notified.Raise(new AdNotice.LoadFailed(kind));
            // Set before the retry falls due, because it decides how the load at the end of this
            // wait is answered.
            Ads.HasNoFill = failure != 2;
            measured.Add(SecondsToNextAnswer(game, kind));
        }

        Assert.Equal(waits, measured);
    }

    /// <summary>
    /// With needsPack on, a diamond purchase still leaves breaks due and only pack_deal stops them;
    /// with it off, the diamond purchase is enough.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("diamonds_01", true, true)]
    [InlineData("diamonds_01", false, false)]
    [InlineData("pack_deal", true, false)]
    public void A_break_comes_after_five_minutes_unless_the_player_has_bought_their_way_out(
        string? product,
        bool needsPack,
        bool isDue
    )
    {
        using var game = Start(() => PlayerData.IAP.ForcedAdsRequireNoAdsPack = needsPack);
        if (product is not null)
            game.Buy(product);

        // Together with the second spent in Start, the two windows end near 296 and 306 seconds,
        // so they enclose the five-minute mark.
        Assert.False(game.TryRunUntil(IsBannerShown, within: 295));
        Assert.Equal(isDue, game.TryRunUntil(IsBannerShown, within: 10));

        // The banner is looked up on every 60th step only; on the others the first condition fails
        // and the lookup is skipped.
        bool IsBannerShown() => Time.Step % 60 == 0 && game.IsShown(AdBreakBanner.Names.Banner);
    }

    [Fact]
    public void Going_on_from_a_break_pays_five_diamonds_and_shows_the_ad()
    {
        using var game = Start();
        var (breaks, reports, before) = (
            InterstitialManager.Instance!,
            new Reports(),
            PlayerData.General.GetMoney(Currency.Diamonds)
        );

        breaks.ShowBanner();
        // The deal's opening report marks the end of the countdown, and only then is the break
        // continued.
        game.RunUntil(() => reports.Named("iap_pack_deal_open").Count > 0, within: 10.2);
        breaks.ShowInt();
        game.Run(WholeAd);

        Assert.Equal(before + 5, PlayerData.General.GetMoney(Currency.Diamonds));
        Assert.Single(reports.Named("ad_interstitial"));
    }

    /// <summary>
    /// A paying player without the pack sees the ad only if the save demands the pack; owning it
    /// suppresses the ad even then.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_paying_player_sees_interstitials_only_while_the_save_asks_for_the_pack(
        bool ownsPack,
        bool needsPack,
        bool isShown
    )
    {
        using var game = Start(() =>
            (PlayerData.IAP.IsPayingUser, PlayerData.IAP.ForcedAdsRequireNoAdsPack) = (true, needsPack)
        );
        if (ownsPack)
            IAPManager.ProcessGiveaway("pack_deal");

        AdsManager.ShowInterstitial();
        game.Step(2);

        Assert.Equal(isShown, game.View<AdPlaceholder>().IsPlaying);
    }

    [Fact]
    public void Buying_the_pack_during_the_countdown_calls_the_break_off()
    {
        using var game = Start();

        InterstitialManager.Instance!.ShowBanner();
        game.Buy("pack_deal");
        // Eleven seconds outlast the countdown, so a break that was merely hidden and not
        // cancelled would have opened its popup by now.
        game.Run(11);

        Assert.False(game.IsShown(AdBreakBanner.Names.Banner) || game.IsShown(BestDeal.Names.AdBreakPopup));
    }

    /// <summary>
    /// Three layers are peeled in turn: the break popup swallows the back press, the playing ad
    /// closes on it, and only the last press reaches the settings panel.
    /// </summary>
    [Fact]
    public void Escape_reaches_the_ad_break_before_the_panel_beneath_it()
    {
        using var game = Start();
        var settings = game.View<Brixo.UI.Popups.Settings>();
        settings.Open();
        InterstitialManager.Instance!.ShowBanner();
        game.RunUntil(() => game.IsShown(BestDeal.Names.AdBreakPopup), within: 11);

        game.PressBack();
        game.Run(1);
        Assert.True(game.IsShown(BestDeal.Names.AdBreakPopup), "The break is left only by buying or by watching.");
        Assert.True(settings.IsDisplayed());

        game.Tap($"{BestDeal.Names.AdBreakPopup}/{BestDeal.Names.WatchButton}");
        game.RunUntil(() => game.View<AdPlaceholder>().IsPlaying);
        game.PressBack();
        game.Run(1);
        Assert.False(game.View<AdPlaceholder>().IsDisplayed());
        Assert.True(settings.IsDisplayed());
        game.PressBack();
        game.Run(1);
        Assert.False(settings.IsDisplayed());
    }

    [Fact]
    public void An_ad_that_fails_to_display_pays_nothing_and_is_replaced()
    {
        using var game = Start(() => Ads.FailsToDisplay = true);

        // The callback fails the test outright, so any payout for the undisplayed ad is caught.
        // The request uses up the loaded ad at once, and readiness returns only after time has
        // run.
        AdsManager.ShowRewarded(() => Assert.Fail("Nothing was watched."), RewardType.Money);
        Assert.False(AdsManager.IsRewardedReady());
        game.Run(WholeAd);

        Assert.True(AdsManager.IsRewardedReady());
        game.Log.ExpectError("Failed to display rewarded ad!");
    }

    [Fact]
    public void A_break_pressed_while_a_rewarded_ad_is_on_its_way_waits_for_no_second_ad()
    {
        using var game = Start();
        var (watched, reports) = (0, new Reports());

        AdsManager.ShowRewarded(() => watched++, RewardType.Money);
        // The rewarded ad is already requested, so this call must neither show an interstitial nor
        // use up the loaded one, which is still ready at the end.
        InterstitialManager.Instance!.ShowInt();
        game.Run(WholeAd);
        Ads.Notified.Raise(new AdNotice.RewardReceived());

        Assert.Equal(1, watched);
        Assert.Empty(reports.Named("ad_interstitial"));
        game.Run(1);
        Assert.True(AdsManager.IsInterstitialReady());
    }

    private static int SecondsToNextAnswer(HeadlessGame game, AdKind kind)
    {
        var (start, isAnswered) = (Time.Real, false);
        // Listening begins after the caller has raised its own failure, so that notice is not
        // mistaken for the answer.
        Ads.Notified.Add(notice => isAnswered |= notice.Kind == kind);
        game.RunUntil(() => isAnswered, within: 70);
        // Truncation drops the fraction by which a step overshoots: 2.02 seconds count as 2.
        return (int)(Time.Real - start);
    }

    private static HeadlessGame Start(Action? adjust = null)
    {
        var game = HeadlessGame.StartHome(adjust: () =>
        {
            Caretaker.SkipIncidentTutorials();
            // Coupons are cleared before adjust runs, so a watch button leads to an ad by default
            // and a test that wants coupons can still set them.
            PlayerData.General.SetMoney(Currency.Coupons, 0);
            adjust?.Invoke();
        });
        game.Run(1);
        return game;
    }
}
