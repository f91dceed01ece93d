/*
 * Assembles the promotion from the store page and the purchases' saved data, which it takes from
 * two other features, then adds the manager to the scene and the button to the HUD.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The weekend x2 promotion: its manager, its HUD button, and the store it opens at the packs.</summary>
public sealed class PromotionsFeature : IStationFeature
{
    public void Mount(StationContext station)
    {
        var store = station.Features.Get<StoreFeature>().Page;
        var saved = station.Features.Get<PurchasesFeature>().Saved;
        var manager = new SapphirePromoManager(saved, station.Save)
        {
            OpenStoreAtPromotion = () => store.OpenSection(Store.CurrencySection),
        };
        // Set before the manager joins the scene, because without a turn its OpenStore only logs a
        // warning.
        manager.StoreTurn = station.Interruptions.Join(
            SapphirePromoManager.StoreOpening,
            SapphirePromoManager.StorePatience
        );
        station.Scene.Add("Sapphire Promo Manager", manager);
        var panel = new X2PromoPanel(station.Hub, saved, manager);
        station.Hud.Slots.Add(HudSlot.Left, panel.Button);
        station.Hud.Root.Add(panel);
    }
}
