using Brixo.Engine.Storage;

namespace Brixo.UI.Popups;

/// <summary>
/// Finishes a tap on the world map's forward button that was made on an event station: once the home station has
/// started and its interface is quiet, it offers the move.
/// </summary>
public sealed class ForwardResume(Interruption turn) : Component
{
    /// <summary>The interruption of the move's offer.</summary>
    public const string Offer = "forward_move";

    /// <summary>
    /// Counted from the start of the home station: a first look after 1 real second, then every 0.5; if the interface
    /// stays busy for 15, the popup opens anyway.
    /// </summary>
    public static readonly Patience Patience = new()
    {
        FirstLook = 1f,
        Every = 0.5f,
        Limit = 15f,
        OpensAnyway = true,
    };

    /// <summary>The move is offered only to a station that has earned it.</summary>
    public static bool IsDue() => PlayerData.General.GetStationRank() >= WorldMapPopup.LocationMaxRank;

    /// <summary>Takes a pending forward tap, once: true when this scene should offer the move.</summary>
    public static bool TakePending()
    {
        if (PrefWrapper.IsDynamicProfile || Store.Prefs.GetInt(WorldMapPopup.PendingForwardPref) == 0)
            return false;

        Store.Prefs.DeleteKey(WorldMapPopup.PendingForwardPref);
        return true;
    }

    protected override void Start() => turn.Request();
}
