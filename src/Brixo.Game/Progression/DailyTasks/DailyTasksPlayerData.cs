/*
 * Holds the state of the daily tasks as keys of the home save scope, with one group of keys per
 * slot and a few for the set as a whole. Properties and methods pass straight through to those
 * keys, so the manager's rules and the screen's rows read the same values. A slot is empty while
 * its type is negative, and a set counts as drawn once the renewal time exists. Nothing here calls
 * PrefWrapper.Save: DailyTasksManager does so at renewals, claims and completions.
 */
namespace Brixo.Core;

/// <summary>The three daily task slots, and the counters around them.</summary>
public sealed class DailyTasksPlayerData
{
    /// <summary>
    /// Slots run from 0 to 2; the manager's loops and the tab's rows take their number from here.
    /// </summary>
    public const int SlotCount = 3;
    public const string KeyRequiredRating = "brixo_daily_tasks_required_rating";

    /// <summary>
    /// ClearAll deletes the milestones of days 1 to 7; one stored under a later day would outlive
    /// it.
    /// </summary>
    private const int LastMilestoneDay = 7;

    private readonly DateKey nextRegenTime = new(SaveScope.Home, "brixo_daily_tasks_next_regen");
    private readonly FlagKey allBonusClaimed = FlagKey.Strict(SaveScope.Home, "brixo_daily_tasks_all_bonus_claimed");
    private readonly FlagKey hasSeenTasks = FlagKey.Strict(SaveScope.Home, "brixo_daily_tasks_seen");
    private readonly IntKey skipCount = new(SaveScope.Home, "brixo_daily_tasks_skip_count");
    private readonly FlagKey requiresUnlockDelay = FlagKey.Strict(SaveScope.Home, "brixo_daily_tasks_install_gate");
    /// <summary>
    /// The manager asks whether this key exists, not what it holds, so a stored 0 also replaces the
    /// tuned rating.
    /// </summary>
    private readonly IntKey requiredRatingOverride = new(SaveScope.Home, KeyRequiredRating, -1);
    private readonly IntKey metaDay = new(SaveScope.Home, "brixo_daily_tasks_meta_day");
    private readonly FlagKey unlockTutorialShown = FlagKey.Strict(SaveScope.Home, "brixo_daily_tasks_tutorial_shown");
    private readonly KeyFamily<int, FlagKey> milestones = new(day =>
        FlagKey.Strict(SaveScope.Home, KeyName.Of($"brixo_daily_tasks_milestone_{day}"))
    );
    /// <summary>
    /// Slot 1 gets the prefix "brixo_daily_tasks_1", so its target lies under
    /// "brixo_daily_tasks_1_target". Changing the pattern would leave saved tasks unread under
    /// their old names.
    /// </summary>
    private readonly KeyFamily<int, SlotKeys> slots = new(slot => new(KeyName.Of($"brixo_daily_tasks_{slot}")));

    public DateTime NextRegenTime
    {
        get => nextRegenTime.Get();
        set => nextRegenTime.Set(value);
    }

    public bool AllBonusClaimed
    {
        get => allBonusClaimed.Get();
        set => allBonusClaimed.Set(value);
    }

    public bool HasSeenTasks
    {
        get => hasSeenTasks.Get();
        set => hasSeenTasks.Set(value);
    }

    /// <summary>Paid skips of the wait in this cycle.</summary>
    public int SkipCount
    {
        // Sets the price of the next skip: 0 gives 50 diamonds, 2 gives 150. A renewal on time
        // puts it back to 0.
        get => skipCount.Get();
        set => skipCount.Set(value);
    }

    /// <summary>
    /// While false, the manager applies no waiting hours and takes the unlock tutorial as seen.
    /// </summary>
    public bool RequiresUnlockDelay
    {
        get => requiresUnlockDelay.Get();
        set => requiresUnlockDelay.Set(value);
    }

    public int RequiredRatingOverride
    {
        get => requiredRatingOverride.Get();
        set => requiredRatingOverride.Set(value);
    }

    public int MetaDay
    {
        get => metaDay.Get();
        set => metaDay.Set(value);
    }

    /// <summary>The one-time presentation of the unlocked feature was dismissed.</summary>
    public bool HasSeenUnlockTutorial
    {
        get => unlockTutorialShown.Get();
        set => unlockTutorialShown.Set(value);
    }

    /// <summary>
    /// Goes by the key's presence, so deleting the time in ClearAll makes the manager's next
    /// permitted check draw a set.
    /// </summary>
    public bool HasBeenGenerated => nextRegenTime.Exists;

