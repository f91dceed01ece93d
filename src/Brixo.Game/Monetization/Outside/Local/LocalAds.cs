/*
 * Acts as an ad network whose loads take half a second and whose ads are the placeholder popup.
 * Load notes the unit for its kind, Show spends it and starts the placeholder, and End reports the
 * reward and the closing. Results reach listeners through Notified, in a later step than the call.
 * The failure flags are read when the answer falls due, so a switch flipped in between still
 * counts.
 */
namespace Brixo;

/// <summary>An ad service without ads: it shows a labelled placeholder, and earns nothing.</summary>
public sealed class LocalAds : IAdMediation
{
    /// <summary>Where an ad plays, and the debugger; none in a game started without the boot object.</summary>
    public AdPlaceholder? Placeholder { get; set; }

    public AdDebugger? Debugger { get; set; }

    private const float LoadSeconds = 0.5f;

    private readonly Dictionary<AdKind, string> loadedUnits = [];

    public string Name => "brixo";

    public Signal<AdNotice> Notified { get; } = new();

    public bool HasNoFill { get; set; }

    public bool FailsToDisplay { get; set; }

    public double Revenue { get; set; } = AdNotice.RevenuePaid.Unknown;

    public void Initialize(string sdkKey, Action done) => Later.Do(done);

    public void Load(AdKind kind, string unitId) =>
        Later.After(
            LoadSeconds,
            () =>
            {
                // A failed load leaves an earlier unit of the same kind in place; a successful one
                // replaces it.
                if (!HasNoFill)
                    loadedUnits[kind] = unitId;
                Notified.Raise(HasNoFill ? new AdNotice.LoadFailed(kind) : new AdNotice.Loaded(kind));
            }
        );

    public bool IsLoaded(AdKind kind) => loadedUnits.ContainsKey(kind);

    public void Show(AdKind kind)
    {
        // The unit is spent at once, even if the display then fails, so another Show needs another
        // Load first.
        var wasLoaded = loadedUnits.Remove(kind, out var unitId);
        Later.Do(() =>
        {
            // The pattern refuses both a missing placeholder and one that is already playing.
            if (!wasLoaded || FailsToDisplay || Placeholder is not { IsPlaying: false } screen)
            {
                Notified.Raise(new AdNotice.DisplayFailed(kind, "DisplayFailed", "The placeholder cannot be shown."));
                return;
            }

            // The extra step lets the placeholder clear its callback and close first, so a
            // listener that hears Hidden finds it free for the next ad.
            screen.Play(kind, watched => Later.Do(() => End(kind, watched)));
            Notified.Raise(new AdNotice.Displayed(kind));
            Notified.Raise(
                new AdNotice.RevenuePaid(kind, "placeholder", unitId!, $"{kind}".ToUpperInvariant(), Revenue)
            );
        });
    }

    public void ShowDebugger() => Debugger?.Open();

    private void End(AdKind kind, bool watched)
    {
        // A reward that throws must not keep the next ad from loading.
        if (watched && kind == AdKind.Rewarded)
            Log.Guard(() => Notified.Raise(new AdNotice.RewardReceived()));
        // Hidden follows the reward, and comes as well when the ad was closed early or carries no
        // reward.
        Notified.Raise(new AdNotice.Hidden(kind));
    }
}
