/*
 * Journals social events whether initialized or not; Initialize defers its callback, and
 * NeverStarts, read at that later moment, suppresses it.
 */
namespace Brixo.Monetization;

public sealed class LocalSocialEvents : ISocialEvents
{
    public bool NeverStarts { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) =>
        Later.Do(() =>
        {
            IsInitialized = !NeverStarts;
            if (IsInitialized)
                done();
        });

    public void Log(SocialEvent report) => AnalyticsJournal.Append(report);
}
