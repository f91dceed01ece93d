namespace Brixo.Station;

/// <summary>One piece of furniture with places for passengers. The default value has none.</summary>
/// <param name="Enter">The node in front of it, from which a passenger steps onto a slot.</param>
public readonly record struct Element(
    string Name,
    ZoneElement ZoneElement,
    int ZoneIndex,
    Sidewalk? Enter,
    Slot[]? Slots
)
{
    /// <summary>A broken cashier is only asleep, which is its queue's business.</summary>
    public bool TakesPassengers(UpgradePlayerData upgrade) =>
        IndexOfFreeSlot() >= 0
        && upgrade.GetLevel(ZoneElement, ZoneIndex) > 0
        && (GameData.IsCashier(ZoneElement) || !upgrade.IsBroken(ZoneElement, ZoneIndex));

    /// <summary>Shuffles the slots, and answers the first free one or -1.</summary>
    public int GetFreeSlotIndex()
    {
        Slots?.Shuffle();
        return IndexOfFreeSlot();
    }

    private int IndexOfFreeSlot() => Array.FindIndex(Slots ?? [], static slot => !slot.IsBusy);
}
