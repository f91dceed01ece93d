/*
 * Mounts the packs' popups and connects each to its HUD button. The buttons and the special
 * offer's logic share one purchases section, so both work on the same saved state. The special
 * offer can be opened from its button or by its greeting, whose turn comes through the station's
 * interruptions.
 */
using Brixo.UI.Popups;

namespace Brixo;

/// <summary>The packs on offer beside the station: their HUD buttons, popups and the special offer's greeting.</summary>
public sealed class PacksFeature : IStationFeature
{
    /// <summary>
    /// Null until Mount has run.
    /// </summary>
    public PackButtons Buttons { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var (screens, slots, ui) = (station.Screens, station.Hud.Slots, station.UI);
        var saved = station.Features.Get<PurchasesFeature>().Saved;
        var fieldItems = station.View.FieldItems;
        Buttons = new PackButtons(saved, station.Hub, station.Save, fieldItems.OpenStoreToX3Section);
        station.Hud.Root.Add(Buttons);
        slots.Add(HudSlot.Left, Buttons.BestDeal).Opens(screens.Mount(new BestDeal(station.Save)).Open);
        slots.Add(HudSlot.Left, Buttons.StarterPack).Opens(screens.Mount(new StarterOffer()).Open);
        var offer = new SpecialOffers(saved, station.Save, screens.Mount(new SpecialOffer()), Buttons);
        slots.Add(HudSlot.Left, Buttons.SpecialOffer).Opens(offer.Popup.Open);
        // Unlike the entries above, the promotion's panel is given no popup to open here.
        slots.Add(HudSlot.Left, Buttons.X3PromoPanel);
        station.Hud.HeldBackByTutorial.AddRange([Buttons.BestDeal, Buttons.StarterPack]);
        ui.WelcomeBonus = screens.Mount(new WelcomeBonus());
        ui.OnCheckOffers.Add(Buttons.HideOffers);
        station.Hud.OnButtonsShown.Add(Buttons.OnButtonsShown);
        // The condition is a lambda, so it is evaluated when asked, not at mounting. Activate sets
        // SpecialOfferActivated, which makes it false from then on.
        station.Interruptions.Join(
            Greeting.SpecialOffer,
            Patience.Greeting,
            () => offer.ShouldActivate,
            offer.Activate
        );
    }
}
