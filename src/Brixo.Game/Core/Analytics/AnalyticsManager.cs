/*
 * Keeps a single analytics component alive for the launch: Wake destroys the owner of a newcomer
 * when an instance is already registered, and Start brings the service up, follows ad notices,
 * opens the session and runs the frame-rate samples.
 */
namespace Brixo.Core;

/// <summary>Starts the game analytics service and the launch's session, and samples the frame rate a few times.</summary>
public sealed class AnalyticsManager : Component
{
    private const float FirstSampleSeconds = 15f;
    private const float SampleGapSeconds = 180f;
    private const int Samples = 3;

    protected override void Wake()
    {
        if (Singleton<AnalyticsManager>.Instance is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Singleton<AnalyticsManager>.Instance = this;
        Stage.Persist(Owner);
    }

    protected override void Start()
    {
        // Comes first, since GameAnalytics.Send drops events while the service is not initialized.
        Services.GameAnalytics.Initialize();
        WhileAlive(Services.Ads.Notified, GameAnalytics.ReportAdRevenue);
        NewPlayerAnalytics.OnSessionStart();
        Run(SendFPSStatus());
    }

    private static IEnumerator<Wait> SendFPSStatus()
    {
        yield return Wait.For(FirstSampleSeconds);
        for (var sample = 0; sample < Samples; sample++)
        {
            // Inverts the frame time, so 0.02 seconds gives 50. Samples fall about 15, 195 and 375
            // seconds after the start.
            AnalyticsEvent
                .Create("fps")
                .AddParameter("fps_value", (int)MathF.Round(1f / Runtime.Current.FrameSeconds))
                .Send();
            yield return Wait.For(SampleGapSeconds);
        }
    }
}
