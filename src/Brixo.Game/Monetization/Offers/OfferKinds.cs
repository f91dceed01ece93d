namespace Brixo;

/// <summary>What starts an instance of an offer. The name is reported as it stands.</summary>
public enum OfferTriggerType
{
    FirstPurchaseDelayed = 0,
    SessionStartFromDay = 1,
    ReturnAfterAbsence = 2,
    RewardedAdsInWindow = 3,
    PurchaseUpsell = 4,
    EventStarted = 5,
    EventEndingSoon = 6,
}

public enum OfferStepKind
{
    Free = 0,
    Paid = 1,
}

public enum OfferRewardType
{
    Diamonds = 0,
    Coupons = 1,
    Keys1 = 2,
    Keys2 = 3,
    Keys3 = 4,
    StickerPack = 5,
}
