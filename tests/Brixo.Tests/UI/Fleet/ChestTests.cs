/*
 * Checks what a chest rolls, costs and grants, and what its page then offers to do with the card.
 * The constructor calls Start for each test, which leaves no buses, keys or diamonds, so CardsWon
 * counts just what the test has brought in. Open goes straight to the page's Unlock, which takes
 * no key, while the tests about price and navigation press the buttons as a player would.
 */
using Brixo.UI.Pages;

namespace Brixo.Tests;

public sealed class ChestTests : FleetTest
{
    public ChestTests() => Start();

    /// <summary>
    /// A first copy counts as one card and a duplicate as one step on it, so the sum is the number
    /// of cards won. It holds only while no level is bought, since that spends steps.
    /// </summary>
    private static int CardsWon => BusCard.Owned.Sum(card => 1 + card.Steps);

    private CasePage Page => Game.View<CasePage>();

    /// <summary>
    /// The rolls stand on both sides of each boundary: chest 0 gives type 0 up to 79 and type 1
    /// from 80. Chests 1 and 2 both change at 40 and 85, with chest 2 one type higher throughout.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 79, 80, 99 }, new[] { 0, 0, 1, 1 })]
    [InlineData(1, new[] { 39, 40, 84, 85, 99 }, new[] { 0, 1, 1, 2, 2 })]
    [InlineData(2, new[] { 0, 39, 40, 84, 85, 99 }, new[] { 1, 1, 2, 2, 3, 3 })]
    public void The_roll_decides_the_bus_type(int chest, int[] rolls, int[] types) =>
        Assert.Equal(types, rolls.Select(Chest.All[chest].TypeAt));

    [Fact]
    public void Another_chest_costs_a_key_then_diamonds_and_a_double_click_buys_one()
    {
        PlayerData.General.SetMoney(Currency.Keys2, 1);
        PlayerData.General.SetMoney(Currency.Diamonds, 70);
        Open(1);

        // The first round spends the key and leaves the 70 diamonds alone; the next two cost 30
        // each, giving 40 and then 10. One card more per round shows that the second click of the
        // pair bought nothing.
        foreach (var (diamonds, cards) in new[] { (70, 2), (40, 3), (10, 4) })
        {
            DoubleClick(CasePage.Names.AgainButton);
            Game.Run(1.5);
            Assert.Equal((0, diamonds, cards), (Balance(Currency.Keys2), Balance(Currency.Diamonds), CardsWon));
        }

        // Ten diamonds do not cover the price of 30, so the balance and the cards stay as they
        // were and the store takes the place of the page.
        Tap(CasePage.Names.AgainButton);
        Assert.Equal((10, 4, false), (Balance(Currency.Diamonds), CardsWon, Page.IsDisplayed()));
        Assert.True(Game.View<Store>().IsDisplayed());
    }

    [Fact]
    public void The_depot_leads_to_a_chest_and_the_chest_back_to_the_store()
    {
        PlayerData.General.SetMoney(Currency.Keys1, 3);
        Tap(GameplayHUD.Names.DepotButton);
        Tap("Button - Get Buses");
        DoubleClick("Chest - Basic/Button - Open");
        Game.Run(1.5);

        // Whatever lies under the pointer in the store must not take the second half of a double click.
        Game.Tap(CasePage.Names.ContinueButton);
        Game.Tap(Game.Find("Chest - Basic/Button - Open").ScreenCenter);

        // Of three keys one went on the first opening. A balance of 1 here would mean that the tap
        // following Continue had opened another chest.
        Assert.Equal((2, 1), (Balance(Currency.Keys1), CardsWon));
        Assert.Equal(Game.View<Store>(), UIManager.Find()!.GetTopPage());
    }

    [Fact]
    public void A_new_card_is_put_on_the_timetable_once()
    {
        var card = Open(2);
        Assert.True(Game.IsShown(CasePage.Names.NewPart));
        // The sound's number is one more than the type, so a card of type 2 plays unlock_card_03.
        Assert.Single(Sounds, $"unlock_card_0{card.Data.Type + 1}");

        DoubleClick(CasePage.Names.AssignButton);
        // Platform 0 is shown as #1. The clock stands at 8 and the timetable is empty, so the slot
        // found is the next hour, 9.
        Assert.Equal("Scheduled for platform #1 at 09:00", Game.TextOf(CasePage.Names.AssignText));
        // The button has to stay hidden through a change of language too, so the switch comes
        // before the check.
        LocalizationHelper.ChooseLanguage("de");

        Assert.False(Game.IsShown(CasePage.Names.AssignButton));
        Assert.Equal((0, 0, 9), (card.City, card.Platform, card.Hour));
        Assert.Single(Enumerable.Range(0, 24), hour => PlayerData.Schedule.IsAssigned(0, hour));
    }

