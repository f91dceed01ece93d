/*
 * Stores the timetable as one model and perk per platform and hour, along with the flag that
 * freezes the station's clock. Set fills a slot, Clear and Forget empty it, and IsAssigned tells
 * the two states apart. A card keeps its own copy of its slot in CardsPlayerData, which nothing
 * here updates, so callers must keep both in step.
 */
namespace Brixo.Core;

/// <summary>The timetable: which card leaves from each platform at each hour.</summary>
public sealed class SchedulePlayerData
{
    public const int Platforms = 4;
    public const int Hours = 24;

    /// <summary>
    /// Reads as frozen until a value is stored.
    /// </summary>
    private readonly FlagKey freeze = new(SaveScope.Station, "brixo_schedule_freeze", fallback: true);
    private readonly KeyFamily<(int Platform, int Time), SlotKeys> slots = new(slot =>
        new(KeyName.Of($"brixo_schedule_{slot.Platform}_{slot.Time:D2}"))
    );

    /// <summary>Holds the station's clock still, until the tutorial releases it.</summary>
    public bool Freeze
    {
        get => freeze.Get();
        set => freeze.Set(value);
    }

    public (string Model, int Perk) Get(int platform, int time)
    {
        var slot = slots[(platform, time)];
        return (slot.Model.Get(), slot.Perk.Get());
    }

    public void Set(int platform, int time, string model, int perk)
    {
        var slot = slots[(platform, time)];
        slot.Model.Set(model);
        slot.Perk.Set(perk);
    }

    /// <summary>
    /// Overwrites the slot with empty values, whereas Forget removes its keys.
    /// </summary>
    public void Clear(int platform, int time) => Set(platform, time, "", CardsPlayerData.NoPerk);

    /// <summary>Deletes the slot's keys, which leaves it empty.</summary>
    public void Forget(int platform, int time)
    {
        var slot = slots[(platform, time)];
        StoredKey.DeleteAll(slot.Model, slot.Perk);
    }

    /// <summary>
    /// Both halves must be set; perk 0 is a real perk and counts.
    /// </summary>
    public bool IsAssigned(int platform, int time) => Get(platform, time) is (not "", not CardsPlayerData.NoPerk);

    private sealed class SlotKeys(string prefix)
    {
        public TextKey Model { get; } = new(SaveScope.Station, prefix + "_model");
        public IntKey Perk { get; } = new(SaveScope.Station, prefix + "_perk", CardsPlayerData.NoPerk);
    }
}
