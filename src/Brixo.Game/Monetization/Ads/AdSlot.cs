/*
 * StartLoading subscribes to the ad service and asks for the first ad; from then on the notices
 * drive everything. Those of another kind are skipped, and the rest go to KeepLoaded, which
 * decides when to load again, and then to the derived class through Hear.
 */
namespace Brixo;

/// <summary>Keeps one ad of a kind loaded: the next is asked for when one is over, and failures back off to 64 s.</summary>
internal abstract class AdSlot(AdKind kind, string unitId)
{
    private const int LongestBackOffPower = 6;

    private readonly string lowerName = $"{kind}".ToLowerInvariant();

    protected int RetryAttempt { get; set; }

    /// <param name="host">Runs the waits between retries.</param>
    public void StartLoading(Component host)
    {
        // Subscribed before the first load, so that its answer cannot be missed.
        Services.Ads.Notified.Add(notice =>
        {
            if (notice.Kind != kind)
                return;

            // Runs before Hear, so a derived class hears of a failed load with RetryAttempt
            // already raised.
            KeepLoaded(notice, host);
            Hear(notice);
        });
        Load();
    }

    protected abstract void Hear(AdNotice notice);

    private void KeepLoaded(AdNotice notice, Component host)
    {
        switch (notice)
        {
            case AdNotice.Loaded:
                Log.Info($"[ADS]: {kind} ad loaded");
                break;
            case AdNotice.LoadFailed:
                // Waits 2 s after the first failure, 4 s after the second, and 64 s from the sixth
                // on. The count itself keeps rising.
                host.Run(LoadAfter(1 << Math.Min(LongestBackOffPower, ++RetryAttempt)));
                break;
            case AdNotice.Displayed:
                Log.Info($"[ADS]: {kind} ad displayed");
                break;
            case AdNotice.Clicked:
                Log.Info($"[ADS]: {kind} ad was clicked");
                break;
            case AdNotice.DisplayFailed failure:
                Log.Error(
                    $"[ADS]: Failed to display {lowerName} ad! Error: {failure.Code}, Message: {failure.Message}"
                );
                // An ad that failed to show is replaced at once, without the wait.
                Load();
                break;
            case AdNotice.Hidden:
                Log.Info($"[ADS]: {kind} ad closed");
                Load();
                break;
        }
    }

    private IEnumerator<Wait> LoadAfter(float seconds)
    {
        yield return Wait.For(seconds);
        Load();
    }

    private void Load()
    {
        Log.Info($"[ADS]: Loading {lowerName} ad...");
        Services.Ads.Load(kind, unitId);
    }
}
