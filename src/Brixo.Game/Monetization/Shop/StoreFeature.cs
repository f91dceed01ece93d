using Brixo.UI.Popups;

namespace Brixo.Monetization;

/// <summary>The store page, the ways that lead to it, and the receipt of a purchase.</summary>
public sealed class StoreFeature : IStationFeature
{
    public StorePage Page { get; private set; } = null!;

    public PurchaseCompleted Receipt { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var (hud, store) = (station.Hud, station.Screens.Mount(new StorePage(ShopTable.Read())));
        Page = store;
        Receipt = station.Screens.Mount(new PurchaseCompleted());
        hud.Store.Opens(store.Open);
        hud.AddMoney.Opens(() => store.OpenSection(StorePage.ConverterSection));
        hud.AddDiamonds.Opens(store.OpenAtPacks);
        station.OfflinePage.OpenManagers = () => store.OpenSection(StorePage.ManagersSection);
        station.View.FieldItems.StorePage = store.OpenAtPacks;
        station.View.FieldItems.ShopButtonTarget = hud.Store.Button;
    }
}
