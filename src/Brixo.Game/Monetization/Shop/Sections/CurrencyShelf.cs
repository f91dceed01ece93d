/*
 * Shows the currency packs, with at most one promotion applied to them all. Redraw finds the first
 * active promotion, shows its banner in place of the diamond heading and passes it to each tile.
 * Hub events drive changes while the shelf is enabled: an activation updates the store and
 * restarts that banner's countdown, while an expiry only redraws.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The diamond and coupon packs, and the promotions that multiply them. The ruby's wins over the sapphire's.</summary>
internal sealed class CurrencyShelf(Store store) : Shelf(store.Save)
{
    private readonly ShelfHeading gemsSection = new("Diamonds", "diamond", Theme.Sky);
    private readonly PromotionBanner ruby = new(Promotion.Ruby(store.Purchases, store.Hub), store);
    private readonly PromotionBanner sapphire = new(Promotion.Sapphire(store.Purchases, store.Hub), store);
    private readonly CurrencyTile[] tiles =
    [
        .. Tiles(Currency.Diamonds, DiamondBaseAmounts),
        .. Tiles(Currency.Coupons, CouponBaseAmounts),
    ];

    /// <summary>
    /// The order is the priority, since Redraw takes the first active one. With both running the
    /// ruby shows, and once it expires the sapphire takes its place.
    /// </summary>
    public IEnumerable<PromotionBanner> Promotions => [ruby, sapphire];

    private static int[] DiamondBaseAmounts => [80, 500, 1200, 2500, 6500, 14000];

    private static int[] CouponBaseAmounts => [15, 40, 100];

    public override void Redraw()
    {
        var shown = Promotions.FirstOrDefault(banner => banner.Promotion.IsActive());
        foreach (var banner in Promotions)
            banner.IsShown = banner == shown;
        gemsSection.Active = shown is null;
        foreach (var tile in tiles)
            tile.Show(shown?.Promotion);
    }

    /// <summary>Call it once the page is shown.</summary>
    public void StartPromotions()
    {
        // Both banners start, though only one can be shown, because the other may take over while
        // the page is open.
        foreach (var banner in Promotions)
        {
            banner.RestartCountdown(host: this);
            banner.TryShowTip(host: this);
        }
    }

    public void DismissTips()
    {
        foreach (var banner in Promotions)
            banner.DismissTip();
    }

    protected override Widget Layout() =>
        new Column("Section - Currency")
        {
            Gap = Theme.Margin,
            Children =
            [
                new ShelfPanel("Packs - Diamonds", gemsSection, ruby, sapphire)
                {
                    // The slices rely on diamonds coming first in the array: the first 6 tiles go
                    // here and the remaining 3 to the coupons.
                    Tiles = tiles[..DiamondBaseAmounts.Length],
                },
                new ShelfPanel("Packs - Coupons", "Coupons", "coupon", Color.Hex(0xFFA928))
                {
                    Body = [new ShelfSummary("Text - Coupons") { Term = "CouponsHint" }],
                    Tiles = tiles[DiamondBaseAmounts.Length..],
                },
            ],
        };

    protected override void OnEnable()
    {
        var hub = store.Hub;
        WhileEnabled(hub.OnX3PromoActivated, () => OnActivated(ruby));
        WhileEnabled(hub.OnX3PromoExpired, Redraw);
        WhileEnabled(hub.OnX2SapphireActivated, () => OnActivated(sapphire));
        WhileEnabled(hub.OnX2SapphireExpired, Redraw);
    }

    /// <summary>
    /// Numbers the packs from one within each currency, so 500 diamonds is pack 2.
    /// </summary>
    private static IEnumerable<CurrencyTile> Tiles(Currency currency, int[] amounts) =>
        amounts.Select((amount, index) => new CurrencyTile(currency, index + 1, amount));

    private void OnActivated(PromotionBanner banner)
    {
        store.ForceUpdate();
        banner.RestartCountdown(host: this);
    }
}
