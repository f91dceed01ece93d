using Brixo.UI.Items;

namespace Brixo.UI.Popups;

/// <summary>The home locations as a list, each with its rating: which is here, which is done, and what opens the next.</summary>
public partial class LocationPopup : Popup
{
    /// <summary>0 for the first location, 1 for the second.</summary>
    public static int GetCurrentLocation() => PlayerData.General.FirstLocationRank != 0 ? 1 : 0;

    public override void Open()
    {
        UpdateEverything();
        base.Open();
    }

    public virtual void UpdateEverything()
    {
        var here = GetCurrentLocation();
        for (var i = 0; i < stationLines.Length; i++)
        {
            stationLines[i]
                .SetStationInfo(
                    rank: i == here ? PlayerData.General.GetStationRank() : LocationMove.OpeningRank,
                    current: i == here,
                    completed: i < here,
                    requireRank: i > here ? LocationMove.OpeningRank : 0
                );
        }
    }

    private void GoForward() => move.Open();
}
