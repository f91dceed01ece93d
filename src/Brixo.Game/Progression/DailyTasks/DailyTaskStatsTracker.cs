using System.Globalization;

namespace Brixo.DailyTasks;

/// <summary>
/// Counts, per day of the game's clock, how often the player does what daily tasks ask, and turns the last week of it
/// into personal targets: a player who usually does more than the formula asks is asked for proportionally more.
/// </summary>
public sealed class DailyTaskStatsTracker(GameEvents hub, GeneralPlayerData general) : Component
{
    public const int RollingDays = 7;
    public const float PersonalizedBonus = 1.1f;
    public const string KeyPrefix = "brixo_dt_stats_";

    /// <summary>Day counts older than a week are kept for one more, then deleted at a generation.</summary>
    private const int KeptDays = 14;

    /// <summary>The kinds counted; the last three follow the station's state and need no history.</summary>
    private const DailyTaskType LastCounted = DailyTaskType.CollectProfit;

    private static DateTime Today => GameTime.Now.Date;

    public static string DayKey(DailyTaskType type, DateTime day) =>
        string.Create(CultureInfo.InvariantCulture, $"{KeyPrefix}{(int)type}_{day:yyyyMMdd}");

    public static string TodayKey(DailyTaskType type) => DayKey(type, Today);

    public static string WatermarkKey(DailyTaskType type) =>
        string.Create(CultureInfo.InvariantCulture, $"{KeyPrefix}{(int)type}_hwm");

    public static int GetDayCount(DailyTaskType type, DateTime day) => PrefWrapper.GetInt(DayKey(type, day));

    public static int GetTodayCount(DailyTaskType type) => PrefWrapper.GetInt(TodayKey(type));

    public static int GetWatermark(DailyTaskType type) => PrefWrapper.GetInt(WatermarkKey(type));

    public static void IncrementToday(DailyTaskType type) => AddToday(type, 1);

    /// <summary>Saturates at the largest int, so a count never wraps.</summary>
    public static void AddToday(DailyTaskType type, int amount)
    {
        var key = TodayKey(type);
        PrefWrapper.SetInt(key, (int)Math.Min((long)PrefWrapper.GetInt(key) + amount, int.MaxValue));
    }

    /// <summary>The mean of the last seven days before today that had any activity; 0 when none had.</summary>
    public static float GetRollingDailyAverage(DailyTaskType type)
    {
        var (sum, active) = (0L, 0);
        for (var back = 1; back <= RollingDays; back++)
        {
            var count = GetDayCount(type, Today.AddDays(-back));
            sum += Math.Max(0, count);
            active += count > 0 ? 1 : 0;
        }

        return active > 0 ? (float)sum / active : 0f;
    }

    /// <summary>
    /// The formula's target, raised to a tenth above the player's usual day, up to its multiplier. The highest such
    /// figure is kept, so a slow week does not make the next targets easy.
    /// </summary>
    public static int GetPersonalizedTarget(DailyTaskConfig config, int stationRank)
    {
        var formula = config.GetTarget(stationRank);
        var average = GetRollingDailyAverage(config.Type);
        if (average <= 0f)
            return formula;

        var usual = (int)MathF.Ceiling((float)(average * PersonalizedBonus));
        var mark = GetWatermark(config.Type);
        if (usual > mark)
        {
            PrefWrapper.SetInt(WatermarkKey(config.Type), usual);
            mark = usual;
        }

        return mark < formula ? formula : Math.Min(mark, formula * config.MaxTargetMultiplier);
    }

    /// <summary>Two to four hours of the station's income, or the formula's target if that is more.</summary>
    public static int GetEarnMoneyTarget(DailyTaskConfig config, int stationRank)
    {
        var formula = config.GetTarget(stationRank);
        var hourly = Math.Max(1, EconomyData.GetStationDailyRevenue() / 15 * 60 / 3);
        var amount = (float)(Dice.Range(2f, 4f) * hourly);
        return Math.Max(formula, (int)MathF.Round(amount, MidpointRounding.ToEven));
    }

    /// <summary>Deletes the counts of the second week back; older ones were deleted before.</summary>
    public static void CleanupOldStats()
    {
        for (var back = RollingDays + 1; back <= KeptDays; back++)
        {
            for (var type = DailyTaskType.CarryPassengers; type <= LastCounted; type++)
            {
                var key = DayKey(type, Today.AddDays(-back));
                if (PrefWrapper.HasKey(key))
                    PrefWrapper.DeleteKey(key);
            }
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnBusArrives, _ => IncrementToday(DailyTaskType.AcceptBuses));
        WhileEnabled(hub.OnPassengerSpeedUp, (_, _) => IncrementToday(DailyTaskType.SpeedUpPassengers));
        WhileEnabled(hub.OnTipCollected, () => IncrementToday(DailyTaskType.CollectTips));
        WhileEnabled(hub.OnZoneElementRepaired, (element, _) => IncrementToday(RepairKind(element)));
        WhileEnabled(hub.OnCashierCoffeeBuffed, (_, _) => IncrementToday(DailyTaskType.CoffeeBuff));
        WhileEnabled(hub.OnRevenueBufferCollected, (_, _) => IncrementToday(DailyTaskType.CollectProfit));
        WhileEnabled(general.OnMoneyIncreased, amount => AddToday(DailyTaskType.EarnMoney, Saturated(amount)));
        WhileEnabled(ScheduleManager.OnHourChanged, CountBoarded);
    }

    /// <summary>A repaired cashier was asleep; anything else was broken.</summary>
    public static DailyTaskType RepairKind(ZoneElement element) =>
        GameData.IsCashier(element) ? DailyTaskType.WakeUpCashiers : DailyTaskType.FixObjects;

    public static int Saturated(BigInteger amount) => int.CreateSaturating(BigInteger.Max(amount, 0));

    private static void CountBoarded()
    {
        var boarded = BoardingZone.BoardedPassengers.Sum();
        if (boarded > 0)
            AddToday(DailyTaskType.CarryPassengers, boarded);
    }
}
