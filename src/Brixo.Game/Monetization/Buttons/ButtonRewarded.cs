namespace Brixo.UI;

/// <summary>Gives a reward for a coupon or an ad. It is inactive from the press until its next refresh.</summary>
public sealed class ButtonRewarded : ButtonExtension
{
    private string prefixText = "";
    private bool isLocked;

    public RewardType RewardType { get; init; }

    public Signal OnCompleted { get; } = new();

    public void Refresh()
    {
        Button.Clicked.Clear();
        Button.Clicked.Add(OnClick);
        Label?.Text = (prefixText.Length > 0 ? prefixText + " " : "") + RewardedOffer.Label;
        if (!isLocked)
            SetActivity(true);
    }

    public void SetPrefix(string text)
    {
        prefixText = text;
        Refresh();
    }

    /// <summary>While locked, a refresh leaves the button as active or inactive as it is.</summary>
    public void SetLock(bool locked) => isLocked = locked;

    public void OnClick()
    {
        if (RewardedOffer.TrySpendCoupon())
        {
            Complete();
            return;
        }

        SetActivity(false);
        StopRoutines();
        Run(ShowAd());
    }

    protected override void OnEnable()
    {
        Refresh();
        WhileEnabled(Translations.Changed, Refresh);
    }

    private IEnumerator<Wait> ShowAd()
    {
        if (!RewardedOffer.CanShowAd)
            yield return Wait.On(RewardedOffer.UntilAdIsReady(Label, Wait.Real(1f)));
        AdsManager.ShowRewarded(Complete, RewardType);
    }

    private void Complete()
    {
        OnCompleted.Raise();
        Refresh();
    }
}
