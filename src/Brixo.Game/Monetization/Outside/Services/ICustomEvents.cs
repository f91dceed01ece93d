namespace Brixo;

/// <summary>The custom-event analytics service. It takes reports even before it has been started.</summary>
public interface ICustomEvents
{
    void Initialize();

    void Track(CustomRecord report);
}

public abstract record CustomRecord() : AnalyticsRecord("custom");

public sealed record CustomEvent(string Name, OrderedDictionary<string, string> Parameters) : CustomRecord;

public sealed record CustomPurchase(
    string Store,
    string Currency,
    float Price,
    string ProductId,
    string Category,
    string Receipt,
    string Signature
) : CustomRecord;

/// <param name="Revenue">US dollars.</param>
public sealed record CustomAdEvent(string AdType, string Network, string Unit, double Revenue) : CustomRecord;
