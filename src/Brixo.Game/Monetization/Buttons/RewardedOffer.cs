using System.Globalization;

namespace Brixo.UI;

/// <summary>What both kinds of watch-an-ad control share: the coupon that skips the ad, and their labels.</summary>
internal static class RewardedOffer
{
    private const int MostDots = 3;

    public static string Label =>
        HasCoupon
            ? "<sprite=\"coupon\" index=0> "
                + string.Format(
                    CultureInfo.InvariantCulture,
                    Translations.Get("CouponOneOf"),
                    PlayerData.General.GetMoney(Currency.Coupons).Format()
                )
            : Translations.Get("FREE");

    private static bool HasCoupon => PlayerData.General.IsEnoughMoney(Currency.Coupons, 1);

    public static bool TrySpendCoupon()
    {
        if (!HasCoupon)
            return false;

        PlayerData.General.DecreaseMoney(Currency.Coupons, 1);
        return true;
    }

    /// <summary>A rewarded ad is loaded, and no other ad (an ad break's, say) holds the screen.</summary>
    public static bool CanShowAd => AdsManager.IsRewardedReady() && !AdsManager.IsAdOnScreen;

    /// <summary>Shows growing dots, and looks for an ad that can be shown after each <paramref name="pause"/>.</summary>
    public static IEnumerator<Wait> UntilAdIsReady(Label? label, Wait pause)
    {
        var dots = 0;
        do
        {
            label?.Text = "<sprite=\"ads\" index=0> Loading" + new string('.', dots++ % (MostDots + 1));
            yield return pause;
        } while (!CanShowAd);
    }
}
