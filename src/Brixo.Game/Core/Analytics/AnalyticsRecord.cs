namespace Brixo.Core;

/// <summary>What an outside service is handed. Each service has its own kinds.</summary>
public abstract record AnalyticsRecord(string Sink = "game");

/// <summary>For the app analytics service: texts, longs and doubles.</summary>
public sealed record AppEvent(string Name, OrderedDictionary<string, object> Parameters) : AnalyticsRecord("app");

public sealed record UserProperty(string Name, string Value) : AnalyticsRecord("app");

public sealed record CustomEvent(string Name, OrderedDictionary<string, string> Parameters) : AnalyticsRecord("custom");

/// <param name="Progression">Two or three names, joined by colons.</param>
public sealed record ProgressionEvent(string Status, string Progression) : AnalyticsRecord;

public sealed record DesignEvent(string Id) : AnalyticsRecord;

public sealed record AdEvent(string Action, string AdType, string Network, string Placement) : AnalyticsRecord;

/// <param name="Revenue">US dollars.</param>
public sealed record ImpressionEvent(string Network, string Unit, string Format, double Revenue) : AnalyticsRecord;

public sealed record BusinessEvent(
    string Currency,
    int Cents,
    string ItemType,
    string ItemId,
    string CartType,
    string Receipt,
    string Signature
) : AnalyticsRecord;
