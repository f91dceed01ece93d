/*
 * Stores the missions' state in the player's save, in two families of station-scoped keys. One
 * maps a slot to the mission it shows, the other maps a mission to its value, completion and
 * claim. Progress belongs to the mission and not to the slot, so giving a slot another mission
 * leaves the old one's keys as they were.
 */
namespace Brixo.Core;

/// <summary>Which mission each slot shows, and how far each mission has come.</summary>
public sealed class MissionsPlayerData
{
    /// <summary>
    /// The fallback is the slot's own number: with nothing saved, slot 0 shows mission 0, slot 1
    /// mission 1 and so on.
    /// </summary>
    private readonly KeyFamily<int, IntKey> slots = new(slot =>
        new(SaveScope.Station, KeyName.Of($"brixo_missions_active_{slot:D2}"), fallback: slot)
    );
    private readonly KeyFamily<int, TaskKeys> tasks = new(task => new(KeyName.Of($"brixo_missions_{task:D3}")));

    /// <summary>
    /// A negative result means an empty slot, which the popup hides and whose clicks it ignores.
    /// </summary>
    public int GetActiveTask(int slot) => slots[slot].Get();

    public void SetActiveTask(int slot, int task) => slots[slot].Set(task);

    public int GetValue(int task) => tasks[task].Value.Get();

    public void SetValue(int task, int value) => tasks[task].Value.Set(value);

    public bool IsCompleted(int task) => tasks[task].Completed.Get();

    public void MarkCompleted(int task) => tasks[task].Completed.Set(true);

    public bool IsClaimed(int task) => tasks[task].Claimed.Get();

    public void MarkClaimed(int task) => tasks[task].Claimed.Set(true);

    /// <summary>
    /// Takes back the completion only; the value and the claim stay, unlike in Forget.
    /// </summary>
    public void ClearCompleted(int task) => tasks[task].Completed.Set(false);

    /// <summary>Deletes the task's progress, completion and claim.</summary>
    public void Forget(int task)
    {
        var keys = tasks[task];
        StoredKey.DeleteAll(keys.Value, keys.Completed, keys.Claimed);
    }

    private sealed class TaskKeys(string prefix)
    {
        public IntKey Value { get; } = new(SaveScope.Station, prefix + "_value");
        public FlagKey Completed { get; } = FlagKey.Strict(SaveScope.Station, prefix + "_completed");
        public FlagKey Claimed { get; } = FlagKey.Strict(SaveScope.Station, prefix + "_claimed");
    }
}
