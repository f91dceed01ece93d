/*
 * Fills in the description and carries out the move. ShowDescription runs on opening, on enabling
 * and on each language change, so that rating and wording are current.
 */
using System.Globalization;

namespace Brixo.UI.Popups;

/// <summary>Asks before the one-way move to the second station, with the rating that opened it.</summary>
public sealed partial class ChangeLocation(GeneralPlayerData general) : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = "Button - Move" };

    public const string Term = "End of journey";

    public override void Open()
    {
        base.Open();
        ShowDescription();
    }

    /// <summary>The confirm button's work.</summary>
    public void GoToNextLocation()
    {
        // Goes on only from station 1, so the button does nothing elsewhere, nor again once the
        // location has changed.
        if (general.GetCurrentLocation() != 1)
            return;

        SoundManager.Play("upgrade_card");
        LocationMove.GoToNextLocation();
    }

    protected override void OnEnable()
    {
        ShowDescription();
        WhileEnabled(Translations.Changed, ShowDescription);
    }

    private void ShowDescription()
    {
        // The line break belongs to the rating, which the translation places with {0}.
        var rating = $"<color=green>{general.GetStationRank().Format()}</color>\n";
        descriptionText.Text = string.Format(CultureInfo.InvariantCulture, Translations.Get(Term), rating);
    }
}
