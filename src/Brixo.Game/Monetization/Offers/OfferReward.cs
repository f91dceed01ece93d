namespace Brixo;

/// <summary>One thing a step gives.</summary>
/// <param name="Amount">Currency or keys; not read for a sticker pack.</param>
/// <param name="StickerPackId">Read only for a sticker pack.</param>
public readonly record struct OfferReward(OfferRewardType Type, int Amount = 0, string StickerPackId = "")
{
    /// <summary>Diamonds for anything that is no coupon or key, sticker packs included.</summary>
    public Currency ToCurrency() =>
        Type switch
        {
            OfferRewardType.Coupons => Currency.Coupons,
            OfferRewardType.Keys1 => Currency.Keys1,
            OfferRewardType.Keys2 => Currency.Keys2,
            OfferRewardType.Keys3 => Currency.Keys3,
            _ => Currency.Diamonds,
        };
}
