/*
 * Keeps the player-wide side of the offers' memory: purchase counts, times, pending occasions and
 * logs by day. The logs are comma-separated text, oldest entry first; Entries splits them, the Log
 * methods change the list and write it back trimmed. Days are compared as text in the form that
 * DayOf gives, so that form must not change. ClearAll wipes these keys and then each offer's own
 * state.
 */
using System.Globalization;

namespace Brixo.Core;

/// <summary>What the offer engine remembers about the player.</summary>
public sealed partial class OffersPlayerData
{
    /// <summary>
    /// Limits both the entries kept and the widest window that can be asked for.
    /// </summary>
    public const int RewardedAdLogDays = 10;

    private const int SessionLogDays = 14;

    private readonly DateKey lastPurchase = new(SaveScope.Home, "brixo_offers_last_purchase");
    private readonly DateKey lastSessionAt = new(SaveScope.Home, "brixo_offers_last_session");
    private readonly TextKey upsellPendingSku = new(SaveScope.Home, "brixo_offers_upsell_pending_sku");
    private readonly DateKey lastPopupShownAt = new(SaveScope.Home, "brixo_offers_last_popup_at");
    private readonly FlagKey returnPending = FlagKey.Strict(SaveScope.Home, "brixo_offers_return_pending");
    private readonly IntKey purchaseCount = new(SaveScope.Home, "brixo_offers_purchase_count");
    private readonly IntKey qualifyingCount = new(SaveScope.Home, "brixo_offers_qualifying_count");
    private readonly TextKey sessionLog = new(SaveScope.Home, "brixo_offers_session_log");
    private readonly TextKey rewardedAdLog = new(SaveScope.Home, "brixo_offers_rv_log");
    /// <summary>
    /// Says which day popupsToday belongs to; on any other day that count reads as 0.
    /// </summary>
    private readonly TextKey popupsDay = new(SaveScope.Home, "brixo_offers_popups_date");
    private readonly IntKey popupsToday = new(SaveScope.Home, "brixo_offers_popups_today");
    private readonly DateKey retiredLastInstance = new(SaveScope.Home, "brixo_offers_last_instance_at");

    public DateTime LastPurchase
    {
        get => lastPurchase.Get();
        set => lastPurchase.Set(value);
    }

    public DateTime LastSessionAt
    {
        get => lastSessionAt.Get();
        set => lastSessionAt.Set(value);
    }

    /// <summary>The product whose upsell offer is still due; empty for none.</summary>
    public string UpsellPendingSku
    {
        get => upsellPendingSku.Get();
        set => upsellPendingSku.Set(value);
    }

    public DateTime LastPopupShownAt
    {
        get => lastPopupShownAt.Get();
        set => lastPopupShownAt.Set(value);
    }

    public bool ReturnPending
    {
        get => returnPending.Get();
        set => returnPending.Set(value);
    }

    public int PurchaseCount
    {
        get => CountPurchases(purchaseCount);
        set => purchaseCount.Set(value);
    }

    /// <summary>Purchases of anything but a tripwire product.</summary>
    public int QualifyingPurchaseCount
    {
        // With nothing stored, a paying user reads 1 here. CountQualifyingPurchase arms the
        // first-purchase offers only at 0, so such a player's next purchase stores 2 and arms
        // none.
        get => CountPurchases(qualifyingCount);
        set => qualifyingCount.Set(value);
    }

    public void LogSessionDay(DateTime now)
    {
        var day = DayOf(now);
        var days = Entries(sessionLog);
        // Removing before adding keeps one entry per day with today last, so TakeLast drops the
        // oldest day once there are 15.
        days.Remove(day);
        days.Add(day);
        sessionLog.Set(string.Join(',', days.TakeLast(SessionLogDays)));
    }

    public void LogRewardedAd(DateTime now)
    {
        var day = DayOf(now);
        var entries = Entries(rewardedAdLog);
        // Is -1 on the day's first ad. An entry that can't be parsed has an empty day and never
        // matches.
        var today = entries.FindIndex(entry => ParseAds(entry).Day == day);
        if (today >= 0)
            entries[today] = KeyName.Of($"{day}:{ParseAds(entries[today]).Count + 1}");
        else
            entries.Add(day + ":1");
        // Days without an ad have no entry, so 10 entries can span more than 10 calendar days;
        // GetRewardedAdsInWindow therefore filters by date.
        rewardedAdLog.Set(string.Join(',', entries.TakeLast(RewardedAdLogDays)));
    }

    /// <summary>Today counts as one of the window's days.</summary>
    public int GetRewardedAdsInWindow(DateTime now, int windowDays)
    {
        if (windowDays <= 0)
            return 0;

        if (windowDays > RewardedAdLogDays)
        {
            Log.Warning(
                $"[Offers] rewardedAdsWindowDays {windowDays} exceeds the {RewardedAdLogDays}-day log; clamped"
            );
            windowDays = RewardedAdLogDays;
        }

        // A window of 7 starts 6 days back, and a window of 1 is today alone.
        var (from, to) = (DayOf(now.AddDays(1 - windowDays)), DayOf(now));
        // Year, month and day in fixed width sort as text in date order. Days after today are left
        // out, as after the clock was set back, and so are malformed entries, whose empty day
        // sorts first.
        return Entries(rewardedAdLog)
            .Select(ParseAds)
            .Where(ads => string.CompareOrdinal(ads.Day, from) >= 0 && string.CompareOrdinal(ads.Day, to) <= 0)
            .Sum(ads => ads.Count);
    }

    public int GetPopupsToday(DateTime now) => popupsDay.Get() == DayOf(now) ? popupsToday.Get() : 0;

    public void IncrementPopupsToday(DateTime now)
    {
        // The count has to be written before the day. With the day first, yesterday's 4 would pass
        // for today's and become 5 instead of 1.
        popupsToday.Set(GetPopupsToday(now) + 1);
        popupsDay.Set(DayOf(now));
    }

    /// <summary>
    /// Only the offers listed by the caller lose their own state.
    /// </summary>
    public void ClearAll(IEnumerable<string> offerIds)
    {
        StoredKey.DeleteAll(purchaseCount, qualifyingCount, lastPurchase, upsellPendingSku, retiredLastInstance);
        StoredKey.DeleteAll(lastSessionAt, sessionLog, returnPending, rewardedAdLog);
        StoredKey.DeleteAll(lastPopupShownAt, popupsDay, popupsToday);
        foreach (var id in offerIds)
            ClearOffer(id);
    }

    /// <summary>Someone who paid before purchases were counted has made at least one.</summary>
    private static int CountPurchases(IntKey count) => PrefWrapper.GetInt(count.Name, IAPManager.IsPayingUser ? 1 : 0);

    /// <summary>
    /// The invariant culture fixes the calendar and digits, so stored days still match after a
    /// change of language.
    /// </summary>
    private static string DayOf(DateTime date) => date.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty log gives an empty list, not one blank entry. The list is a copy: changes count
    /// only once the caller writes them back.
    /// </summary>
    private static List<string> Entries(TextKey log) =>
        [.. log.Get().Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// An unreadable count becomes 0 but keeps its day, so the next ad that day makes it 1.
    /// </summary>
    private static (string Day, int Count) ParseAds(string entry) =>
        entry.Split(':', 2) is [var day, var text]
            ? (day, int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : 0)
            : ("", 0);
}
