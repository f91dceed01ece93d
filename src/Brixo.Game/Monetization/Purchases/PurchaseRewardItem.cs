/*
 * Describes one granted thing as a value, built through the factories below so that type, amount
 * and id fit together.
 */
namespace Brixo;

/// <summary>One line of a receipt. What is not a currency counts as one of "Money".</summary>
public readonly record struct PurchaseRewardItem(
    PurchaseRewardType RewardType,
    Currency Currency,
    int Amount,
    string ItemId
)
{
    internal static PurchaseRewardItem NoAds => new(PurchaseRewardType.NoAds, Currency.Money, 1, PurchaseKeys.NoAds);

    /// <summary>
    /// The id is the currency's name in lower case, so Diamonds gives "diamonds". The amount is
    /// taken as it is, without a range check.
    /// </summary>
    internal static PurchaseRewardItem Sum(Currency currency, int amount) =>
        new(PurchaseRewardType.Currency, currency, amount, $"{currency}".ToLowerInvariant());

    internal static PurchaseRewardItem Manager(string id) => new(PurchaseRewardType.Manager, Currency.Money, 1, id);

    internal static PurchaseRewardItem Architecture(string id) =>
        new(PurchaseRewardType.Architecture, Currency.Money, 1, id);
}

public enum PurchaseRewardType
{
    Currency,
    Manager,
    Architecture,
    NoAds,
}
