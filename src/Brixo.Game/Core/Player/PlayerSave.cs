namespace Brixo.Core;

/// <summary>
/// The save's sections as one object, handed to features, stations and tools so that each names the sections it
/// reads instead of reaching for <see cref="PlayerData"/>. A section lives as long as the runtime, so a reference to
/// one may be kept.
/// </summary>
public sealed class PlayerSave
{
    /// <summary>The running game's save.</summary>
    public static PlayerSave Current => Shared<PlayerSave>.Value;

    public GeneralPlayerData General => Shared<GeneralPlayerData>.Value;
    public UpgradePlayerData Upgrade => Shared<UpgradePlayerData>.Value;
    public CardsPlayerData Cards => Shared<CardsPlayerData>.Value;
    public CitiesPlayerData Cities => Shared<CitiesPlayerData>.Value;
    public SchedulePlayerData Schedule => Shared<SchedulePlayerData>.Value;
    public MissionsPlayerData Missions => Shared<MissionsPlayerData>.Value;
    public RewardsPlayerData Rewards => Shared<RewardsPlayerData>.Value;
    public SettingsPlayerData Settings => Shared<SettingsPlayerData>.Value;
    public IAPPlayerData IAP => Shared<IAPPlayerData>.Value;
    public StickerPlayerData Stickers => Shared<StickerPlayerData>.Value;
    public DailyBonusPlayerData DailyBonus => Shared<DailyBonusPlayerData>.Value;
    public DailyTasksPlayerData DailyTasks => Shared<DailyTasksPlayerData>.Value;
    public PiggyBankPlayerData PiggyBank => Shared<PiggyBankPlayerData>.Value;
    public OffersPlayerData Offers => Shared<OffersPlayerData>.Value;

    /// <summary>UTC plus whatever time was skipped: the game's now, by which every stored date is measured.</summary>
    public DateTime Now => PlayerData.GetCurrentDateTime();

    /// <summary>Moves <see cref="Now"/> ahead for good, as if the time had passed.</summary>
    public void SkipTime(int seconds) => PlayerData.SkipTime(seconds);
}
