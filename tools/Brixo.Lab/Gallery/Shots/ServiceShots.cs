/*
 * Lists shots of what the game's services put on the screen: purchases and their receipts, boosts,
 * advertisements, support and the review notice. Receipt buys a product by its id, and Boost opens
 * the boosts popup at one entry with a set number of coupons. The other shots call a manager or a
 * view directly.
 */
using Brixo.Headless;
using Brixo.UI.Popups;
using BoostsPopup = Brixo.UI.Popups.Monetization;

namespace Brixo.Lab.Gallery.Shots;

public sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("purchase-question", SaveKind.HalfBuilt, _ => IAPManager.Purchase("diamonds_02")),
            Receipt("purchase-one", "diamonds_06"),
            Receipt("purchase-three", "pack_starter"),
            Receipt("purchase-six", "pack_special"),
            Receipt("purchase-thirteen", "pack_cheater"),
            Boost("boost-loan", BoostsPopup.Loan, coupons: 0),
            Boost("boost-fast-line", BoostsPopup.FastLine, coupons: 3),
            Boost("boost-city-bus", BoostsPopup.CityBus, coupons: 0),
            new("ad-banner", SaveKind.HalfBuilt, _ => InterstitialManager.Instance!.ShowBanner()),
            new("ad-placeholder", SaveKind.HalfBuilt, WatchAd) { Settle = 2 },
            new("ad-debugger", SaveKind.HalfBuilt, _ => Services.Ads.ShowDebugger()),
            new("settings-support", SaveKind.HalfBuilt, game => game.View<Settings>().OpenSupport()),
            new("notice-review", SaveKind.HalfBuilt, _ => InAppReviewManager.StartReviewOperation()),
        ];

    /// <summary>
    /// All receipts share one settling time, so a longer reward animation would mean raising it for
    /// every one.
    /// </summary>
    private static Shot Receipt(string name, string productId) =>
        new(name, SaveKind.HalfBuilt, game => game.Buy(productId)) { Settle = 2.6 };

    /// <summary>
    /// Coupons are written to the save even when there are none, so the result does not depend on
    /// what HalfBuilt holds.
    /// </summary>
    private static Shot Boost(string name, string id, int coupons) =>
        new(name, SaveKind.HalfBuilt, game => game.View<BoostsPopup>().Open(id))
        {
            Adjust = save => save.General.SetMoney(Currency.Coupons, coupons),
        };

    private static void WatchAd(HeadlessGame game)
    {
        // An advertisement takes time to become ready, so the request waits for it.
        game.RunUntil(AdsManager.IsRewardedReady);
        // Passes no callback and no reward type, as only the picture matters.
        AdsManager.ShowRewarded(null, RewardType.None);
    }
}
