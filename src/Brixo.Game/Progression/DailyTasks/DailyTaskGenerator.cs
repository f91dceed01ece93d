/*
 * Fills the daily task slots in the save from the tuning. DrawSet and RedrawUncompleted both
 * narrow the kinds to those available now, draw by weight without repeats, and pass each pick to
 * AssignSlotData, which writes the whole slot. Targets come from the station's state, the player's
 * history or the plain rank formula, depending on the kind. The object holds no slots itself: they
 * live in the manager's saved data, so a draw takes effect as it is written.
 */
using static Brixo.DailyTasks.DailyTasksManager;

namespace Brixo.DailyTasks;

/// <summary>Draws the daily tasks from the tuning: which kinds the station allows now, their targets and bindings.</summary>
public sealed class DailyTaskGenerator(DailyTasksData data, DailyTaskStatsTracker? statsTracker)
{
    /// <summary>A full set; a city to unlock, when one can be, always takes the first slot.</summary>
    public void DrawSet(int rank)
    {
        var candidates = AvailableConfigs();
        var chosen = new List<DailyTaskConfig>();
        // The city is taken out of the candidates before the weighted draws, so it can't be picked
        // twice. Its weight plays no part here.
        if (candidates.Find(config => config.Type == DailyTaskType.UnlockCity) is { } city)
        {
            chosen.Add(city);
            candidates.Remove(city);
        }

        // With fewer available kinds than slots the set comes out short, and the slots beyond it
        // are not written.
        while (chosen.Count < SlotCount && candidates.Count > 0)
        {
            var picked = candidates[PickWeightedRandom(candidates)];
            chosen.Add(picked);
            candidates.Remove(picked);
        }

        foreach (var (slot, config) in chosen.Index())
            AssignSlotData(slot, config, rank);
    }

