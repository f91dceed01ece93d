namespace Brixo.Station.Paths;

/// <summary>Sends passengers into the shortest of a zone's queues, or on past the zone when none takes them.</summary>
public sealed class Dispenser : Sidewalk
{
    public StationZone Zone { get; set; }
    public QueueController[] QueueControllers { get; set; } = [];

    /// <summary>The scene's hub and the station's levels, handed over by the step that makes the node.</summary>
    public GameEvents Hub { get; set; } = null!;

    /// <inheritdoc cref="Hub"/>
    public UpgradePlayerData Upgrade { get; set; } = null!;

    public override Sidewalk? GetNextWaypoint(Passenger passenger)
    {
        passenger.RemoveTask(Zone);
        if (QueueControllers.Length == 0 || !Zone.IsBuilt(Upgrade))
            return PickNext();

        var queue = ChooseQueue();
        if (TakesPassengers(queue))
        {
            queue.AddPassenger(passenger);
            return queue.GetFreePoint();
        }

        Hub.EmojiEvent(passenger, EmojiEvent.QueueFull);
        return PickNext();
    }

    private static bool TakesPassengers(QueueController queue) => queue.IsAvailable() && queue.IsBuilt();

    /// <summary>The first queue, unless a later one is strictly shorter.</summary>
    private QueueController ChooseQueue()
    {
        var choice = QueueControllers[0];
        foreach (var queue in QueueControllers.AsSpan(1))
        {
            if (queue.GetQueueLength() < choice.GetQueueLength() && TakesPassengers(queue))
                choice = queue;
        }

        return choice;
    }
}
