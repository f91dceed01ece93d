namespace Brixo;

/// <summary>A timed event as the offer engine reads it; every answer is the event's own, worked out at the read.</summary>
public sealed class TimedEvent(GameEvent gameEvent) : ITimedEvent
{
    public bool Started => gameEvent.Started;

    public bool IsUnlocked => gameEvent.IsUnlocked;

    public bool IsActive => gameEvent.IsActive;

    public bool IsCompleted => gameEvent.IsCompleted;

    public int RankReached => gameEvent.RankReached;

    public DateTime Ends => gameEvent.Ends;

    public TimeSpan TimeLeft => gameEvent.TimeLeft;

    public float Progress => gameEvent.Progress;

    /// <summary>The registry's event with the id, if any.</summary>
    public static ITimedEvent? Find(string id) => EventData.Get(id) is { } found ? new TimedEvent(found) : null;
}
