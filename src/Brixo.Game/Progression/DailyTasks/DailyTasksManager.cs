namespace Brixo.DailyTasks;

/// <summary>
/// Keeps three daily tasks: unlocks the feature, draws a set from the tuning, counts the game's events towards them,
/// records claims and the bonus for claiming all, and renews the set when its time is up. All state is in the save.
/// </summary>
public sealed partial class DailyTasksManager : Component
{
    public const int SlotCount = DailyTasksPlayerData.SlotCount;

    /// <summary>Diamonds per skip of the wait; each skip since the last renewal on time adds as much again.</summary>
    public const int SkipPriceStep = 50;

    /// <summary>The pack that the all-claimed bonus gives.</summary>
    public const string CompletionPack = "pack_common";

    private readonly DailyTasksData data;
    private readonly DailyTaskStatsTracker? statsTracker;

    /// <summary>Registers at once, so that the banner and the popup, which wake first, find the lock state.</summary>
    public DailyTasksManager(DailyTasksData data, DailyTaskStatsTracker? statsTracker)
    {
        (this.data, this.statsTracker) = (data, statsTracker);
        Singleton<DailyTasksManager>.Instance ??= this;
    }

    public static DailyTasksManager? Instance => Singleton<DailyTasksManager>.Instance;

    /// <summary>The counts behind personal targets; none on a station without them.</summary>
    public DailyTaskStatsTracker? StatsTracker => statsTracker;

    /// <summary>With the slot, when its value first reaches its target.</summary>
    public static Signal<int> OnTaskCompleted => Shared<Events>.Value.Completed;

    public static Signal OnTaskClaimed => Shared<Events>.Value.Claimed;

    public static Signal OnAllTasksClaimed => Shared<Events>.Value.AllClaimed;

    /// <summary>After a new set, and after a re-roll.</summary>
    public static Signal OnTasksRegenerated => Shared<Events>.Value.Regenerated;

    public static Signal OnUnlockStateChanged => Shared<Events>.Value.UnlockChanged;

    public DailyTasksData Data => data;

    public int RequiredRating => Saved.HasRequiredRatingOverride ? Saved.RequiredRatingOverride : data.RequiredRating;

    /// <summary>A new install waits some hours after its first launch.</summary>
    public bool IsInUnlockDelay =>
        Saved.RequiresUnlockDelay && (GameTime.Now - PlayerData.General.First).TotalHours < data.UnlockDelayHours;

    public bool AreUnlockRequirementsMet => PlayerData.General.GetStationRank() >= RequiredRating && !IsInUnlockDelay;

    public bool HasSeenUnlockTutorial => !Saved.RequiresUnlockDelay || Saved.HasSeenUnlockTutorial;

    public bool IsLocked => !(AreUnlockRequirementsMet && HasSeenUnlockTutorial);

    public bool CanSwitchToDailyTasksTab => !IsLocked || IsPresentingUnlockTutorial;

    /// <summary>While the unlock tutorial is on screen, the tab may open and a set may be drawn.</summary>
    public bool IsPresentingUnlockTutorial { get; private set; }

    private static DailyTasksPlayerData Saved => PlayerData.DailyTasks;

    public static bool IsSlotActive(int slot) => Saved.GetTaskType(slot) >= 0;

    public static DailyTaskType GetSlotTaskType(int slot) => (DailyTaskType)Saved.GetTaskType(slot);

    public static int GetSlotTarget(int slot) => Saved.GetTarget(slot);

    public static int GetSlotValue(int slot) => Saved.GetValue(slot);

    /// <summary>The bound element, the bound city's index, or -1.</summary>
    public static int GetSlotZone(int slot) => Saved.GetZone(slot);

    public static Currency GetSlotRewardCurrency(int slot) => Saved.GetRewardCurrency(slot);

    public static int GetSlotRewardAmount(int slot) => Saved.GetRewardAmount(slot);

    public static bool IsSlotCompleted(int slot) => Saved.IsCompleted(slot);

    public static bool IsSlotClaimed(int slot) => Saved.IsClaimed(slot);

