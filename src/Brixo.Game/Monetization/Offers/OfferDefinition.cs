namespace Brixo;

/// <summary>
/// An offer as the designers author it. Higher priority wins everywhere; offers sharing an exclusion group never run
/// together. The parameters read as they are named in the catalogue file.
/// </summary>
public sealed record OfferDefinition(
    string Id,
    OfferStep[]? Steps = null,
    bool Enabled = true,
    int Priority = 0,
    string ExclusionGroup = "",
    OfferTriggerType Trigger = OfferTriggerType.FirstPurchaseDelayed,
    int TriggerDelayMinutes = 0,
    int MinAbsenceDays = 0,
    int MinRewardedAds = 0,
    int RewardedAdsWindowDays = 0,
    string EventId = "",
    int EventHoursBeforeEnd = 24,
    bool EndsWithEvent = true,
    int EventMinRank = 0,
    string[]? TriggerSkus = null,
    int TriggerSkuMinPurchases = 0,
    bool SkuTriggerIgnoresInstallWindow = false,
    int TriggerSkuDelayMinutes = 0,
    bool RequirePayer = false,
    bool RequireNonPayer = false,
    int MinDaysSinceInstall = -1,
    int MaxDaysSinceInstall = -1,
    int DurationHours = 0,
    int DurationMinutes = 0,
    int CooldownHours = 0,
    int MaxInstancesLifetime = 1,
    bool LastChancePopup = false,
    string TitleTerm = "",
    string SubtitleTerm = "",
    string HeroArt = "",
    Color? AccentColor = null
)
{
    /// <summary>The claimed steps are bits of one signed 32-bit mask.</summary>
    public const int MostSteps = 31;

    public TimeSpan Duration =>
        DurationMinutes > 0 ? TimeSpan.FromMinutes(DurationMinutes) : TimeSpan.FromHours(DurationHours);

    public Color Accent => AccentColor ?? Color.White;

    /// <summary>An offer without steps is skipped by every rule.</summary>
    public bool HasSteps => Steps is { Length: > 0 };

    public int StepCount => Steps?.Length ?? 0;

    public bool IsEventTrigger => Trigger is OfferTriggerType.EventStarted or OfferTriggerType.EventEndingSoon;
}
