/*
 * Builds a shop tile for one fixed amount of a currency and switches its looks as promotions come
 * and go. The constructor makes the badge and the strike once, and Show only toggles them and
 * rewrites the title. The title has no figure until the first Show.
 */
namespace Brixo;

/// <summary>A pack of diamonds or coupons. In a promotion, its amount is struck out above the multiplied one.</summary>
internal sealed class CurrencyTile : ShopTile
{
    private readonly Sticker badge = new("Badge - Promotion");
    private readonly Widget strike = new("Strike")
    {
        Skin = new Flat(Theme.Alert, 2f),
        Floats = true,
        Anchor = Anchor.Top,
        Height = 4f,
        Margin = new Edges(Top: 15f),
        Angle = 8f,
    };
    private readonly Currency currency;
    private readonly int amount;

    /// <param name="number">From 1, the smallest.</param>
    public CurrencyTile(Currency currency, int number, int amount)
        : base(
            $"Pack - {currency} {number}",
            $"{currency}_{number:D2}".ToLowerInvariant(),
            currency == Currency.Diamonds ? Theme.Violet : Theme.Sun
        )
    {
        (this.currency, this.amount) = (currency, amount);
        Motion = ShopGemAnimator.AnimationType.IdleDiamondFloat;
        Marked(badge);
        Title.FontSize = 52f;
        // The strike grows with the formatted amount: three characters give 26 + 45 = 71 units. It
        // is sized once, as the amount never changes.
        Title.AddChild(strike).Width = 26f + 15f * amount.Format().Length;
        // Diamonds number 2 becomes "diamonds_02"; any other currency uses the "coupon" prefix.
        AddChild(
            new ProductButton("Button - Buy", $"{(currency == Currency.Diamonds ? "diamonds" : "coupon")}_{number:D2}")
        );
    }

    public void Show(Promotion? promotion)
    {
        badge.Active = strike.Active = promotion is not null;
        if (promotion is null)
        {
            Title.Text = amount.Format();
            return;
        }

        (badge.Text, badge.Tint) = ($"×{promotion.Multiplier}", promotion.Color);
        var icon = Markup.Sprite(ButtonPurchaser.GetCurrencyIcon(currency));
        var style = currency == Currency.Diamonds ? "<size=75%><color=#2D1B4E><b>" : "<color=#2D1B4E><b><size=75%>";
        // An amount of 500 at a multiplier of 2 puts 500 in small type above, where the strike
        // crosses it, and 1000 below with the icon.
        Title.Text =
            $"<size=50%><color=#2D1B4E>{amount.Format()}</color>\n"
            + $"{style}<voffset=0.15em>{icon}</voffset> <size=100%>{(amount * promotion.Multiplier).Format()}</b></color>";
    }
}
