/*
 * Shows one BusCard and lets the player upgrade it. Open sets the card, which the other methods
 * need, and ForceUpdate copies its state into the widgets. Upgrade writes to the save and
 * refreshes; Modify passes the card to ModifyPopup, which calls ForceUpdate here after a change.
 * The same BusCard is kept throughout, so a refresh relies on its properties giving the values now
 * in the save.
 */
namespace Brixo.UI.Fleet;

/// <summary>One card's figures, its route and its upgrade. Closing it leads back to the depot.</summary>
public sealed partial class InformationPopup(FleetLinks links) : Popup
{
    private readonly FleetLinks links = links;

    public override ScreenControls Controls { get; } = new() { Primary = Names.UpgradeCardButton };

    private BusCard card;

    public void Open(string model, int perk)
    {
        card = new BusCard(model, perk);
        ForceUpdate();
        Open();
    }

    public override void Close()
    {
        // Read before base.Close, which can change these states. A popup that is hidden, already
        // closing or closed along with all the others must not open the depot.
        var leadsBack = IsDisplayed() && !IsClosing && !UIManager.IsClosingAll;
        base.Close();
        if (leadsBack)
            links.Depot.Open();
    }

    public override void ForceUpdate()
    {
        ShowModel();
        ShowFigures();
        ShowRoute();
        upgradeButton.SetActivity(card.CanUpgrade);
        upgradeButton.Text = card.IsMaxLevel
            ? Translations.Get("Max Level")
            : $"[{card.Steps}/{card.Level}] {Translations.Get("Upgrade")}";
        upgradeHint.Active = !card.IsMaxLevel;
    }

    public void Upgrade()
    {
        // Checked here too, since the method is public and can be called without the button.
        if (!card.CanUpgrade)
            return;

        // An upgrade costs as many steps as the present level, so this must come before
        // IncreaseLevel. With 5 steps at level 3, 2 steps remain and the level becomes 4; in the
        // other order 4 steps would be taken.
        links.Save.Cards.SetSteps(card.Model, card.Perk, card.Steps - card.Level);
        links.Save.Cards.IncreaseLevel(card.Model, card.Perk);
        SoundManager.Play("upgrade_card");
        links.Hub.BusUpgraded();
        ForceUpdate();
        Celebrate();
    }

    public void Modify() => links.Modify.Open(card.Model, card.Perk);

    protected override void OnEnable() => WhileEnabled(Translations.Changed, ForceUpdate);

    private void ShowModel()
    {
        var rarity = Rarity.Of(card.Data.Type);
        dialog.Header.Tint = CardsData.GetBaseColor(card.Model);
        dialog.Header.Title.Text = Translations.Get(card.Data.Name);
        showcase.Skin = new ShowcaseSkin(rarity.Color.Lighter(0.2f));
        (rarityTag.Tint, rarityTag.Text) = (
            rarity.Color.Darker(0.25f),
            Translations.Get(rarity.Term).ToUpperInvariant()
        );
        // card.Perk is the slot that identifies the card and picks its picture. CurrentPerk is the
        // perk now set in that slot, which ModifyPopup can change.
        SpriteLoader.SetImage(previewImage, card.Data.Previews[card.Perk]);
        stars.Lit = card.Level;
        perkLine.Show(card.CurrentPerk);
    }

    private void ShowFigures()
    {
        bonus.Value.Text = card.BonusText;
        ticketPrice.Value.Text = $"${card.TicketPrice}";
        capacity.Value.Text = card.Data.Capacity.Format();
        perkBonus.Value.Text = Perks.MultiplierText(card.CurrentPerk, card.City);
        profitText.Text = $"{Translations.Get("Profit")}: {Markup.Sprite("money")} {card.Profit.Format()}";
    }

    private void ShowRoute()
    {
        (cityPart.Active, pausedPart.Active) = (card.IsScheduled, !card.IsScheduled);
        if (!card.IsScheduled)
            return;

        cityImage.Sprite = card.IsAssigned ? Items.City.IconOf(card.City) : "city";
        cityNameText.Text = card.CityName;
        cityTimeText.Text = $"{card.Hour:D2}:00 - {card.Hour + 1}:00";
    }

    private void Celebrate()
    {
        // The level has already risen, so Level - 1 is the index of the star just lit: index 3 at
        // level 4.
        foreach (var widget in new Widget[] { previewImage, stars.Stars[card.Level - 1], bonus.Value })
        {
            // Completing a punch that still runs brings the widget back to its resting scale
            // before the next one starts.
            widget.KillTweens(complete: true);
            widget.PunchScale(0.25f, 0.5f).Unscaled();
        }

        confetti.Play();
    }
}
