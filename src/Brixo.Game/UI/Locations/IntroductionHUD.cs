using Brixo.UI.Popups;

namespace Brixo.UI.Locations;

/// <summary>
/// In the second station, until the player has finished it: the guide says what changed over the list of locations,
/// and nothing else can be touched meanwhile.
/// </summary>
public sealed class IntroductionHUD(LocationPopup locationPopup, Introduction introductionPopup, GameEvents hub)
    : Component
{
    public static bool IsDue =>
        PlayerData.General.FirstLocationRank != 0 && !PlayerData.General.isSecondLocationIntroduced;

    protected override void Wake() => introductionPopup.Finished = FinishIntroduction;

    protected override void Start()
    {
        if (!IsDue)
            return;

        hub.LocationChanged();
        locationPopup.Open();
        introductionPopup.Show();
    }

    public void FinishIntroduction()
    {
        PlayerData.General.isSecondLocationIntroduced = true;
        locationPopup.Close();
    }
}
