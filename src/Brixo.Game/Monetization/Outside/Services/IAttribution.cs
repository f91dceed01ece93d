namespace Brixo;

/// <summary>The service that learns which campaign brought the player, and what they earn.</summary>
public interface IAttribution
{
    void Start(string appToken, string environment, TimeSpan consentWait, Action<Attribution?> changed);

    void RequestDeviceId(Action<string?> done);

    void Track(AttributionEvent report);

    void Track(AttributionAdRevenue report);
}

public sealed record Attribution(
    string? Campaign = null,
    string? Network = null,
    string? Adgroup = null,
    string? Creative = null
);

/// <param name="DeduplicationId">A second event with the same one is dropped.</param>
public sealed record AttributionEvent(
    string EventToken,
    double Revenue = 0,
    string Currency = "",
    string ProductId = "",
    string? DeduplicationId = null
) : AnalyticsRecord("attribution");

public sealed record AttributionAdRevenue(
    string Source,
    double Revenue,
    string Currency,
    int Impressions,
    string Network,
    string Unit,
    string Placement
) : AnalyticsRecord("attribution");