    public bool HasRequiredRatingOverride => requiredRatingOverride.Exists;

    /// <summary>
    /// Looks at slot 0 alone: a set that left it empty would count as no set.
    /// </summary>
    public bool HasActiveTasks() => GetTaskType(0) >= 0;

    public int GetTaskType(int slot) => slots[slot].Type.Get();

    public void SetTaskType(int slot, int value) => slots[slot].Type.Set(value);

    public int GetTarget(int slot) => slots[slot].Target.Get();

    public void SetTarget(int slot, int value) => slots[slot].Target.Set(value);

    public int GetZone(int slot) => slots[slot].Zone.Get();

    public void SetZone(int slot, int value) => slots[slot].Zone.Set(value);

    public int GetZoneIndex(int slot) => slots[slot].ZoneIndex.Get();

    public void SetZoneIndex(int slot, int value) => slots[slot].ZoneIndex.Set(value);

    public int GetValue(int slot) => slots[slot].Value.Get();

    public void SetValue(int slot, int value) => slots[slot].Value.Set(value);

    public int GetRewardAmount(int slot) => slots[slot].RewardAmount.Get();

    public void SetRewardAmount(int slot, int value) => slots[slot].RewardAmount.Set(value);

    /// <summary>
    /// Saved as the enum's number, so renumbering Currency would change the rewards of tasks
    /// already drawn.
    /// </summary>
    public Currency GetRewardCurrency(int slot) => (Currency)slots[slot].RewardCurrency.Get();

    public void SetRewardCurrency(int slot, Currency currency) => slots[slot].RewardCurrency.Set((int)currency);

    public bool IsCompleted(int slot) => slots[slot].Completed.Get();

    /// <summary>
    /// There is no way back but to clear the slot; the same holds for a claim.
    /// </summary>
    public void MarkCompleted(int slot) => slots[slot].Completed.Set(true);

    public bool IsClaimed(int slot) => slots[slot].Claimed.Get();

    public void MarkClaimed(int slot) => slots[slot].Claimed.Set(true);

    public bool IsMilestoneClaimed(int day) => milestones[day].Get();

    public void SetMilestoneClaimed(int day, bool claimed) => milestones[day].Set(claimed);

    public void ClearSlot(int slot) => slots[slot].Delete();

    /// <summary>
    /// Leaves the skip count alone, since a paid skip also comes through here and must keep its
    /// raised price.
    /// </summary>
    public void ClearAllSlots()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            ClearSlot(slot);
        // The bonus belongs to one set; left true, it would bar the bonus of the next.
        AllBonusClaimed = false;
    }

    /// <summary>Keeps the install gate and the rating override.</summary>
    public void ClearAll()
    {
        // Goes before the deletion below, because it writes the bonus flag, which would otherwise
        // leave that key behind. The tutorial flag is kept as well.
        ClearAllSlots();
        StoredKey.DeleteAll(nextRegenTime, metaDay, allBonusClaimed, hasSeenTasks, skipCount);
        for (var day = 1; day <= LastMilestoneDay; day++)
            milestones[day].Delete();
    }

    private sealed class SlotKeys(string prefix)
    {
        /// <summary>
        /// Defaults to -1 because 0 is a valid task type; the zone does the same, as 0 can be a
        /// bound city's index.
        /// </summary>
        public IntKey Type { get; } = new(SaveScope.Home, prefix + "_type", -1);
        public IntKey Target { get; } = new(SaveScope.Home, prefix + "_target");
        public IntKey Zone { get; } = new(SaveScope.Home, prefix + "_zone", -1);
        public IntKey ZoneIndex { get; } = new(SaveScope.Home, prefix + "_zone_index");
        public IntKey Value { get; } = new(SaveScope.Home, prefix + "_value");
        public FlagKey Completed { get; } = FlagKey.Strict(SaveScope.Home, prefix + "_completed");
        public FlagKey Claimed { get; } = FlagKey.Strict(SaveScope.Home, prefix + "_claimed");
        public IntKey RewardCurrency { get; } = new(SaveScope.Home, prefix + "_reward_cur");
        public IntKey RewardAmount { get; } = new(SaveScope.Home, prefix + "_reward_amt");

        /// <summary>
        /// Lists each key of the slot by hand: one added above but not here would carry its old
        /// value into the next set.
        /// </summary>
        public void Delete() =>
            StoredKey.DeleteAll(Type, Target, Zone, ZoneIndex, Value, Completed, Claimed, RewardCurrency, RewardAmount);
    }
}
