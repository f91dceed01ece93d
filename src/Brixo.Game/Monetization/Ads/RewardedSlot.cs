/*
 * Keeps the callback and placement of the current rewarded ad and pays out when the ad's notices
 * come back. Show replaces that state and resets both flags before it asks for the ad. Hear then
 * filters repeated notices, and IssueReward runs the callback and sends the analytics.
 */
using System.Text.Json;

namespace Brixo;

/// <summary>Hands out an ad's reward once. Its back-off never resets.</summary>
internal sealed class RewardedSlot() : AdSlot(AdKind.Rewarded, OutsideServices.Current.Keys.RewardedUnit)
{
    private Action? callback;
    private RewardType rewardType;
    private bool isRewardReceived;
    private bool isShownLogged;

    public void Show(Action? onReward, RewardType type)
    {
        Log.Info("[ADS]: Showing rewarded ad...");
        (callback, rewardType, isRewardReceived, isShownLogged) = (onReward, type, false, false);
        Services.Ads.Show(AdKind.Rewarded);
    }

    protected override void Hear(AdNotice notice)
    {
        switch (notice)
        {
            case AdNotice.Displayed when !isShownLogged:
                isShownLogged = true;
                Report("rv_started");
                break;
            case AdNotice.RewardReceived when !isRewardReceived:
                isRewardReceived = true;
                IssueReward();
                break;
            // Only the started flag is re-armed: a reward notice that comes after Hidden still
            // pays, if none has paid since Show.
            case AdNotice.Hidden:
                isShownLogged = false;
                break;
        }
    }

    private void IssueReward()
    {
        Log.Info("[ADS]: Rewarded complete. Issuing reward to user...");
        callback?.Invoke();

        // FastLine, for example, is sent as ad_reward_fast_line. A number outside the enum is
        // logged as an error, and the completion report below still goes out.
        if (Enum.IsDefined(rewardType))
            AnalyticsEvent.Create("ad_reward_" + JsonNamingPolicy.SnakeCaseLower.ConvertName($"{rewardType}")).Send();
        else
            Log.Error($"[ADS]: Exception while logging reward type event: {rewardType} is no reward type.");
        Report("rv_completed");
        OfferManager.LogRewardedAd();
        Log.Info($"[ADS]: Reward issued! Reward: {rewardType}");
    }

    private void Report(string eventName) =>
        AnalyticsEvent
            .Create(eventName)
            .AddParameter("placement", $"{rewardType}")
            .AddDaysSinceRegistration(Clock.UtcNow)
            .Send();
}
