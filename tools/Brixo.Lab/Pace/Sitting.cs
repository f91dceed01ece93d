using Brixo.Headless;

namespace Brixo.Lab.Pace;

/// <summary>What happened in one sitting, which starts when this is made, after the game has started for it.</summary>
public sealed class Sitting(HeadlessGame game)
{
    private readonly DateTime start = game.Clock.UtcNow;

    public TimeSpan Elapsed => game.Clock.UtcNow - start;

    /// <summary>Every purchase and claim.</summary>
    public List<Deed> Deeds { get; } = [];

    /// <summary>How many passengers were about, every few seconds.</summary>
    public List<int> Crowds { get; } = [];

    public IncomeBook Earnings { get; } = new(game);

    public int Upgrades { get; set; }

    /// <summary>Bought because something else lacked the power.</summary>
    public int ForcedGenerators { get; set; }

    public long OfflinePay { get; private set; }

    /// <summary>When the player took over, after the tutorial or the offline page.</summary>
    public TimeSpan Began { get; private set; }

    // As the sitting ended.
    public int Rank { get; private set; }
    public int Buses { get; private set; }
    public int MissionsLeft { get; private set; }

    /// <summary>Below 1, the crowd would grow without end for a player who stayed.</summary>
    public double SeatsPerArrival { get; private set; }

    public void Begin(long offlinePay)
    {
        (OfflinePay, Began) = (offlinePay, Elapsed);
        Earnings.Listen();
    }

    public void Note(string what) => Deeds.Add(new Deed(Elapsed, game.Save.General.GetStationRank(), what));

    /// <summary>From one purchase or claim to the next, the presses in between included.</summary>
    /// <param name="stretch">How long after <see cref="Began"/> to look.</param>
    public TimeSpan LongestWait(TimeSpan stretch)
    {
        var end = Began + stretch;
        TimeSpan[] moments = [Began, .. Deeds.Select(deed => deed.At).Where(at => at < end), end];
        return moments.Zip(moments.Skip(1), (from, to) => to - from).Max();
    }

    public void End()
    {
        const double MinutesPerDay = ScheduleManager.HoursPerDay * ScheduleManager.SecondsPerMinute;
        var save = game.Save;
        Rank = save.General.GetStationRank();
        Buses = BusCard.Owned.Count(card => card.IsScheduled);
        MissionsLeft = Enumerable.Range(0, Location.Home.Tasks.Count).Count(task => !save.Missions.IsClaimed(task));
        SeatsPerArrival = Dispatcher.SeatsPerDay / (MinutesPerDay * EconomyData.GetZoneCapacity(StationZone.Entrance));
    }

    public readonly record struct Deed(TimeSpan At, int Rank, string What);
}