    [Fact]
    public void A_new_perk_for_a_bus_already_owned_says_that_the_perk_is_what_is_new()
    {
        // What sets the two results apart is the rest of the fleet: the first model is owned with
        // perks 0 and 2, the last with perk 1 alone.
        var (owned, other) = (CardsData.Cards.Keys.First(), CardsData.Cards.Keys.Last());
        Give(owned, 0);
        Give(owned, 2);
        Give(other, 1);
        Page.Open();

        Page.ShowResult(owned, 2);
        Assert.Equal("NEW PERK!", Game.TextOf(CasePage.Names.NewPart));
        Page.ShowResult(other, 1);
        Assert.Equal("NEW!", Game.TextOf(CasePage.Names.NewPart));
    }

    [Fact]
    public void A_full_timetable_leaves_the_card_free()
    {
        // Platform 0 alone is filled, which in this save is enough to leave no slot to offer.
        for (var hour = 0; hour < 24; hour++)
            PlayerData.Schedule.Set(0, hour, "minnow", 0);
        var card = Open(2);

        Tap(CasePage.Names.AssignButton);

        Assert.Equal("No free slots available!", Game.TextOf(CasePage.Names.AssignText));
        Assert.False(card.IsAssigned || card.IsScheduled);
    }

    [Fact]
    public void A_duplicate_is_a_step_and_offers_no_slot()
    {
        // With each model owned in each perk, whatever the chest draws is a duplicate. Give leaves
        // the steps at 0, so the card drawn shows 1 of the 2 that level 2 asks for.
        foreach (var model in CardsData.Cards.Keys)
        {
            for (var perk = 0; perk < CardData.PerkCount; perk++)
                Give(model, perk, level: 2);
        }

        Open(0);

        Assert.Equal("1/2", Game.TextOf("Page - Chest/Part - Progress"));
        Assert.False(Game.IsShown(CasePage.Names.NewPart) || Game.IsShown(CasePage.Names.AssignButton));
    }

    [Fact]
    public void Leaving_while_the_chest_shakes_keeps_the_card()
    {
        Action[] interruptions =
        [
            Game.PressBack,
            () => Game.Minimise(TimeSpan.FromMinutes(1)),
            () => Game.RestartHome(),
        ];
        foreach (var (done, interrupt) in interruptions.Index())
        {
            Page.Unlock(0);
            // The wait is far shorter than the 1.5 seconds that Open allows, so the interruption
            // falls before the result is out. The count grows by one per round because the cards
            // of earlier rounds are kept.
            Game.Run(0.2);
            interrupt();
            Game.Run(2);
            Assert.Equal(done + 1, CardsWon);
        }
    }

    [Fact]
    public void What_a_chest_holds_is_scripted_apart_from_the_station_and_outlives_a_restart()
    {
        // The advanced chest's rarest roll, then the second model of that type with its third perk.
        Game.ScriptDraws(DrawPurpose.Chest, 99, 1, 2);
        Game.RestartHome();
        Game.Run(5);

        var card = Open(1);

        var models = CardsData.Cards.Values.Where(model => model.Type == 2).ToList();
        Assert.Equal((models[1].Id, 2), (card.Model, card.Perk));
        // Nothing is left over: the chest took exactly its three draws, although the station had
        // run for five seconds in between.
        Assert.Equal(0, Game.ScriptedDraws.Count);
    }

    [Fact]
    public void An_unknown_chest_grants_nothing()
    {
        // The chests are numbered 0 to 2, so 3 is the first number past the end.
        Page.Unlock(3);

        Assert.Contains("Failed to open case!", Assert.Single(Game.Log.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(0, CardsWon);
    }

    private BusCard Open(int keyType)
    {
        Page.Unlock(keyType);
        // The result is there only once the opening has played out; reading Value while it is
        // still null would throw.
        Game.Run(1.5);
        return Page.Result!.Value;
    }
}
