namespace Brixo;

/// <summary>What the offer engine reads of a timed event; <see cref="OfferManager.Events"/> finds them.</summary>
public interface ITimedEvent
{
    bool Started { get; }

    bool IsUnlocked { get; }

    bool IsActive { get; }

    bool IsCompleted { get; }

    int RankReached { get; }

    /// <summary>The maximum date while not started.</summary>
    DateTime Ends { get; }

    /// <summary>Negative after the end.</summary>
    TimeSpan TimeLeft { get; }

    /// <summary>0 to 1.</summary>
    float Progress { get; }
}
