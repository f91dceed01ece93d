/*
 * Turns a click into a reward, by spending a coupon at once or by showing an ad. Without a
 * showable ad, the button is locked while ShowAd waits for one. Both ways end in Complete, which
 * raises the signal and redraws the label.
 */
namespace Brixo.UI;

/// <summary>Gives a reward for a coupon or an ad. Unlike <see cref="ButtonRewarded"/>, it stays usable after an abandoned ad.</summary>
public sealed class Rewarded : Pressable
{
    private bool isWaitingForAd;

    public RewardType RewardType { get; set; }

    public Signal OnRewardedComplete { get; } = new();

    public void SetRewardType(RewardType type) => RewardType = type;

    public override void ForceUpdate()
    {
        // Clearing first keeps repeated redraws from stacking handlers and paying twice for one
        // click.
        Button.Clicked.Clear();
        Button.Clicked.Add(OnClick);
        Button.Label.Text = RewardedOffer.Label;
    }

    public void OnClick()
    {
        if (!RewardedOffer.TrySpendCoupon())
        {
            StopRoutines();
            Run(ShowAd());
            return;
        }

        // The coupon is already spent here, so a player who had 3 reports 2 left.
        AnalyticsEvent
            .Create("rv_coupon_used")
            .AddParameter("placement", $"{RewardType}")
            .AddParameter("coupons_left", int.CreateSaturating(PlayerData.General.GetMoney(Currency.Coupons)))
            .AddDaysSinceRegistration()
            .Send();
        Complete();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        // Stopping the routine skips its own unlock. The flag limits this one to a lock that the
        // wait itself set.
        if (isWaitingForAd)
            (isWaitingForAd, Button.Interactable) = (false, true);
    }

    private IEnumerator<Wait> ShowAd()
    {
        if (!RewardedOffer.CanShowAd)
        {
            (isWaitingForAd, Button.Interactable) = (true, false);
            yield return Wait.On(RewardedOffer.UntilAdIsReady(Button.Label, Wait.For(1f)));
            (isWaitingForAd, Button.Interactable) = (false, true);
        }

        AdsManager.ShowRewarded(Complete, RewardType);
    }

    private void Complete()
    {
        OnRewardedComplete.Raise();
        ForceUpdate();
    }
}
