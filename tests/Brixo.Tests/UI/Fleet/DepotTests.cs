/*
 * Follows a card through the depot, the information popup and the perk popup, and checks levels,
 * earnings and prices. Each test grants its card with Give and mostly reaches the popups by
 * tapping, so that the card's data and the texts on screen can be compared after each step. The
 * earnings test overwrites entries of the shared game data first, to have round figures to reckon
 * with.
 */
using Brixo.UI.Cards;

namespace Brixo.Tests;

public sealed class DepotTests : FleetTest
{
    public DepotTests() => Start();

    [Fact]
    public void Duplicates_buy_a_level_and_back_leads_to_the_depot()
    {
        var card = Give("decker", 1, level: 3, steps: 5);
        var upgrades = 0;
        GameEvents.Instance.OnBusUpgraded.Add(() => upgrades++);

        Tap(GameplayHUD.Names.DepotButton);
        Assert.Equal("Depot (1/53)", Game.TextOf("Popup - Depot/Text - Header"));
        // With 5 steps where 3 are needed, the tile shows the upgrade part in place of the
        // progress.
        Assert.True(Shows(TileOf(card), Depot.Names.UpgradePart));
        Assert.False(Shows(TileOf(card), "Part - Progress"));

        Tap(TileOf(card));
        Assert.Equal("[5/3] Upgrade", Game.TextOf(InformationPopup.Names.UpgradeCardButton));
        DoubleClick(InformationPopup.Names.UpgradeCardButton);
        // Level 3 costs 3 of the 5 steps and leaves 2. Level 4 would cost 4, so the second click
        // cannot buy another level.
        Assert.Equal((4, 2, 1), (card.Level, card.Steps, upgrades));
        Assert.Single(Sounds, "upgrade_card");

        Game.PressBack();
        // The depot lay open under the information popup all the while, and its tile must show the
        // new level's count on return.
        Assert.Equal("2/4", Game.TextOf("Popup - Depot/Part - Progress"));
        Game.PressBack();
        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Theory]
    [InlineData(2, "Part - Progress", "MAX")]
    [InlineData(5, Depot.Names.UpgradePart, "Upgrade")]
    public void A_card_at_the_top_level_keeps_its_duplicates(int steps, string part, string text)
    {
        var card = Give("decker", 1, level: 5, steps: steps);

        Tap(GameplayHUD.Names.DepotButton);
        Assert.Equal(text, Game.TextOf($"Popup - Depot/{part}"));
        Tap(TileOf(card));
        Assert.Equal("Max level", Game.TextOf(InformationPopup.Names.UpgradeCardButton));
        // Called directly, so that the limit is tested in the method itself and not only in the
        // button.
        Game.View<InformationPopup>().Upgrade();

        Assert.Equal((5, steps), (card.Level, card.Steps));
    }

    /// <summary>
    /// Profit is seats times ticket times bonus times perk factor, cut to a whole number: 34 × 20 ×
    /// 1.7 × 2 = 2,312. City 5 doubles the pay of this perk and city 2 does not. A bus without a
    /// city has a ticket of 0 and so earns nothing.
    /// </summary>
    [Theory]
    [InlineData("decker", 34, 3, 5, "170%", 20, 2, 2_312)]
    [InlineData("decker", 34, 3, 2, "170%", 20, 1, 1_156)]
    [InlineData("regent", 44, 2, 2, "210%", 10, 1, 923)] // 2.1f is a little less than 2.1: the text rounds, the pay does not.
    [InlineData("minnow", 12, 1, CardsPlayerData.None, "100%", 0, 1, 0)]
    public void The_card_shows_what_a_full_bus_earns(
        string model,
        int seats,
        int level,
        int city,
        string bonus,
        int ticket,
        int factor,
        int profit
    )
    {
        var card = Give(model, 1, level, city: city);
        CardsData.Cards[model] = card.Data with { Capacity = seats };
        // A card without a city has None here, which must not be used as an index.
        if (card.IsAssigned)
            ((IList<EconomyCity>)EconomyData.Cities)[city] = EconomyData.Cities[city] with { Ticket = ticket };
        Place(card, 0, 23);

        Game.View<InformationPopup>().Open(model, 1);

        Assert.Equal((bonus, $"${ticket}", $"X{factor}"), (Figure("Bonus"), Figure("Ticket"), Figure("Perk")));
        Assert.EndsWith($"> {profit.Format()}", Game.TextOf("Text - Profit"), StringComparison.Ordinal);
        Assert.Equal("23:00 - 24:00", Game.TextOf("Popup - Information/Text - Time"));
    }

    /// <summary>
    /// A change costs 10 diamonds: 25 leaves 15, where a second charge from the double click would
    /// leave 5. With 9 the perk stays at 0.
    /// </summary>
    [Theory]
    [InlineData(25, 15, 2, "X2")]
    [InlineData(9, 9, 0, "X1")]
    public void A_perk_change_is_charged_once_and_only_when_affordable(int diamonds, int left, int perk, string factor)
    {
        var card = Give("volt", 0, city: 6);
        PlayerData.General.SetMoney(Currency.Diamonds, diamonds);

        Tap(GameplayHUD.Names.DepotButton);
        Tap(TileOf(card));
        Tap(InformationPopup.Names.ModifyButton);
        Assert.False(Game.IsShown(ModifyPopup.Names.PayButton));
        // Perk 3 is picked first and then replaced, so the last choice alone may be paid for.
        Tap("Button - Perk 3");
        Assert.EndsWith("X1", Game.TextOf(ModifyPopup.Names.PerkBonusText), StringComparison.Ordinal);
        Tap("Button - Perk 2");
        Assert.Contains("X2", Game.TextOf(ModifyPopup.Names.PerkBonusText), StringComparison.Ordinal);
        DoubleClick(ModifyPopup.Names.PayButton);
        Game.Minimise(TimeSpan.FromMinutes(1));
        Game.PressBack();

        Assert.Equal((left, perk, factor), (Balance(Currency.Diamonds), card.CurrentPerk, Figure("Perk")));
    }

    /// <summary>
    /// Reads from the information popup, which must therefore be the one open, and throws if the
    /// named part is not a StatBox.
    /// </summary>
    private string Figure(string name) => ((StatBox)Game.Find($"Popup - Information/{name}")).Value.Text;
}
