namespace Brixo.Monetization;

public readonly record struct PurchaseRewardItem(
    PurchaseRewardType RewardType,
    Currency Currency,
    int Amount,
    string ItemId
);

public enum PurchaseRewardType
{
    Currency,
    Manager,
    Architecture,
    NoAds,
}
