/*
 * Asks for an interstitial ad and sends one analytics event when it is hidden. Show re-arms that
 * event before each request.
 */
namespace Brixo;

internal sealed class InterstitialSlot() : AdSlot(AdKind.Interstitial, OutsideServices.Current.Keys.InterstitialUnit)
{
    private bool isClosedLogged;

    public void Show()
    {
        Log.Info("[ADS]: Showing interstitial...");
        isClosedLogged = false;
        Services.Ads.Show(AdKind.Interstitial);
    }

    protected override void Hear(AdNotice notice)
    {
        switch (notice)
        {
            case AdNotice.Loaded:
                RetryAttempt = 0;
                break;
            // A second Hidden for the same showing matches no case and sends nothing.
            case AdNotice.Hidden when !isClosedLogged:
                isClosedLogged = true;
                AnalyticsEvent.Create("ad_interstitial").Send();
                break;
        }
    }
}
