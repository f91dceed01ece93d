/*
 * Lets the player pick a perk for one card and pay for it. Open sets the card and its city, then
 * ForceUpdate marks the current perk and selects it. SelectPerk only previews a choice; ModifyPaid
 * takes the diamonds and calls Modify, which stores the choice and refreshes this popup and the
 * InformationPopup.
 */
using System.Globalization;

namespace Brixo.UI.Fleet;

/// <summary>Changes a card's perk for diamonds.</summary>
public sealed partial class ModifyPopup(FleetLinks links) : Popup
{
    private readonly FleetLinks links = links;

    public override ScreenControls Controls { get; } = new() { Primary = Names.PayButton };

    /// <summary>
    /// The button's label, its look and the payment all use this one price.
    /// </summary>
    public const int Price = 10;

    private BusCard card;
    private int city;
    private int selection;

    public void Open(string model, int perk)
    {
        card = new BusCard(model, perk);
        city = card.City;
        ForceUpdate();
        Open();
    }

    public override void ForceUpdate()
    {
        capacity.Value.Text = Change(card.Data.Capacity.Format(), card.Data.Capacity.Format());
        routeText.Text = card.IsAssigned
            ? string.Format(CultureInfo.InvariantCulture, Translations.Get("This bus serves {0}."), card.CityName)
            : Translations.Get("This bus serves no city yet.");
        foreach (var (perk, option) in options.Index())
        {
            option.Line.Show(perk);
            option.Tick.Active = perk == card.CurrentPerk;
        }

        // Selecting the current perk drops any pending choice and puts the hint in place of the
        // pay button.
        SelectPerk(card.CurrentPerk);
        ShowBalance();
    }

    public void SelectPerk(int perk)
    {
        selection = perk;
        foreach (var (index, option) in options.Index())
            option.Outline.Active = index == selection;

        // The button gives way at once after a change, so a double click cannot pay twice.
        selectPart.Active = selection == card.CurrentPerk;
        payButton.Active = !selectPart.Active;
        perkBonus.Value.Text = Change("X1", Perks.MultiplierText(selection, city));
    }

    public void ModifyPaid()
    {
        // ShowBalance sets just the button's LooksActive, so the purchase itself is decided here:
        // with 9 diamonds nothing happens, with 10 the change goes through and 0 remain.
        if (!links.Save.General.IsEnoughMoney(Currency.Diamonds, Price))
            return;

        links.Save.General.DecreaseMoney(Currency.Diamonds, Price);
        Modify();
    }

    public void Modify()
    {
        // card.Perk says which slot of the model to change, and selection is the perk that goes
        // into it.
        links.Save.Cards.SetPerk(card.Model, card.Perk, selection);
        SoundManager.Play("upgrade_card");
        ForceUpdate();
        links.Information.ForceUpdate();
    }

    /// <summary>
    /// Refreshes the balance alone, because ForceUpdate would throw away the player's selection
    /// each time the money changes.
    /// </summary>
    protected override void OnEnable() => WhileEnabled(links.Save.General.OnMoneyChanged, ShowBalance);

    /// <summary>
    /// Colors the second value when it differs: "100%" to "100%" stays plain, while "X1" to "X2"
    /// shows "X2" in the gain color.
    /// </summary>
    private static string Change(string before, string after) =>
        $"{before} {Markup.Sprite("arrow_right")} {(after == before ? after : Markup.Colored(after, Theme.Gain))}";

    private void ShowBalance()
    {
        var diamonds = links.Save.General.GetMoney(Currency.Diamonds);
        (balance.Label.Text, payButton.LooksActive) = (diamonds.Format(), diamonds >= Price);
    }
}
