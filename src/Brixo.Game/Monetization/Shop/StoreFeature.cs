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
        var purchases = station.Features.Get<PurchasesFeature>().Saved;
        var chests = station.Features.Get<FleetFeature>().Chests;
        var hud = station.Hud;
        var store = station.Screens.Mount(new Store(ShopTable.Read(), station.Hub, station.Save, purchases, chests));
        Page = store;
        Receipt = station.Screens.Mount(new PurchaseCompleted());
        hud.Store.Opens(store.Open);
        hud.AddMoney.Opens(() => store.OpenSection(Store.ConverterSection));
        hud.AddDiamonds.Opens(store.OpenAtPacks);
        station.OfflinePage.OpenManagers = () => store.OpenSection(Store.ManagersSection);
        station.View.FieldItems.Store = store.OpenAtPacks;
        station.View.FieldItems.ShopButtonTarget = hud.Store.Button;
    }

    /// <summary>The album mounts after the store, and opens the packs that are bought here.</summary>
    public void Link(StationContext station) =>
        Page.StickerPacks = station.Features.Find<Progression.Stickers.StickerFeature>()?.Manager;
}
