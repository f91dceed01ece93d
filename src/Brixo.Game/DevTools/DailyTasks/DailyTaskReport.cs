/*
 * Builds the text of the daily-task debug window from the tasks manager, the saved player data and
 * the stats tracker. Header gives the station-wide figures, Block describes one kind of task and
 * returns a Mood beside its text, and Slot describes one slot. Block works out the target for the
 * rank and its cap once and hands both to Target, which picks the rule that fits the kind and
 * leaves the clamping to Personal.
 */
using System.Globalization;
using System.Text;

namespace Brixo.DailyTasks;

/// <summary>
/// What the daily-task debug window shows, as text with bold tags: for each kind of task whether it can be drawn
/// now and why not, its formula and personal targets, and then the three slots. It reads and never writes.
/// </summary>
public static class DailyTaskReport
{
    /// <summary>
    /// Past days that Stats lists one by one, d-1 to d-7; today is printed apart from them.
    /// </summary>
    private const int DaysShown = 7;

    /// <summary>
    /// Passed to each formatted string so that separators and decimal points do not change with the
    /// machine's language.
    /// </summary>
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Header(DailyTasksManager manager, int rank) =>
        string.Create(
            Invariant,
            $"Station Rank: {rank}    |    Daily Revenue: {EconomyData.GetStationDailyRevenue():N0}    |    Locked: {manager.IsLocked}"
        );

    /// <summary>
    /// Ok means the kind can be drawn now, Warn that a condition blocks it for the moment, and
    /// Error that its configuration is absent or lists no zones.
    /// </summary>
    public enum Mood
    {
        Ok,
        Warn,
        Error,
    }

    /// <summary>One kind's block: its lines, and whether it can be drawn now.</summary>
    public static (Mood Mood, string Text) Block(DailyTasksManager manager, DailyTaskType type, int rank)
    {
        if (manager.Data.GetConfigForType(type) is not { } config)
            return (Mood.Error, $"<b>{type}</b> — NOT CONFIGURED (no entry in DailyTasksData)");

        // A kind that is not zone-specific passes without a zone lookup, and the prerequisite
        // below works the same way, so neither can block a kind that does not have it.
        var zones = !config.IsZoneSpecific || DailyTasksManager.HasAnyUnlockedZone(config);
        var prerequisite = !config.HasPrerequisite || DailyTasksManager.IsPrerequisiteMet(type);
        var introduced = DailyTasksManager.IsFeatureIntroduced(type);
        var isAvailable = zones && prerequisite && introduced;
        // The empty zone list is tested first because unlocking zones cannot cure it. A kind with
        // three zones, all locked, gets Warn; one with no zones listed gets Error.
        var mood =
            !zones && config.IsZoneSpecific && config.ApplicableZones.Length == 0 ? Mood.Error
            : isAvailable ? Mood.Ok
            : Mood.Warn;

        var target = config.GetTarget(rank);
        // The cap on a personal target: a target of 10 with a multiplier of 3 gives 30.
        var most = target * config.MaxTargetMultiplier;
        var text = new StringBuilder();
        text.Append(Invariant, $"<b>{type}</b>");
        text.Append(isAvailable ? "  [OK]" : Unavailable(zones, prerequisite, introduced));
        if (config.IsZoneSpecific)
            text.Append(Invariant, $"  zones={config.ApplicableZones.Length}");
        if (config.HasPrerequisite)
            text.Append("  has_prereq");
        text.Append(Invariant, $"  w={config.Weight}\n");
        text.Append(
            Invariant,
            $"  Formula: base={config.BaseTarget} + rank*{config.RankScaleFactor:F3} = <b>{target}</b>    Max: {target} x {config.MaxTargetMultiplier} = <b>{most}</b>\n"
        );
        text.Append(Stats(manager.StatsTracker, type)).Append('\n');
        text.Append("  Target: ").Append(Target(manager, config, rank, target, most));
        return (mood, text.ToString());
    }

    public static string Slot(DailyTasksPlayerData saved, int slot)
    {
        if (!DailyTasksManager.IsSlotActive(slot))
            return string.Create(Invariant, $"  Slot {slot}: (empty)");

        // Claimed is tested before completed, so a slot that is both reads CLAIMED; only an
        // unfinished one shows its value over its target.
        var progress =
            saved.IsClaimed(slot) ? "CLAIMED"
            : saved.IsCompleted(slot) ? "DONE"
            : string.Create(
                Invariant,
                $"{DailyTasksManager.GetSlotValue(slot)}/{DailyTasksManager.GetSlotTarget(slot)}"
            );
        return string.Create(Invariant, $"  Slot {slot}: <b>{(DailyTaskType)saved.GetTaskType(slot)}</b> — {progress}");
    }