    /// <summary>Every slot is empty or claimed: also true of three empty slots.</summary>
    public static bool AreAllClaimed()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsSlotActive(slot) && !Saved.IsClaimed(slot))
                return false;
        }

        return true;
    }

    public static bool AreAllCompleted()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsSlotActive(slot) && !Saved.IsCompleted(slot))
                return false;
        }

        return true;
    }

    public static bool IsBonusClaimed => Saved.AllBonusClaimed;

    public bool HasUnclaimedTasksOrBonus()
    {
        if (IsLocked)
            return false;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsSlotActive(slot) && Saved.IsCompleted(slot) && !Saved.IsClaimed(slot))
                return true;
        }

        return AreAllClaimed() && !Saved.AllBonusClaimed;
    }

    public bool HasUnseenTasks() => !IsLocked && Saved.HasActiveTasks() && !Saved.HasSeenTasks;

    public static void MarkTasksSeen() => Saved.HasSeenTasks = true;

    public static TimeSpan GetTimeUntilRegen() =>
        Saved.HasBeenGenerated ? GameTime.Until(Saved.NextRegenTime) : TimeSpan.Zero;

    public static int GetSkipWaitCost() => SkipPriceStep * (Saved.SkipCount + 1);

    /// <summary>The all-claimed bonus's pack; none on a timed event's map, where the album is not kept.</summary>
    public static string? GetCompletionPackReward() => Maps.EventData.Current is null ? CompletionPack : null;

    /// <summary>Draws a new set when none was drawn or its time is up.</summary>
    public void CheckAndRegenerate()
    {
        if (!Tutorial.Manager.IsComplete || (IsLocked && !IsPresentingUnlockTutorial))
            return;
        if (Saved.HasBeenGenerated && !GameTime.HasPassed(Saved.NextRegenTime))
            return;

        Saved.SkipCount = 0;
        Regenerate();
    }

    /// <summary>A new set at once, paid for by the caller; the next skip costs more until a renewal on time.</summary>
    public void SkipWait()
    {
        Saved.SkipCount++;
        PrefWrapper.Save();
        Regenerate();
    }

    /// <summary>
    /// Draws again the tasks not yet done, each of a kind that no done task has and no other new one took. The set's end
    /// stays where it was.
    /// </summary>
    public void RefreshUncompleted()
    {
        var rank = PlayerData.General.GetStationRank();
        var excluded = new HashSet<DailyTaskConfig>();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsDone(slot) && data.GetConfigForType(GetSlotTaskType(slot)) is { } config)
                excluded.Add(config);
        }

        var candidates = AvailableConfigs().Where(config => !excluded.Contains(config)).ToList();
        for (var slot = 0; slot < SlotCount && candidates.Count > 0; slot++)
        {
            if (IsDone(slot))
                continue;

            Saved.ClearSlot(slot);
            var picked = candidates[PickWeightedRandom(candidates)];
            candidates.Remove(picked);
            AssignSlotData(slot, picked, rank);
        }

        Saved.HasSeenTasks = false;
        PrefWrapper.Save();
        OnTasksRegenerated.Raise();
    }

    /// <summary>Marks a completed task claimed; the reward is the caller's to grant.</summary>
    public void ClaimTask(int slot)
    {
        if (!IsSlotActive(slot) || !Saved.IsCompleted(slot) || Saved.IsClaimed(slot))
            return;

        Saved.MarkClaimed(slot);
        PrefWrapper.Save();
        OnTaskClaimed.Raise();
        if (AreAllClaimed() && !Saved.AllBonusClaimed)
            OnAllTasksClaimed.Raise();
    }

    /// <summary>Takes the bonus for claiming every task; the pack is the caller's to grant.</summary>
    public void ClaimAllBonus()
    {
        if (!AreAllClaimed() || Saved.AllBonusClaimed)
            return;

        Saved.AllBonusClaimed = true;
        PrefWrapper.Save();
        if (AnySlotActive())
            Report("daily_tasks_completed", withCompleted: false);
    }

    public void CheckAllSlotsForCompletion()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsSlotActive(slot))
                CheckForCompletion(slot);
        }
    }

    /// <summary>The target of a task drawn now, as the station and the player's history stand.</summary>
    public int GetTargetForConfig(DailyTaskConfig config, int rank)
    {
        if (config.HasPrerequisite)
            return GetDynamicTarget(config, rank);
        if (statsTracker is null)
            return config.GetTarget(rank);

        return config.Type switch
        {
            DailyTaskType.EarnMoney => DailyTaskStatsTracker.GetEarnMoneyTarget(config, rank),
            DailyTaskType.CarryPassengers or (>= DailyTaskType.AcceptBuses and <= DailyTaskType.CollectProfit) =>
                DailyTaskStatsTracker.GetPersonalizedTarget(config, rank),
            _ => config.GetTarget(rank),
        };
    }

    public int GetDynamicTarget(DailyTaskConfig config, int rank)
    {
        switch (config.Type)
        {
            case DailyTaskType.ScheduleBusesToCity:
                if (StationState.FindUnderstaffedCity() < 0)
                    return config.BaseTarget;
                var mean = (int)MathF.Ceiling(StationState.AssignedOverUnlocked());
                return mean <= 0 ? 1 : Math.Min(mean, config.BaseTarget);
            case DailyTaskType.UnlockCity:
                return 1;
            case DailyTaskType.UpgradeBuses:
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

    private static bool IsDone(int slot) => Saved.IsCompleted(slot) || Saved.IsClaimed(slot);

    private static bool AnySlotActive() => Enumerable.Range(0, SlotCount).Any(IsSlotActive);

    /// <summary>An index into the list, by weight: the first whose running sum passes a draw below the total.</summary>
    private static int PickWeightedRandom(List<DailyTaskConfig> configs)
    {
        var total = configs.Sum(config => config.Weight);
        var draw = total > 0 ? Dice.Range(0, total) : 0;
        var sum = 0;
        for (var i = 0; i < configs.Count; i++)
        {
            sum += configs[i].Weight;
            if (sum > draw)
                return i;
        }

        return configs.Count - 1;
    }

    private List<DailyTaskConfig> AvailableConfigs() => [.. data.TaskConfigs.Where(IsConfigAvailable)];

    private void Regenerate()
    {
        if (IsSlotActive(0) && !AreAllCompleted())
            Report("daily_tasks_expired", withCompleted: true);
        Saved.ClearAllSlots();
        PrefWrapper.Save();
        if (statsTracker is not null)
            DailyTaskStatsTracker.CleanupOldStats();

        var rank = PlayerData.General.GetStationRank();
        var candidates = AvailableConfigs();
        var chosen = new List<DailyTaskConfig>();
        if (candidates.Find(config => config.Type == DailyTaskType.UnlockCity) is { } city)
        {
            chosen.Add(city);
            candidates.Remove(city);
        }

        while (chosen.Count < SlotCount && candidates.Count > 0)
        {
            var picked = candidates[PickWeightedRandom(candidates)];
            chosen.Add(picked);
            candidates.Remove(picked);
        }

        foreach (var (slot, config) in chosen.Index())
            AssignSlotData(slot, config, rank);

        Saved.NextRegenTime = GameTime.Now.AddHours(data.RegenerationHours);
        Saved.HasSeenTasks = false;
        PrefWrapper.Save();
        OnTasksRegenerated.Raise();
    }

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
            var built = config.ApplicableZones.Where(IsBuilt).ToList();
            return built.Count > 0 ? (int)Dice.Pick(built) : -1;
        }

        switch (config.Type)
        {
            case DailyTaskType.ScheduleBusesToCity:
                var city = StationState.FindUnderstaffedCity();
                var assigned = city >= 0 ? PlayerData.Cities.GetAssignedCount(city) : 0;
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

    private static void Report(string name, bool withCompleted)
    {
        var slots = Enumerable.Range(0, SlotCount).Where(IsSlotActive).ToList();
        string Join(Func<int, string> of) => string.Join(",", slots.Select(of));
        var report = AnalyticsEvent
            .Create(name)
            .AddParameter("task_types", Join(slot => $"{GetSlotTaskType(slot)}"))
            .AddParameter("targets", Join(slot => $"{GetSlotTarget(slot)}"))
            .AddParameter("values", Join(slot => $"{GetSlotValue(slot)}"));
        if (withCompleted)
            report.AddParameter("completed", Join(slot => Saved.IsCompleted(slot) ? "1" : "0"));
        report.Send();
    }

    private sealed class Events
    {
        public Signal<int> Completed { get; } = new();
        public Signal Claimed { get; } = new();
        public Signal AllClaimed { get; } = new();
        public Signal Regenerated { get; } = new();
        public Signal UnlockChanged { get; } = new();
    }
}
