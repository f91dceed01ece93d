namespace Brixo.Rewards;

/// <summary>One step of the ladder: reached after so many seconds of play in a day.</summary>
public sealed record PlaytimeReward(string Name, int Time, Currency Currency, int Amount);

/// <summary>The day's ladder of playtime rewards, as authored.</summary>
public static class PlaytimeLadder
{
    public const string File = "tables/playtime.json";

    /// <exception cref="ContentException">The steps are not in ascending order of time, or one pays nothing.</exception>
    public static PlaytimeReward[] Read()
    {
        var steps = ContentFile.Read<PlaytimeReward[]>(File);
        if (steps.Zip(steps.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new ContentException(File, "each step comes later than the one before.");
        if (steps.Any(step => step.Time <= 0 || step.Amount <= 0))
            throw new ContentException(File, "each step takes some time and pays something.");
        return steps;
    }
}
