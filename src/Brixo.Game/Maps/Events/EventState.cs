namespace Brixo.Maps;

/// <summary>Where a timed event stands for the player.</summary>
public enum EventState
{
    /// <summary>Not started, and taking nobody now.</summary>
    Closed,

    /// <summary>Taking players, but the home station is not yet far enough.</summary>
    Locked,

    /// <summary>Open to the player; seeing it starts the player's window.</summary>
    Unlocked,

    Running,
    Completed,

    /// <summary>The player's window ran out before the station was complete.</summary>
    Ended,
}
