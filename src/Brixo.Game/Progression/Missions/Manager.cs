namespace Brixo.Missions;

/// <summary>Works through the station's list of missions, three at a time. All of its state is in the save.</summary>
public sealed class Manager(IReadOnlyList<Task> tasks, GameEvents hub) : Component
{
    public const int Slots = 3;

    /// <summary>What a slot holds once the list has run out.</summary>
    public const int NoTask = -1;

    public static Manager? Instance => Singleton<Manager>.Instance;

    /// <summary>With the task's index, once it is stored as completed.</summary>
    public static Signal<int> OnCompleted => Shared<Events>.Value.Completed;

    public static Signal OnClaimed => Shared<Events>.Value.Claimed;

    /// <summary>The indexes of the tasks in the slots, leaving out empty slots.</summary>
    public IEnumerable<int> ActiveTasks => Enumerable.Range(0, Slots).Select(Saved.GetActiveTask).Where(IsListed);

    private static MissionsPlayerData Saved => PlayerData.Missions;

    public Task GetTask(int index) => tasks[index];

    public int GetTaskCount() => tasks.Count;

    public void CheckMissionsState()
    {
        for (var slot = 0; slot < Slots; slot++)
            CheckForCompletion(Saved.GetActiveTask(slot));
    }

    public void CheckForCompletion(int taskIndex)
    {
        if (taskIndex >= tasks.Count)
        {
            // A shorter list has replaced the one that the slots were filled from.
            ResetActiveMission();
            CheckMissionsState();
            return;
        }

        if (taskIndex < 0 || Saved.IsCompleted(taskIndex))
            return;

        var task = tasks[taskIndex];
        if (task is { Type: Type.UpgradeAll } or { Type: Type.Upgrade, Quantity: > 0 })
            Saved.SetValue(taskIndex, task.Reached);
        if (task.IsMet)
            OnMissionCompleted(taskIndex);
    }

    /// <summary>Hands the slot of a completed task to the next one. The reward is the caller's to grant.</summary>
    public void Claim(int slot)
    {
        Saved.MarkClaimed(Saved.GetActiveTask(slot));
        Saved.SetActiveTask(slot, GetNewTaskIndex());
        CheckMissionsState();
    }

    /// <summary>The sticker pack that a mission carries besides its reward, if any: the rarest whose spacing fits.</summary>
    public static string? GetStickerPackReward(int taskIndex)
    {
        var spacing = StickerAlbumData.MissionPacks;
        var n = taskIndex - spacing.FirstTask;
        if (n < 0 || EventData.Current is not null)
            return null;

        return Fits(spacing.EpicEvery) ? "pack_epic"
            : Fits(spacing.RareEvery) ? "pack_rare"
            : Fits(spacing.CommonEvery) ? "pack_common"
            : null;

        bool Fits(int every) => every > 0 && n % every == 0;
    }

    /// <summary>Whether an active mission still asks for that instance.</summary>
    public bool CheckMissionItem(ZoneElement element, int index) =>
        ActiveTasks.Any(active =>
            tasks[active] is { Type: Type.Upgrade or Type.UpgradeZone } task
            && task.Element == element
            && (task.Quantity == 0 ? task.Index == index : !Saved.IsCompleted(active))
            && PlayerData.Upgrade.GetLevel(element, index) < task.Level
        );

    public void ResetActiveMission()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            Saved.SetActiveTask(slot, IsListed(slot) ? slot : NoTask);
            Saved.ClearCompleted(slot);
        }
    }

    protected override void Wake() => Singleton<Manager>.Instance ??= this;

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnZoneElementUpgraded, (_, _) => CheckMissionsState());
        WhileEnabled(hub.OnZoneElementBuildingFinish, (_, _) => CheckMissionsState());
        WhileEnabled(hub.OnLocationChanged, ResetActiveMission);
        WhileEnabled(PlayerData.General.OnMoneyIncreased, CheckMoneyEarnTask);
        WhileEnabled(ScheduleManager.OnHourChanged, CheckCarryPassengersTask);
    }

    protected override void Start() => CheckMissionsState();

    private static void OnMissionCompleted(int taskIndex)
    {
        Saved.MarkCompleted(taskIndex);
        NewPlayerAnalytics.LogMissionCompleted(taskIndex);
        OnCompleted.Raise(taskIndex);
    }

    private bool IsListed(int taskIndex) => (uint)taskIndex < tasks.Count;

    private int GetNewTaskIndex()
    {
        var next = Enumerable
            .Range(0, tasks.Count)
            .Except(ActiveTasks)
            .FirstOrDefault(index => !Saved.IsCompleted(index), NoTask);
        OnClaimed.Raise();
        return next;
    }

    private void CheckMoneyEarnTask(BigInteger amount) => Tally(Type.EarnMoney, amount);

    private void CheckCarryPassengersTask() => Tally(Type.CarryPassengers, BoardingZone.BoardedPassengers.Sum());

    private void Tally(Type type, BigInteger amount)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var index = Saved.GetActiveTask(slot);
            if (!IsListed(index) || tasks[index].Type != type)
                continue;

            var value = int.CreateSaturating(Saved.GetValue(index) + amount);
            Saved.SetValue(index, value);
            if (value >= tasks[index].Total && !Saved.IsCompleted(index))
                OnMissionCompleted(index);
        }
    }

    private sealed class Events
    {
        public Signal<int> Completed { get; } = new();
        public Signal Claimed { get; } = new();
    }
}