    /// <summary>The tasks not yet done, each drawn again of a kind that no done task has and no other new one took.</summary>
    public void RedrawUncompleted(int rank)
    {
        var excluded = new HashSet<DailyTaskConfig>();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsDone(slot) && data.GetConfigForType(GetSlotTaskType(slot)) is { } config)
                excluded.Add(config);
        }

        // Kinds of done tasks are left out, but the kind of an open task stays in, so a slot may
        // draw again what it had.
        var candidates = AvailableConfigs().Where(config => !excluded.Contains(config)).ToList();
        // When the candidates run out the loop ends before ClearSlot, so the open slots still to
        // come keep their present task.
        for (var slot = 0; slot < SlotCount && candidates.Count > 0; slot++)
        {
            if (IsDone(slot))
                continue;

            Saved.ClearSlot(slot);
            var picked = candidates[PickWeightedRandom(candidates)];
            candidates.Remove(picked);
            AssignSlotData(slot, picked, rank);
        }
    }

    /// <summary>The target of a task drawn now, as the station and the player's history stand.</summary>
    public int GetTargetForConfig(DailyTaskConfig config, int rank)
    {
        // This test comes first, so a kind with a prerequisite never reaches the history below,
        // with or without a tracker.
        if (config.HasPrerequisite)
            return GetDynamicTarget(config, rank);
        if (statsTracker is null)
            return config.GetTarget(rank);

        // The range relies on the enum's order: AcceptBuses to CollectProfit must stay together,
        // with kinds that need no history outside it. Asking for a target is not a pure read,
        // since the personal one may raise a stored watermark and the money one rolls dice.
        return config.Type switch
        {
            DailyTaskType.EarnMoney => DailyTaskStatsTracker.GetEarnMoneyTarget(config, rank),
            DailyTaskType.CarryPassengers or (>= DailyTaskType.AcceptBuses and <= DailyTaskType.CollectProfit) =>
                DailyTaskStatsTracker.GetPersonalizedTarget(config, rank),
            _ => config.GetTarget(rank),
        };
    }

    public static int GetDynamicTarget(DailyTaskConfig config, int rank)
    {
        switch (config.Type)
        {
            case DailyTaskType.ScheduleBusesToCity:
                // No city lacks buses, so there is no state to follow and the cap itself is the
                // target.
                if (StationState.FindUnderstaffedCity() < 0)
                    return config.BaseTarget;
                // Rounded up, then held between 1 and the cap: with a cap of 5, a ratio of 2.3
                // gives 3, 7.5 gives 5 and 0 gives 1.
                var mean = (int)MathF.Ceiling(StationState.AssignedOverUnlocked());
                return mean <= 0 ? 1 : Math.Min(mean, config.BaseTarget);
            case DailyTaskType.UnlockCity:
                return 1;
            case DailyTaskType.UpgradeBuses:
                // Never more than can be upgraded now: with a cap of 5, three upgradeable buses
                // give 3. The floor of 1 covers a station that has none.
                return Math.Max(1, Math.Min(StationState.CountUpgradeableBuses(), config.BaseTarget));
            default:
                return config.GetTarget(rank);
        }
    }

    /// <summary>Whether the station allows the kind now: a built element to bind to, its prerequisite, its introduction.</summary>
    public static bool IsConfigAvailable(DailyTaskConfig config) =>
        (!config.IsZoneSpecific || HasAnyUnlockedZone(config))
        && (!config.HasPrerequisite || IsPrerequisiteMet(config.Type))
        && IsFeatureIntroduced(config.Type);

    /// <summary>
    /// An empty list gives false, so a zone-bound kind without elements is not offered.
    /// </summary>
    public static bool HasAnyUnlockedZone(DailyTaskConfig config) => config.ApplicableZones.Any(IsBuilt);

    public static bool IsPrerequisiteMet(DailyTaskType type) =>
        type switch
        {
            DailyTaskType.UpgradeBuses => StationState.CountUpgradeableBuses() > 0,
            DailyTaskType.UnlockCity => StationState.FindNextUnlockableCity() >= 0,
            DailyTaskType.ScheduleBusesToCity => StationState.FindUnderstaffedCity() >= 0,
            _ => true,
        };

    /// <summary>The incidents that some kinds count must have been shown to the player.</summary>
    public static bool IsFeatureIntroduced(DailyTaskType type) =>
        type switch
        {
            DailyTaskType.CollectTips => QTEManager.Instance is not null && QTEManager.IsTipsTutorialShown(),
            DailyTaskType.FixObjects => QTEManager.Instance is not null && QTEManager.IsBrokenTutorialShown(),
            DailyTaskType.WakeUpCashiers or DailyTaskType.CoffeeBuff => QTEManager.Instance is not null
                && QTEManager.IsSleepTutorialShown(),
            _ => true,
        };

    /// <summary>Built at its first or second instance.</summary>
    private static bool IsBuilt(ZoneElement element) =>
        PlayerData.Upgrade.GetLevel(element, 0) > 0 || PlayerData.Upgrade.GetLevel(element, 1) > 0;

    /// <summary>An index into the list, by weight: the first whose running sum passes a draw below the total.</summary>
    private static int PickWeightedRandom(List<DailyTaskConfig> configs)
    {
        var total = configs.Sum(config => config.Weight);
        // Weights 10, 5 and 10 total 25. A draw of 12 fails the first sum, 10, and passes the
        // second, 15, so index 1 is taken; a draw of 10 also gives index 1, as the sum must exceed
        // it.
        var draw = total > 0 ? Dice.Range(0, total) : 0;
        var sum = 0;
        for (var i = 0; i < configs.Count; i++)
        {
            sum += configs[i].Weight;
            if (sum > draw)
                return i;
        }

        // Reached when the weights are all zero, which makes the last entry win. An empty list
        // would give -1, so callers check the count first.
        return configs.Count - 1;
    }

    private List<DailyTaskConfig> AvailableConfigs() => [.. data.TaskConfigs.Where(IsConfigAvailable)];

    /// <summary>
    /// The order matters: the binding is worked out after the target and value are stored, because
    /// BindingFor reads the target back and may overwrite both.
    /// </summary>
    private void AssignSlotData(int slot, DailyTaskConfig config, int rank)
    {
        Saved.SetTaskType(slot, (int)config.Type);
        Saved.SetTarget(slot, GetTargetForConfig(config, rank));
        Saved.SetValue(slot, 0);
        Saved.SetRewardCurrency(slot, config.RewardCurrency);
        Saved.SetRewardAmount(slot, config.GetRewardAmount(rank));
        Saved.SetZone(slot, BindingFor(slot, config));
        Saved.SetZoneIndex(slot, 0);
    }

    private static int BindingFor(int slot, DailyTaskConfig config)
    {
        if (config.IsZoneSpecific && config.ApplicableZones.Length > 0)
        {
            // One of the built elements at random. Availability has already required one, and -1
            // marks a slot bound to nothing.
            var built = config.ApplicableZones.Where(IsBuilt).ToList();
            return built.Count > 0 ? (int)Dice.Pick(built) : -1;
        }

        switch (config.Type)
        {
            case DailyTaskType.ScheduleBusesToCity:
                var city = StationState.FindUnderstaffedCity();
                var assigned = city >= 0 ? PlayerData.Cities.GetAssignedCount(city) : 0;
                // Buses already assigned count as progress, so the target must lie above them or
                // the task would start finished. With 3 assigned and a target of 3, the target
                // becomes 4 and the slot starts at 3; with 2 assigned and a target of 5, it starts
                // at 2 of 5.
                if (assigned >= Saved.GetTarget(slot))
                    Saved.SetTarget(slot, assigned + 1);
                Saved.SetValue(slot, assigned);
                return city;
            case DailyTaskType.UnlockCity:
                return StationState.FindNextUnlockableCity();
            default:
                return -1;
        }
    }
}
