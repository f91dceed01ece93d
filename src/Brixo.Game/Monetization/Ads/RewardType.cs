namespace Brixo;

/// <summary>Where a rewarded ad was asked for.</summary>
public enum RewardType
{
    None,
    Upgrade,
    Money,
    FastLine,
    CityBus,
    ModifyPerk,
    OfflineIncome,
    FreeChest,
    RefreshCards,
    DailyBonus,
    StickerReroll,
    DailyBonusSave,
    DailyTasksRefresh,
    BuildBoost,
}
