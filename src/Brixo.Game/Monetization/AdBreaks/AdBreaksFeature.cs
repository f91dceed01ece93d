using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The countdown to an ad break, and the deal shown during one.</summary>
public sealed class AdBreaksFeature : IStationFeature
{
    public void Mount(StationContext station)
    {
        var banner = new AdBreakBanner();
        var purchases = station.Features.Get<PurchasesFeature>().Saved;
        var adBreaks = new InterstitialManager(banner, purchases, station.Save.General);
        adBreaks.AdBreakScreen = station.Screens.Mount(new BestDeal(station.Save, adBreaks)).Root;
        station.Scene.Add(new Canvas("Ad Breaks", SortOrders.Effects) { Components = [adBreaks], Children = [banner] });
    }
}
