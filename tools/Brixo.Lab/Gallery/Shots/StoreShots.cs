/*
 * Lists the gallery's store shots: its sections, single offers, promotions, an opened free chest
 * and the ad break screen. Most go through Section, which opens a section by index, or Around,
 * which scrolls to a named widget, and the offer popups are shot by type. Where a shot needs keys,
 * money or a promotion, its Adjust changes the save, while the set-up drives the running game.
 */
using Brixo.Headless;
using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Lab.Gallery.Shots;

public sealed class StoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<Store>("store_chests_keys") with
            {
                Adjust = save => SetKeys(save, 12),
            },
            Shot.Of<Store>("store_chests_free") with
            {
                Adjust = save => SetKeys(save, 0),
            },
            new("store_chests_ad", SaveKind.HalfBuilt, TakeFreeChest) { Adjust = save => SetKeys(save, 0) },
            Section("store_currency", Store.CurrencySection),
            Around("store_coupons", "Packs - Coupons") with
            {
                Adjust = save => save.General.SetMoney(Currency.Coupons, 1200),
            },
            Around("store_bundles_large", "Bundle - pack_cheater"),
            Section("store_cards", 2),
            Section("store_managers", Store.ManagersSection),
            Section("store_bundles", 5),
            Section("store_converter", Store.ConverterSection, SaveKind.Complete),
            Section("store_all_owned", 3, SaveKind.Rich) with
            {
                Adjust = _ => IAPHandler.Process("pack_cheater"),
            },
            Section("store_ruby_tip", Store.CurrencySection) with
            {
                Adjust = save => save.IAP.ActivateX3Promo(),
                Settle = 6,
            },
            Section("store_sapphire", Store.CurrencySection) with
            {
                Adjust = StartSapphirePromotion,
            },
            Shot.Of<BestDeal>("store_pack_deal"),
            Shot.Of<StarterOffer>("store_pack_starter"),
            Shot.Of<SpecialOffer>("store_pack_special"),
            Shot.Of<WelcomeBonus>("store_pack_welcome"),
            new(
                "store_pack_ad_break",
                SaveKind.HalfBuilt,
                _ => InterstitialManager.Instance!.AdBreakScreen!.Active = true
            ),
        ];

    /// <summary>
    /// The record this returns can still be refined by the caller using with, which is how shots
    /// add an Adjust or a longer Settle.
    /// </summary>
    private static Shot Section(string name, int index, SaveKind save = SaveKind.HalfBuilt) =>
        new(name, save, game => game.View<Store>().OpenSection(index));

    private static Shot Around(string name, string path) =>
        new(
            name,
            SaveKind.HalfBuilt,
            game =>
            {
                // The store has to be open before the lookups below, which search the running game
                // for the scroll view and the target.
                game.View<Store>().Open();
                ((ScrollView)game.Find(UI.Pages.Store.Names.StoreScroll)).Reveal(game.Find(path));
            }
        );

    /// <summary>
    /// Gives all three key currencies the same count, so 0 leaves no chest that a key could open.
    /// </summary>
    private static void SetKeys(PlayerSave save, int count)
    {
        foreach (var key in (Currency[])[Currency.Keys1, Currency.Keys2, Currency.Keys3])
            save.General.SetMoney(key, count);
    }

    /// <summary>
    /// Depends on the shot's Adjust having set the keys to 0, so that the Basic chest is not paid
    /// for with a key. The last tap continues past the chest's result.
    /// </summary>
    private static void TakeFreeChest(HeadlessGame game)
    {
        game.View<Store>().Open();
        game.Tap($"{UI.Pages.Store.Names.Chest("Basic")}/{UI.Pages.Store.Names.OpenButton}");
        game.Tap(CasePage.Names.ContinueButton);
    }

    private static void StartSapphirePromotion(PlayerSave save)
    {
        // The deadline is reckoned from the save's own clock, so the time left does not depend on
        // the day of the run.
        save.IAP.X2SapphireDeadline = save.Now.AddHours(47);
        // Marks the promotion's tutorial as already shown, so that it does not cover the section.
        PrefWrapper.SetInt("brixo_tutorial_sapphire_x2_shown", 1);
    }
}
