using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The store page, the ways that lead to it, and the receipt of a purchase.</summary>
public sealed class StoreFeature : IStationFeature
{
    public Store Page { get; private set; } = null!;

    public PurchaseCompleted Receipt { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var (hud, store) = (station.Hud, station.Screens.Mount(new Store(ShopTable.Read())));
        Page = store;
        Receipt = station.Screens.Mount(new PurchaseCompleted());
        hud.Store.Opens(store.Open);
        hud.AddMoney.Opens(() => store.OpenSection(Store.ConverterSection));
        hud.AddDiamonds.Opens(store.OpenAtPacks);
        station.OfflinePage.OpenManagers = () => store.OpenSection(Store.ManagersSection);
        station.View.FieldItems.Store = store.OpenAtPacks;
        station.View.FieldItems.ShopButtonTarget = hud.Store.Button;
    }
}
