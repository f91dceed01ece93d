namespace Brixo.Monetization;

/// <summary>The custom-event analytics service, which takes <see cref="AnalyticsEvent"/>s and the two records below.</summary>
public sealed class CustomEventsManager : Plugin
{
    public override void Initialize() => IsInitialized = true;
}

public sealed record CustomPurchase(
    string Store,
    string Currency,
    float Price,
    string ProductId,
    string Category,
    string Receipt,
    string Signature
) : AnalyticsRecord("custom");

public sealed record CustomAdEvent(string AdType, string Network, string Unit, double Revenue)
    : AnalyticsRecord("custom");
