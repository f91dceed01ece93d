/*
 * Mounts the store page and the offer popups on the screens canvas, then points the HUD's buttons,
 * the offline page and the field items at them.
 */
using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>The store page and the packs' popups, and the ways that lead to them.</summary>
internal static class StoreSetup
{
    public static void Add(Canvas screens, GameplayHUD hud, UIManager ui, InterstitialManager adBreaks)
    {
        var store = screens.Mount(new StorePage(ShopTable.Read()));
        hud.Store.Opens(store.Open);
        hud.AddMoney.Opens(() => store.OpenSection(StorePage.ConverterSection));
        hud.AddDiamonds.Opens(store.OpenAtPacks);
        // With no offline page the assignment is skipped.
        ui.OfflinePage?.OpenManagers = () => store.OpenSection(StorePage.ManagersSection);
        // An inactive manager gets the link too.
        Stage.Find<FieldItemManager>(includeInactive: true)?.StorePage = store.OpenAtPacks;

        hud.BestDeal.Opens(screens.Mount(new BestDeal()).Open);
        hud.StarterPack.Opens(screens.Mount(new StarterOffer()).Open);
        ui.SpecialOffer = screens.Mount(new SpecialOffer());
        hud.SpecialOffer.Opens(ui.SpecialOffer.Open);
        ui.WelcomeBonus = screens.Mount(new WelcomeBonus());
        // A second BestDeal, separate from the HUD's; the ad breaks receive just its root.
        adBreaks.AdBreakScreen = screens.Mount(new BestDeal(isOnAdBreak: true)).Root;
    }
}
