/*
 * Tallies incidents and tips in counters kept in the save, which QTEManager raises from its hub
 * handlers. ReportSession, called when the player returns, sends the tallies as one event and
 * zeroes them, so the next event covers only what came after. Sleeps and breaks can also send an
 * event of their own, held to one by a flag in the save.
 */
namespace Brixo.Station.Incidents;

/// <summary>Counts incidents and tips in the save, and reports them when the player comes back.</summary>
/// <param name="general">The rank that every report carries.</param>
internal sealed class IncidentStats(GeneralPlayerData general)
{
    private readonly Counter breaks = new("breaks");
    private readonly Counter repairs = new("repairs");
    private readonly Counter sleeps = new("sleeps");
    private readonly Counter wakeups = new("wakeups");
    private readonly Counter tipsShown = new("passenger_qte");
    private readonly Counter tipsCollected = new("passenger_qte_collected");

    /// <summary>An event that says how far the player has come.</summary>
    public static AnalyticsEvent Report(GeneralPlayerData general, string name) =>
        AnalyticsEvent
            .Create(name)
            .AddParameter("station_rank", general.GetStationRank())
            .AddParameter("days_since_reg", NewPlayerAnalytics.DaysSinceRegistration);

    public void CountSleep()
    {
        sleeps.Add();
        ReportOnce("qte_sleep_first", new FlagKey(SaveScope.Home, "qte_first_stat_sent"));
    }

    public void CountBreak()
    {
        breaks.Add();
        ReportOnce("qte_break_first", new FlagKey(SaveScope.Home, "qte_first_break_stat_sent"));
    }

    /// <summary>
    /// Cashiers and items share one repair signal, so the element picks the tally.
    /// </summary>
    public void CountRepair(ZoneElement element) => (GameData.IsCashier(element) ? wakeups : repairs).Add();

    public void CountTipShown() => tipsShown.Add();

    public void CountTipCollected() => tipsCollected.Add();

    public void ReportSession()
    {
        Counter[] counters = [breaks, repairs, sleeps, wakeups, tipsShown, tipsCollected];
        // One tally above zero is enough to send all six, zeros included.
        if (!counters.Any(counter => counter.Key.Get() > 0))
            return;

        var report = Report(general, "qte_session_start");
        foreach (var counter in counters)
        {
            report.AddParameter(counter.Name, counter.Key.Get());
            // Zeroed once read, or the next report would count it again.
            counter.Key.Set(0);
        }

        report.Send();
    }

    private void ReportOnce(string name, FlagKey wasSent)
    {
        if (wasSent.TrySet())
            Report(general, name).Send();
    }

    private sealed record Counter(string Name)
    {
        /// <summary>
        /// The name also labels the event's parameter: "breaks" is stored under
        /// "qte_session_breaks", so renaming a counter abandons its saved tally.
        /// </summary>
        public IntKey Key { get; } = new(SaveScope.Home, "qte_session_" + Name);

        public void Add() => Key.Set(Key.Get() + 1);
    }
}
