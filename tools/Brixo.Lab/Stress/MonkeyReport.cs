namespace Brixo.Lab.Stress;

/// <summary>What the monkey did and found, over all of its rounds.</summary>
public sealed class MonkeyReport
{
    private readonly HashSet<string> told = [];

    /// <summary>Hears of each different finding once.</summary>
    public required Action<string> Found { get; init; }

    /// <summary>Hears of every action.</summary>
    public Action<string>? Traced { get; init; }

    public int Actions { get; set; }

    public int Launches { get; set; }

    public int LevelsBought { get; set; }

    public int TutorialsFinished { get; set; }

    public int Errors { get; private set; }

    public int DeadEnds { get; private set; }

    /// <summary>Of every round's last save, so two runs can be compared.</summary>
    public uint SaveChecksum { get; private set; }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> ScreensReached { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> ScreensMissed => Screens.Except(ScreensReached);

    public void AddError(string error, string circumstances)
    {
        Errors++;
        Tell($"Error: {error}", circumstances);
    }

    public void AddDeadEnd(string state, string circumstances)
    {
        DeadEnds++;
        Tell($"Dead end: {state}", circumstances);
    }

    public void AddSave(IEnumerable<string> entries)
    {
        foreach (var letter in entries.SelectMany(entry => entry))
            SaveChecksum = BitOperations.Crc32C(SaveChecksum, letter);
    }

    private void Tell(string finding, string circumstances)
    {
        if (told.Add(finding))
            Found($"{finding}\n{circumstances}");
    }
}
