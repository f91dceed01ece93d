/*
 * Gives static access to the save's sections, computes the game's current time, and brings the
 * stored save into a valid state. The section properties forward to PlayerSave.Current and hold
 * nothing themselves. On waking, the component runs CheckAndFixSaveFile, which grants starting
 * content to a new save, then corrects levels and balances, and last stamps the running version.
 */
namespace Brixo.Core;

/// <summary>The root of the save, and the game's notion of now. As a component it checks the save when a station wakes.</summary>
public sealed class PlayerData : Component
{
    public const string SkippedTimeKey = "brixo_skipped_time";
    private const string VersionKey = "brixo_app_version";

    public static GeneralPlayerData General => PlayerSave.Current.General;
    public static UpgradePlayerData Upgrade => PlayerSave.Current.Upgrade;
    public static CardsPlayerData Cards => PlayerSave.Current.Cards;
    public static CitiesPlayerData Cities => PlayerSave.Current.Cities;
    public static SchedulePlayerData Schedule => PlayerSave.Current.Schedule;
    public static MissionsPlayerData Missions => PlayerSave.Current.Missions;
    public static RewardsPlayerData Rewards => PlayerSave.Current.Rewards;
    public static SettingsPlayerData Settings => PlayerSave.Current.Settings;
    public static IAPPlayerData IAP => PlayerSave.Current.IAP;
    public static StickerPlayerData Stickers => PlayerSave.Current.Stickers;
    public static DailyBonusPlayerData DailyBonus => PlayerSave.Current.DailyBonus;
    public static DailyTasksPlayerData DailyTasks => PlayerSave.Current.DailyTasks;
    public static PiggyBankPlayerData PiggyBank => PlayerSave.Current.PiggyBank;
    public static OffersPlayerData Offers => PlayerSave.Current.Offers;

    /// <summary>UTC plus whatever time was skipped. Every stored date is measured with it.</summary>
    public static DateTime GetCurrentDateTime() =>
        Clock.UtcNow.AddSeconds(Math.Max(0, PrefWrapper.GetInt(SkippedTimeKey)));

    /// <summary>
    /// Adds to the stored total, so calls accumulate: 3600 and then 60 put the clock 3660 seconds
    /// ahead.
    /// </summary>
    public static void SkipTime(int seconds) =>
        PrefWrapper.SetInt(SkippedTimeKey, PrefWrapper.GetInt(SkippedTimeKey) + seconds);

    /// <summary>
    /// Runs at each wake, so it has to be repeatable: once the version is stored, the starting
    /// content is not granted again, and values in range are left alone.
    /// </summary>
    public static void CheckAndFixSaveFile()
    {
        // Read once, before the version is written below, because the first-build step needs the
        // same answer.
        var isFresh = !PrefWrapper.HasKey(VersionKey);
        if (isFresh)
        {
            UnlockInitialContent();
            DailyTasks.RequiresUnlockDelay = true;
            IAP.ForcedAdsRequireNoAdsPack = true;
        }

        // Written only once. A fresh save records this build; a save that has a version but no
        // first build gets the unknown mark.
        if (!PrefWrapper.HasKey(GeneralPlayerData.FirstBuildKey))
            PrefWrapper.SetString(
                GeneralPlayerData.FirstBuildKey,
                isFresh ? BuildInfo.Version : GeneralPlayerData.UnknownFirstBuild
            );

        // These versions could raise a level beyond its table.
        if (PrefWrapper.GetString(VersionKey) is "1.0.0" or "1.0.1" or "1.0.2")
            RepairLevels();
        // Has to follow RepairLevels. Clamping first would bring a level down to its maximum, and
        // the repair would then find nothing to lower.
        ClampLevels();
        General.ClampBalances();

        // Comes last: the repair above compares the old version, and a check that fails earlier
        // leaves a new save counted as fresh next time.
        PrefWrapper.SetString(VersionKey, BuildInfo.Version);
        PrefWrapper.Save();
    }

    /// <summary>
    /// Restamps the registration date on every call, so it is meant for a save that is just
    /// starting.
    /// </summary>
    public static void UnlockInitialContent()
    {
        General.First = GetCurrentDateTime();
        StartingContent.Read(location: 1).Grant(PlayerSave.Current);
    }

    public static void UnlockNextLocationDefaultContent() =>
        StartingContent.Read(location: 2).Grant(PlayerSave.Current);

    protected override void Wake() => CheckAndFixSaveFile();

    /// <summary>A save damaged on disk or edited by hand must not show a rating of millions.</summary>
    private static void ClampLevels()
    {
        foreach (var instance in EconomyData.Instances)
        {
            var (level, max) = (instance.Level, instance.Record.MaxLevel);
            // Math.Clamp throws if max is below 0, so a record's MaxLevel must be 0 or more.
            var inRange = Math.Clamp(level, 0, max);
            if (inRange == level)
                continue;

            Upgrade.SetLevel(instance.Element, instance.Index, inRange);
            Log.Warning(
                $"[SAVES]: The level {level} of {instance.Element} {instance.Index} is outside 0 to {max}, and is now {inRange}"
            );
        }
    }

    private static void RepairLevels()
    {
        foreach (var instance in EconomyData.Instances)
        {
            var (level, max) = (instance.Level, instance.Record.MaxLevel);
            if (level <= max)
                continue;

            // Ends one below the maximum, unlike ClampLevels: with a maximum of 10, level 13
            // becomes 9 here but 10 there.
            Upgrade.SetLevel(instance.Element, instance.Index, max - 1);
            Log.Warning(
                $"[SAVES]: Broken element detected (zone: {instance.Zone}, element: {instance.Element}, "
                    + $"index: {instance.Index}, level: {level}, max: {max}, fixed: {max - 1})"
            );
        }
    }
}
