/*
 * Writes social events to the analytics journal; Initialize answers a step later, and does not
 * call done if the sink is down by then.
 */
namespace Brixo;

public sealed class LocalSocialEvents : LocalSink, ISocialEvents
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) =>
        Later.Do(() =>
        {
            IsInitialized = !IsDown;
            if (IsInitialized)
                done();
        });

    public void Log(SocialEvent report) => Record(report);
}
