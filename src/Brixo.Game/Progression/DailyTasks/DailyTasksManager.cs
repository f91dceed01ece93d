namespace Brixo.DailyTasks;

/// <summary>
/// Keeps three daily tasks: unlocks the feature, draws a set from the tuning, counts the game's events towards them,
/// records claims and the bonus for claiming all, and renews the set when its time is up. All state is in the save.
/// </summary>
public sealed class DailyTasksManager : Component
{
    public const int SlotCount = DailyTasksPlayerData.SlotCount;

    /// <summary>Diamonds per skip of the wait; each skip since the last renewal on time adds as much again.</summary>
    public const int SkipPriceStep = 50;

    /// <summary>The pack that the all-claimed bonus gives.</summary>
    public const string CompletionPack = "pack_common";

    private readonly DailyTasksData data;
    private readonly DailyTaskStatsTracker? statsTracker;
    private readonly DailyTaskGenerator generator;
    private readonly GameEvents hub;
    private readonly PlayerSave save;

    /// <summary>Registers at once, so that the banner and the popup, which wake first, find the lock state.</summary>
    public DailyTasksManager(DailyTasksData data, DailyTaskStatsTracker? statsTracker, GameEvents hub, PlayerSave save)
    {
        (this.data, this.statsTracker, this.hub, this.save) = (data, statsTracker, hub, save);
        generator = new DailyTaskGenerator(data, statsTracker);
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
        Saved.RequiresUnlockDelay && (GameTime.Now - save.General.First).TotalHours < data.UnlockDelayHours;

    public bool AreUnlockRequirementsMet => save.General.GetStationRank() >= RequiredRating && !IsInUnlockDelay;

    public bool HasSeenUnlockTutorial => !Saved.RequiresUnlockDelay || Saved.HasSeenUnlockTutorial;

    public bool IsLocked => !(AreUnlockRequirementsMet && HasSeenUnlockTutorial);

    public bool CanSwitchToDailyTasksTab => !IsLocked || IsPresentingUnlockTutorial;

    /// <summary>While the unlock tutorial is on screen, the tab may open and a set may be drawn.</summary>
    public bool IsPresentingUnlockTutorial { get; private set; }

    internal static DailyTasksPlayerData Saved => PlayerData.DailyTasks;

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
        generator.RedrawUncompleted(save.General.GetStationRank());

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

    // The drawing is the generator's; these keep the manager's own names for its rules.
    public int GetTargetForConfig(DailyTaskConfig config, int rank) => generator.GetTargetForConfig(config, rank);

    public int GetDynamicTarget(DailyTaskConfig config, int rank) => DailyTaskGenerator.GetDynamicTarget(config, rank);

    public static bool IsConfigAvailable(DailyTaskConfig config) => DailyTaskGenerator.IsConfigAvailable(config);

    public static bool HasAnyUnlockedZone(DailyTaskConfig config) => DailyTaskGenerator.HasAnyUnlockedZone(config);

    public static bool IsPrerequisiteMet(DailyTaskType type) => DailyTaskGenerator.IsPrerequisiteMet(type);

    public static bool IsFeatureIntroduced(DailyTaskType type) => DailyTaskGenerator.IsFeatureIntroduced(type);

    internal static bool IsDone(int slot) => Saved.IsCompleted(slot) || Saved.IsClaimed(slot);

    private static bool AnySlotActive() => Enumerable.Range(0, SlotCount).Any(IsSlotActive);

    private void Regenerate()
    {
        if (IsSlotActive(0) && !AreAllCompleted())
            Report("daily_tasks_expired", withCompleted: true);
        Saved.ClearAllSlots();
        PrefWrapper.Save();
        if (statsTracker is not null)
            DailyTaskStatsTracker.CleanupOldStats();

        generator.DrawSet(save.General.GetStationRank());

        Saved.NextRegenTime = GameTime.Now.AddHours(data.RegenerationHours);
        Saved.HasSeenTasks = false;
        PrefWrapper.Save();
        OnTasksRegenerated.Raise();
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

    // What advances the tasks. Nothing counts while the feature is locked.
    /// <summary>The interruption of the unlock presentation.</summary>
    public const string UnlockPresentation = "daily_tasks_unlock";

    /// <summary>Looks for a screen with nothing open at once, then again every real second, for as long as it takes.</summary>
    public static readonly Patience UnlockPatience = new() { LooksAtOnce = true, Every = 1f };

    /// <summary>The missions popup, which the unlock presentation opens on its daily tab.</summary>
    public Action<Action>? PresentUnlock { get; set; }

    /// <summary>The presentation's turn among the interruptions.</summary>
    public Interruption? UnlockTurn { get; set; }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnBusArrives, _ => Increment(DailyTaskType.AcceptBuses));
        WhileEnabled(hub.OnPassengerSpeedUp, (element, _) => Increment(DailyTaskType.SpeedUpPassengers, element));
        WhileEnabled(hub.OnTipCollected, () => Increment(DailyTaskType.CollectTips));
        WhileEnabled(hub.OnZoneElementRepaired, (element, _) => Increment(DailyTaskStatsTracker.RepairKind(element)));
        WhileEnabled(hub.OnCashierCoffeeBuffed, (_, _) => Increment(DailyTaskType.CoffeeBuff));
        WhileEnabled(hub.OnRevenueBufferCollected, (element, _) => Increment(DailyTaskType.CollectProfit, element));
        WhileEnabled(hub.OnBusUpgraded, () => Increment(DailyTaskType.UpgradeBuses));
        WhileEnabled(hub.OnCityUnlocked, OnCityUnlocked);
        WhileEnabled(hub.OnBusAssignmentChanged, OnBusAssignmentChanged);
        WhileEnabled(save.General.OnMoneyIncreased, OnMoneyIncreased);
        WhileEnabled(ScheduleManager.OnHourChanged, OnHourChanged);
        WhileEnabled(hub.OnZoneElementUpgraded, (_, _) => TryShowUnlockTutorial());
    }

