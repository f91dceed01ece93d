/*
 * Takes named reports for the social network, each with an optional amount and currency.
 */
namespace Brixo;

/// <summary>The social network's app-events service.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void Log(SocialEvent report);
}

public sealed record SocialEvent(string Name, double? Value = null, string? Currency = null) : AnalyticsRecord("social")
{
    /// <summary>
    /// Filled in after construction. Record equality compares this dictionary by reference, so two
    /// reports with equal entries still differ.
    /// </summary>
    public OrderedDictionary<string, string> Parameters { get; } = [];
}
