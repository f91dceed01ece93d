using Brixo.Engine.Storage;

namespace Brixo.UI.Popups;

/// <summary>
/// Finishes a tap on the world map's forward button that was made on an event station: once the home station has
/// started and its interface is quiet, it offers the move.
/// </summary>
public sealed class ForwardResume(ChangeLocation changeLocation) : Component
{
    /// <summary>Real seconds, counted from the start of the home station.</summary>
    private const float FirstLook = 1f;
    private const float Poll = 0.5f;
    private const float Patience = 15f;

    /// <summary>Takes a pending forward tap, once: true when this scene should offer the move.</summary>
    public static bool TakePending()
    {
        if (PrefWrapper.IsDynamicProfile || Store.Prefs.GetInt(WorldMapPopup.PendingForwardPref) == 0)
            return false;

        Store.Prefs.DeleteKey(WorldMapPopup.PendingForwardPref);
        return true;
    }

    protected override void Start() => Run(OfferWhenQuiet());

    private IEnumerator<Wait> OfferWhenQuiet()
    {
        yield return Wait.Real(FirstLook);
        // If the interface stays busy this long after the home station started, the popup opens anyway.
        for (var waited = FirstLook; UIManager.Find() is { HasActiveUI: true } && waited < Patience; waited += Poll)
            yield return Wait.Real(Poll);

        if (PlayerData.General.GetStationRank() >= WorldMapPopup.LocationMaxRank)
            changeLocation.Open();
    }
}
