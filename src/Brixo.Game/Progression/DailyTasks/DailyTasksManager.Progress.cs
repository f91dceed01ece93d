namespace Brixo.DailyTasks;

// What advances the tasks. Nothing counts while the feature is locked.
public sealed partial class DailyTasksManager
{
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
        var hub = GameEvents.Instance;
        WhileEnabled(hub.OnBusArrives, _ => Increment(DailyTaskType.AcceptBuses));
        WhileEnabled(hub.OnPassengerSpeedUp, (element, _) => Increment(DailyTaskType.SpeedUpPassengers, element));
        WhileEnabled(hub.OnTipCollected, () => Increment(DailyTaskType.CollectTips));
        WhileEnabled(hub.OnZoneElementRepaired, (element, _) => Increment(DailyTaskStatsTracker.RepairKind(element)));
        WhileEnabled(hub.OnCashierCoffeeBuffed, (_, _) => Increment(DailyTaskType.CoffeeBuff));
        WhileEnabled(hub.OnRevenueBufferCollected, (element, _) => Increment(DailyTaskType.CollectProfit, element));
        WhileEnabled(hub.OnBusUpgraded, () => Increment(DailyTaskType.UpgradeBuses));
        WhileEnabled(hub.OnCityUnlocked, OnCityUnlocked);
        WhileEnabled(hub.OnBusAssignmentChanged, OnBusAssignmentChanged);
        WhileEnabled(PlayerData.General.OnMoneyIncreased, OnMoneyIncreased);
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
            slot => PlayerData.Cities.GetAssignedCount(GetSlotZone(slot))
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
}
