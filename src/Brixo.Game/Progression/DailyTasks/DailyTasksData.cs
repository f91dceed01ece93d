namespace Brixo.DailyTasks;

/// <summary>The kinds of daily task with their tuning, and the timing and unlocking of the feature, as authored.</summary>
public sealed record DailyTasksData
{
    public const string File = "tables/daily_tasks.json";

    public DailyTaskConfig[] TaskConfigs { get; init; } = [];

    /// <summary>Hours from one set of tasks to the next.</summary>
    public float RegenerationHours { get; init; } = 12f;

    /// <summary>The first entry's pack is pictured on the tab.</summary>
    public CompletionPackEntry[] CompletionPacks { get; init; } = [];

    /// <summary>The station rank that unlocks the feature.</summary>
    public int RequiredRating { get; init; } = 120;

    /// <summary>Hours after the first launch of a new install before the feature unlocks.</summary>
    public int UnlockDelayHours { get; init; } = 48;

    /// <summary>Diamonds for re-rolling the open tasks.</summary>
    public int RefreshPrice { get; init; } = 10;

    /// <exception cref="ContentException">A kind has no tuning, or a zone-bound kind lists no element.</exception>
    public static DailyTasksData Read()
    {
        var data = ContentFile.Read<DailyTasksData>(File);
        foreach (var type in Enum.GetValues<DailyTaskType>())
        {
            if (data.GetConfigForType(type) is not { } config)
                throw new ContentException(File, $"{type} has no tuning.");
            if (config.IsZoneSpecific && config.ApplicableZones.Length == 0)
                throw new ContentException(File, $"{type} is bound to a zone, so it lists the elements to bind to.");
        }

        return data;
    }

    /// <summary>The first tuning of that kind.</summary>
    public DailyTaskConfig? GetConfigForType(DailyTaskType type) =>
        Array.Find(TaskConfigs, config => config.Type == type);
}

public sealed record CompletionPackEntry(string PackId = "pack_common", float Probability = 0.8f);