    protected override void Start()
    {
        CheckAndRegenerate();
        CheckAllSlotsForCompletion();
    }

    /// <summary>
    /// Once the feature may unlock on an install that must be shown it, opens the tab with its presentation as soon as
    /// no screen is open; dismissing it unlocks the feature.
    /// </summary>
    public void TryShowUnlockTutorial()
    {
        if (!AreUnlockRequirementsMet || HasSeenUnlockTutorial || PresentUnlock is null || IsPresentingUnlockTutorial)
            return;

        // One waiting presentation is enough: it asks again whether it is due when its turn comes.
        if (UnlockTurn is { IsWaiting: false } turn)
            turn.Request();
    }

    /// <summary>Not presented yet, nor seen: the presentation's turn has come.</summary>
    public bool IsUnlockPresentationDue => !IsPresentingUnlockTutorial && !HasSeenUnlockTutorial;

    public void PresentUnlockNow()
    {
        IsPresentingUnlockTutorial = true;
        PresentUnlock?.Invoke(OnUnlockTutorialDismissed);
    }

    private void OnUnlockTutorialDismissed()
    {
        IsPresentingUnlockTutorial = false;
        Saved.HasSeenUnlockTutorial = true;
        PrefWrapper.Save();
        CheckAndRegenerate();
        OnUnlockStateChanged.Raise();
    }

    private void OnHourChanged()
    {
        if (!IsLocked)
            AddToMatching(DailyTaskType.CarryPassengers, BoardingZone.BoardedPassengers.Sum());
        CheckAndRegenerate();
    }

    private void OnMoneyIncreased(BigInteger amount)
    {
        if (!IsLocked)
            AddToMatching(DailyTaskType.EarnMoney, DailyTaskStatsTracker.Saturated(amount));
    }

    private void OnCityUnlocked(int city)
    {
        if (IsLocked)
            return;
        ForOpen(DailyTaskType.UnlockCity, slot => GetSlotZone(slot) == city, _ => 1);
    }

    private void OnBusAssignmentChanged()
    {
        if (IsLocked)
            return;
        ForOpen(
            DailyTaskType.ScheduleBusesToCity,
            slot => GetSlotZone(slot) >= 0,
            slot => save.Cities.GetAssignedCount(GetSlotZone(slot))
        );
    }

    /// <summary>One more; a zone-bound task counts an event on any element of its zone.</summary>
    private void Increment(DailyTaskType type, ZoneElement? element = null)
    {
        if (IsLocked)
            return;

        var config = data.GetConfigForType(type);
        ForOpen(type, slot => CountsFor(slot, config, element), slot => GetSlotValue(slot) + 1);
    }

    private static bool CountsFor(int slot, DailyTaskConfig? config, ZoneElement? element)
    {
        if (config is not { IsZoneSpecific: true } || element is not { } happened || GetSlotZone(slot) < 0)
            return true;

        var bound = (ZoneElement)GetSlotZone(slot);
        return EconomyData.FindStationZone(bound) == EconomyData.FindStationZone(happened);
    }

    private void AddToMatching(DailyTaskType type, int amount) =>
        ForOpen(type, _ => true, slot => (int)Math.Min((long)GetSlotValue(slot) + amount, int.MaxValue));

    /// <summary>Sets the value of each open slot of that kind that matches, then checks it for completion.</summary>
    private void ForOpen(DailyTaskType type, Func<int, bool> matches, Func<int, int> value)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!IsSlotActive(slot) || GetSlotTaskType(slot) != type || IsDone(slot) || !matches(slot))
                continue;

            Saved.SetValue(slot, value(slot));
            CheckForCompletion(slot);
        }
    }

    private static void CheckForCompletion(int slot)
    {
        if (Saved.IsCompleted(slot) || GetSlotValue(slot) < GetSlotTarget(slot))
            return;

        Saved.MarkCompleted(slot);
        PrefWrapper.Save();
        OnTaskCompleted.Raise(slot);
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
