namespace Brixo;

/// <summary>The game analytics service, which takes events in fixed shapes.</summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    void Track(GameRecord report);
}

public abstract record GameRecord() : AnalyticsRecord("game");

/// <param name="Progression">Two or three names, joined by colons.</param>
public sealed record ProgressionEvent(string Status, string Progression) : GameRecord;

public sealed record DesignEvent(string Id) : GameRecord;

public sealed record AdEvent(string Action, string AdType, string Network, string Placement) : GameRecord;

/// <param name="Revenue">US dollars.</param>
public sealed record ImpressionEvent(string Network, string Unit, string Format, double Revenue) : GameRecord;

public sealed record BusinessEvent(
    string Currency,
    int Cents,
    string ItemType,
    string ItemId,
    string CartType,
    string Receipt,
    string Signature
) : GameRecord;
