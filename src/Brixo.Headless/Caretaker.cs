namespace Brixo.Headless;

/// <summary>Plays a station the way a player who buys nothing would: empties tills, wakes staff, repairs things.</summary>
public sealed class Caretaker(HeadlessGame game)
{
    /// <summary>Game seconds between two rounds.</summary>
    private const double Round = 3;

    public StuckWatch Watch { get; } = new();

    /// <summary>For a save that is to be left playing: the incident tutorials stop the clock until they are read.</summary>
    public static void SkipIncidentTutorials()
    {
        foreach (var tutorial in Enum.GetValues<QTEManager.SmallTutorials>())
            IncidentTutorials.WasShown(tutorial).Set(true);
    }

    /// <param name="seconds">Game seconds, at the time scale that is set.</param>
    public void Play(double seconds)
    {
        var end = Time.Game + seconds;
        while (Time.Game < end)
        {
            var nextRound = Math.Min(Time.Game + Round, end);
            game.RunUntil(() => Time.Game >= nextRound);
            Watch.Look();
            Tend();
        }
    }

    /// <summary>One round of the station, with no time passing.</summary>
    public void Tend()
    {
        Stage.FindAll<RevenueBuffer>().ForEach(pool => pool.OnClick());
        game.StationOnScreen?.View.Incidents.GetActiveSleeps().ForEach(incident => incident.OnClick());
    }
}
