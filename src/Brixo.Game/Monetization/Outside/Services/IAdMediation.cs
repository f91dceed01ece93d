namespace Brixo;

/// <summary>The service that loads and shows full-screen ads, one of each kind at a time.</summary>
public interface IAdMediation
{
    string Name { get; }

    /// <summary>For a shown ad, in order: displayed, revenue paid, reward received, hidden.</summary>
    Signal<AdNotice> Notified { get; }

    void Initialize(string sdkKey, Action done);

    void Load(AdKind kind, string unitId);

    bool IsLoaded(AdKind kind);

    void Show(AdKind kind);

    void ShowDebugger();
}

public enum AdKind
{
    Interstitial,
    Rewarded,
}

public abstract record AdNotice(AdKind Kind)
{
    public sealed record Loaded(AdKind Kind) : AdNotice(Kind);

    public sealed record LoadFailed(AdKind Kind) : AdNotice(Kind);

    public sealed record Displayed(AdKind Kind) : AdNotice(Kind);

    public sealed record DisplayFailed(AdKind Kind, string Code, string Message) : AdNotice(Kind);

    public sealed record Clicked(AdKind Kind) : AdNotice(Kind);

    /// <param name="Revenue">US dollars, or <see cref="Unknown"/>.</param>
    public sealed record RevenuePaid(
        AdKind Kind,
        string Network,
        string UnitId,
        string Format,
        double Revenue,
        string Placement = ""
    ) : AdNotice(Kind)
    {
        public const double Unknown = -1;
    }

    public sealed record RewardReceived() : AdNotice(AdKind.Rewarded);

    public sealed record Hidden(AdKind Kind) : AdNotice(Kind);
}