    /// <summary>The personal target, as the manager reckons it but without storing a raised watermark.</summary>
    public static int Personal(float average, int watermark, int target, int most)
    {
        // Asks for a tenth more than the average, rounded up: 12 gives 13.2 and so 14. The product
        // is rounded to a float before the ceiling, so an average of 10 gives 11, not 12.
        var wanted = (int)MathF.Ceiling((float)(average * 1.1f));
        var raised = Math.Max(watermark, wanted);
        // With target 10 and cap 30, a raised value of 7 gives 10, 14 stays 14 and 45 gives 30.
        // The target is tested first, and a cap below it does not throw as Math.Clamp would.
        return raised < target ? target
            : raised >= most ? most
            : raised;
    }

    /// <summary>
    /// Each failed condition adds its own word, so a kind blocked twice reads "[UNAVAILABLE:
    /// zone_locked prereq_not_met]".
    /// </summary>
    private static string Unavailable(bool zones, bool prerequisite, bool introduced) =>
        "  [UNAVAILABLE:"
        + (zones ? "" : " zone_locked")
        + (prerequisite ? "" : " prereq_not_met")
        + (introduced ? "" : " feature_not_introduced")
        + "]";

    private static string Stats(DailyTaskStatsTracker? tracker, DailyTaskType type)
    {
        // The tracker is only tested for presence; the counts below come from its static methods.
        if (tracker is null)
            return "  Stats: (tracker not found)";

        var today = GameTime.Now.Date;
        var days = Enumerable
            .Range(1, DaysShown)
            .Select(back =>
                string.Create(Invariant, $"d-{back}:{DailyTaskStatsTracker.GetDayCount(type, today.AddDays(-back))}")
            );
        return string.Create(
            Invariant,
            $"  Stats: today=<b>{DailyTaskStatsTracker.GetTodayCount(type)}</b>  avg7=<b>{DailyTaskStatsTracker.GetRollingDailyAverage(type):F1}</b>  hwm=<b>{DailyTaskStatsTracker.GetWatermark(type)}</b>  [{string.Join(", ", days)}]"
        );
    }

    private static string Target(DailyTasksManager manager, DailyTaskConfig config, int rank, int target, int most)
    {
        // The order of these cases matters: a prerequisite outranks the kind, and EarnMoney
        // returns before the tracker is consulted, so it needs no stats.
        if (config.HasPrerequisite)
            return string.Create(Invariant, $"Dynamic (prereq): <b>{manager.GetDynamicTarget(config, rank)}</b>");

        if (config.Type == DailyTaskType.EarnMoney)
        {
            // A revenue of 1,500 gives 100, then 6,000, then an hourly 2,000 and a range of 4,000
            // to 8,000. The minimum of 1 keeps the range at 2 to 4 when there is no revenue.
            var hourly = Math.Max(1, EconomyData.GetStationDailyRevenue() / 15 * 60 / 3);
            return string.Create(
                Invariant,
                $"EarnMoney: hourlyRate={hourly:N0}, range=[{2 * hourly:N0}..{4 * hourly:N0}], floor={target}"
            );
        }

        if (manager.StatsTracker is null)
            return string.Create(Invariant, $"Fallback: <b>{target}</b>");

        var average = DailyTaskStatsTracker.GetRollingDailyAverage(config.Type);
        // Without an average the watermark is not consulted, and the formula's target stands
        // alone.
        if (average <= 0f)
            return string.Create(Invariant, $"Personalized: no stats → <b>{target}</b> (formula floor)");

        var watermark = DailyTaskStatsTracker.GetWatermark(config.Type);
        // Repeats the first step of Personal so that the line can show it; change both together,
        // or the printed steps will not lead to the printed result.
        var wanted = (int)MathF.Ceiling((float)(average * 1.1f));
        return string.Create(
            Invariant,
            $"Personalized: ceil(avg*1.1)={wanted}, wmk={watermark}→{Math.Max(watermark, wanted)}, clamp[{target},{most}] = <b>{Personal(average, watermark, target, most)}</b>"
        );
    }
}
