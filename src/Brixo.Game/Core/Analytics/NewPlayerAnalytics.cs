/*
 * Numbers the player's sessions, totals the money and diamonds that move during each, and reports
 * what new players do. The number and totals live in preferences: RecordCurrencyChange adds to the
 * totals, and StartNewSession reports them as the previous session's and sets them back to zero.
 * The Log methods build their own events and pass them to Send, which adds the shared parameters.
 * Reports go out only while IsActive holds, but the counting goes on after that.
 */
namespace Brixo.Core;

/// <summary>Follows a player through their first three days. Sessions and their counters are kept up for good.</summary>
public static class NewPlayerAnalytics
{
    public const int NewPlayerWindowDays = 3;

    private const string KeySessionNumber = "brixo_np_session_number";
    private const string KeySessionMoneyReceived = "brixo_np_session_money_received";
    private const string KeySessionMoneySpent = "brixo_np_session_money_spent";
    private const string KeySessionDiamondsReceived = "brixo_np_session_diamonds_received";
    private const string KeySessionDiamondsSpent = "brixo_np_session_diamonds_spent";

    /// <summary>By the device's clock: skipped time does not count here.</summary>
    public static int DaysSinceRegistration => (Clock.UtcNow - PlayerData.General.First).Days;

    /// <summary>
    /// Days counts whole periods of 24 hours, not calendar dates: 2 days and 23 hours give 2 and
    /// are still inside, while 72 hours give 3 and are out.
    /// </summary>
    public static bool IsActive => DaysSinceRegistration < NewPlayerWindowDays;

    public static int SessionNumber => PrefWrapper.GetInt(KeySessionNumber);

    /// <summary>Starts a session, once per launch.</summary>
    public static void OnSessionStart()
    {
        var launch = Shared<Launch>.Value;
        if (launch.HasSession)
            return;

        launch.HasSession = true;
        StartNewSession();
    }

    /// <summary>
    /// Passes by the launch's flag, so each call counts a further session, unlike a repeated
    /// OnSessionStart.
    /// </summary>
    public static void OnResumeSession() => StartNewSession();

    public static void StartNewSession()
    {
        // Raised before the report is built, so the report carries the new number: a stored 4 is
        // sent as 5.
        PrefWrapper.SetInt(KeySessionNumber, SessionNumber + 1);
        // Built even when it will not be sent, because TakeCounter also clears the totals.
        // Building it only for active players would let the totals of later sessions run together.
        var report = AnalyticsEvent
            .Create("np_session_start")
            .AddParameter("session_number", SessionNumber)
            .AddParameter("days_since_reg", DaysSinceRegistration)
            .AddParameter("prev_money_received", TakeCounter(KeySessionMoneyReceived))
            .AddParameter("prev_money_spent", TakeCounter(KeySessionMoneySpent))
            .AddParameter("prev_diamonds_received", TakeCounter(KeySessionDiamondsReceived))
            .AddParameter("prev_diamonds_spent", TakeCounter(KeySessionDiamondsSpent))
            .AddParameter("balance_money", ClampToInt(PlayerData.General.GetMoney(Currency.Money)))
            .AddParameter("balance_diamonds", ClampToInt(PlayerData.General.GetMoney(Currency.Diamonds)));
        PrefWrapper.Save();
        if (IsActive)
            report.Send();
    }

    public static void RecordCurrencyChange(Currency currency, BigInteger amount, bool received)
    {
        // Currencies other than these two have no counter and are passed over.
        var key = currency switch
        {
            Currency.Money => received ? KeySessionMoneyReceived : KeySessionMoneySpent,
            Currency.Diamonds => received ? KeySessionDiamondsReceived : KeySessionDiamondsSpent,
            _ => null,
        };
        // Spending must come as a positive amount with received set to false, as zero and negative
        // amounts are ignored. The sum is made as a BigInteger and clamped afterwards, so a full
        // counter stays at its ceiling instead of wrapping round to a negative number.
        if (key is not null && amount > 0)
            PrefWrapper.SetInt(key, ClampToInt(PrefWrapper.GetInt(key) + amount));
    }

    /// <summary>
    /// Values outside the range of int stop at its nearest end: 3,000,000,000 becomes
    /// 2,147,483,647.
    /// </summary>
    public static int ClampToInt(BigInteger value) => int.CreateSaturating(value);

    public static void LogUpgrade(
        StationZone zone,
        ZoneElement element,
        int elementIndex,
        int newLevel,
        bool hasBuildTime
    ) =>
        Send(
            AnalyticsEvent
                .Create("np_upgrade")
                .AddParameter("zone_id", zone.ToString())
                .AddParameter("element_id", element.ToString())
                .AddParameter("element_index", elementIndex)
                .AddParameter("level", newLevel)
                .AddParameter("has_build_time", hasBuildTime)
        );

    public static void LogBusReceived(string? model, int perk, int cardType, string? source, bool isNew) =>
        Send(
            BusEvent("np_bus_received", model, perk)
                .AddParameter("card_type", cardType)
                .AddParameter("source", source ?? "unknown")
                .AddParameter("is_new", isNew)
        );

    /// <summary>
    /// A missing source is sent as "manual" here, but as "unknown" in LogBusReceived.
    /// </summary>
    public static void LogBusScheduled(string? model, int perk, int platform, int time, string? source) =>
        Send(
            BusEvent("np_bus_scheduled", model, perk)
                .AddParameter("platform", platform)
                .AddParameter("time", time)
                .AddParameter("source", source ?? "manual")
        );

    public static void LogMissionCompleted(int taskIndex) =>
        Send(AnalyticsEvent.Create("np_mission_completed").AddParameter("task_index", taskIndex));

    public static void LogCityUnlocked(int cityIndex) =>
        Send(AnalyticsEvent.Create("np_city_unlocked").AddParameter("city_index", cityIndex));

    private static AnalyticsEvent BusEvent(string name, string? model, int perk) =>
        AnalyticsEvent.Create(name).AddParameter("model", model ?? "").AddParameter("perk", perk);

    /// <summary>
    /// Holds the window check for the Log methods, so their callers need not make it.
    /// StartNewSession does its own check and does not come through here.
    /// </summary>
    private static void Send(AnalyticsEvent report)
    {
        if (!IsActive)
            return;

        report
            .AddParameter("station_rank", PlayerData.General.GetStationRank())
            .AddParameter("days_since_reg", DaysSinceRegistration)
            .AddParameter("session_number", SessionNumber)
            .Send();
    }

    /// <summary>
    /// Reads and clears in one go, so a second call for the same key gives 0 until more is
    /// recorded.
    /// </summary>
    private static int TakeCounter(string key)
    {
        var total = PrefWrapper.GetInt(key);
        PrefWrapper.SetInt(key, 0);
        return total;
    }

    private sealed class Launch
    {
        public bool HasSession { get; set; }
    }
}
