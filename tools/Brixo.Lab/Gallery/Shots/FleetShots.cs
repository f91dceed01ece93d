/*
 * Stages the depot, the bus cards and their perks, the chests, the cities, the assignment popup
 * and the timetable. Stocks of cards and unlocked cities are mostly set through Adjust, before the
 * game boots; the steps then open a popup and tap or scroll to the state wanted. GiveDuplicates
 * and GiveFreeBuses are the shared card set-ups. Shots that tap a regent tile rely on
 * GiveFreeBuses having run, since TapCard needs that tile to be on the stage.
 */
using Brixo.Headless;

namespace Brixo.Lab.Gallery.Shots;

public sealed class FleetShots : IShotList
{
    private const string LongName = "trolley";

    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<DepotPopup>("fleet-depot-new", SaveKind.TutorialComplete),
            Shot.Of<DepotPopup>("fleet-depot") with
            {
                Adjust = GiveDuplicates,
            },
            new("fleet-depot-complete", SaveKind.Complete, game => ScrollToEnd<DepotPopup>(game)),
            Card("fleet-card", SaveKind.HalfBuilt, LongName, GiveDuplicates),
            Card("fleet-card-parked", SaveKind.TutorialComplete, "decker", GiveFreeBuses),
            Card(
                "fleet-card-top",
                SaveKind.Complete,
                "halloween",
                save => save.Cards.SetLevel("halloween", 0, BusCard.MaxLevel)
            ),
            new("fleet-perk", SaveKind.HalfBuilt, game => ChangePerk(game, 0)),
            new("fleet-perk-chosen", SaveKind.Complete, game => ChangePerk(game, 2)),
            Chest("fleet-chest-shaking", SaveKind.TutorialComplete, 0) with
            {
                Settle = 0.6,
            },
            Chest("fleet-chest-bursting", SaveKind.Rich, 1) with
            {
                Settle = 1.2,
            },
            Chest("fleet-chest-new", SaveKind.Rich, 2),
            Chest("fleet-chest-duplicate", SaveKind.Complete, 1),
            new(
                "fleet-chest-scheduled",
                SaveKind.TutorialComplete,
                game =>
                {
                    // The chest's opening has to play out before the assign button is tapped,
                    // hence the four seconds between.
                    game.View<CasePage>().Unlock(2);
                    game.Run(4);
                    game.Tap(CasePage.Names.AssignButton);
                }
            ),
            Shot.Of<CitiesPopup>("fleet-cities-new", SaveKind.TutorialComplete),
            Shot.Of<CitiesPopup>("fleet-cities"),
            new("fleet-cities-last", SaveKind.HalfBuilt, game => ScrollToEnd<CitiesPopup>(game))
            {
                Adjust = save => Array.ForEach([4, 5, 6], save.Cities.Unlock),
            },
            new(
                "fleet-cities-complete",
                SaveKind.Complete,
                game =>
                {
                    // The revenue is added before the popup opens, so that the popup is built from
                    // it.
                    game.Save.Cities.AddDailyRevenue(4, int.MaxValue);
                    ScrollToEnd<CitiesPopup>(game);
                }
            ),
            Shot.Of<AssignPopup>("fleet-assign-new", SaveKind.TutorialComplete),
            new(
                "fleet-assign",
                SaveKind.HalfBuilt,
                game =>
                {
                    game.View<AssignPopup>().Open();
                    game.Tap(AssignPopup.Names.RightButton);
                    // The tile is there to tap because GiveFreeBuses gave the regent its levels
                    // before the boot.
                    TapCard(game, new BusCard("regent", 0));
                }
            )
            {
                Adjust = GiveFreeBuses,
            },
            new(
                "fleet-assign-unserved",
                SaveKind.TutorialComplete,
                game =>
                {
                    game.View<AssignPopup>().Open();
                    game.View<AssignPopup>().SelectCity(4);
                }
            )
            {
                Adjust = save =>
                {
                    // Cities 1 to 4 are unlocked before the boot, so that the steps can select
                    // city 4.
                    GiveFreeBuses(save);
                    Array.ForEach([1, 2, 3, 4], save.Cities.Unlock);
                },
            },
            Shot.Of<SchedulePopup>("fleet-timetable-new", SaveKind.TutorialComplete),
            Shot.Of<SchedulePopup>("fleet-timetable-complete", SaveKind.Complete),
            new(
                "fleet-timetable-placing",
                SaveKind.HalfBuilt,
                game =>
                {
                    var cards = game.Save.Cards;
                    // Pairs each perk with the slot of the same number: perk 0 goes to 0, perk 1
                    // to 1, and so on. This is done before the popup opens, so the timetable
                    // starts with these assignments in place.
                    for (var perk = 0; perk < CardData.PerkCount; perk++)
                        cards.Assign("regent", perk, perk);
                    game.View<SchedulePopup>().Open();
                    TapCard(game, new BusCard("regent", 1));
                }
            )
            {
                Adjust = GiveFreeBuses,
            },
        ];

    private static Shot Card(string name, SaveKind save, string model, Action<PlayerSave> adjust) =>
        new(name, save, game => game.View<InformationPopup>().Open(model, 0)) { Adjust = adjust };

    /// <summary>
    /// The settle time picks the moment of the opening that is seen. Callers that want an earlier
    /// one replace 2.2 using "with": 0.6 for the shaking chest, 1.2 for the bursting one.
    /// </summary>
    private static Shot Chest(string name, SaveKind save, int keyType) =>
        new(name, save, game => game.View<CasePage>().Unlock(keyType)) { Settle = 2.2 };

    /// <summary>
    /// Single demands exactly one button of that name. With none or several it throws an
    /// InvalidOperationException, not the HeadlessGameException that a shot's Play reports as a
    /// problem.
    /// </summary>
    private static void TapCard(HeadlessGame game, BusCard card) =>
        game.Tap(Stage.FindAll<Button>().Single(tile => tile.Name == card.TileName));

    private static void ChangePerk(HeadlessGame game, int perk)
    {
        game.View<InformationPopup>().Open(LongName, 0);
        game.Tap(InformationPopup.Names.ModifyButton);
        // The perk's button belongs to the popup that the modify button leads to, so the two taps
        // must keep this order.
        game.Tap(ModifyPopup.PerkButton(perk));
    }

    private static void ScrollToEnd<TView>(HeadlessGame game)
        where TView : Base
    {
        game.View<TView>().Open();
        // Position 0 is the end of the list. Views that scroll only on overflow are passed over,
        // and First throws if no other view is found.
        game.View<TView>().Root.FindAll<ScrollView>().First(view => !view.ScrollsOverflowOnly).VerticalPosition = 0f;
    }

    private static void GiveDuplicates(PlayerSave save)
    {
        // Steps run 0, 1, 2, 3, 4 and start over, so the sixth owned card gets 0 again and the
        // depot shows a mix of progress.
        foreach (var (number, card) in BusCard.Owned.Index())
            save.Cards.SetSteps(card.Model, card.Perk, number % 5);
        save.Cards.SetLevel("minnow", 3, BusCard.MaxLevel);
        // Must follow the loop, which would otherwise replace the 12 with a number from 0 to 4 if
        // this card is owned.
        save.Cards.SetSteps(LongName, 0, 12);
    }

    private static void GiveFreeBuses(PlayerSave save)
    {
        foreach (var model in new[] { "decker", "regent" })
        {
            // Levels rise with the perk, 1 for perk 0 and 2 for perk 1, so the cards of one model
            // can be told apart.
            for (var perk = 0; perk < CardData.PerkCount; perk++)
                save.Cards.SetLevel(model, perk, 1 + perk);
        }
    }
}
