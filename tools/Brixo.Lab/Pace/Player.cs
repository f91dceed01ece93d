/*
 * Drives a game through one sitting by trying actions in a fixed order of preference until the
 * time is up or the station is complete. Helpers that share the game, the hands and the sitting do
 * the pressing and choosing, while this class claims missions itself. Hands also gets a callback
 * that tends the station and samples the crowd, at most once a round.
 */
using Brixo.Headless;
using Brixo.Missions;

namespace Brixo.Lab.Pace;

/// <summary>Plays one sitting as someone who pays nothing, takes no rewarded ad, and picks up no tips.</summary>
public sealed class Player
{
    /// <summary>Real seconds between two looks at the tills and the staff.</summary>
    private const double Round = 5;

    private readonly Sitting sitting;
    private readonly Caretaker caretaker;
    private readonly Hands hands;
    private readonly Builder builder;
    private readonly Dispatcher dispatcher;
    private readonly DailyGoals goals;
    private readonly HeadlessGame game;
    private readonly Purse purse;
    private double nextRound;

    public Player(HeadlessGame game, Sitting sitting)
    {
        (this.game, this.sitting, nextRound) = (game, sitting, sitting.Elapsed.TotalSeconds + Round);
        purse = new Purse(game);
        caretaker = new Caretaker(game);
        hands = new Hands(game, LookAround);
        builder = new Builder(game, hands, sitting);
        dispatcher = new Dispatcher(game, hands, sitting);
        goals = new DailyGoals(game, hands, sitting);
    }

    public static bool IsStationComplete(HeadlessGame game) =>
        game.Save.General.GetStationRank() >= GameManager.MaxStationRank;

    /// <summary>Until the sitting's time is up, or the station is complete and every reward claimed.</summary>
    public void Play(TimeSpan length)
    {
        // Offline pay is the difference in money across closing its page: 500 before and 800 after
        // give 300. The daily bonus must come later, or it would be counted too.
        var moneyBefore = purse.Money;
        hands.Pause();
        goals.CloseOfflinePage();
        var offlinePay = purse.Money - moneyBefore;
        goals.TryDailyBonus();
        hands.CloseEverything();
        sitting.Begin(offlinePay);

        while (sitting.Elapsed < length && !IsStationComplete(game))
        {
            // The first success skips the rest and starts again from the top, so claims are tried
            // before any spending.
            if (
                TryClaim()
                || goals.TryClaim()
                || dispatcher.TryCity()
                || builder.TryMissionStep()
                || dispatcher.TryChest()
                || builder.TryCheapest()
            )
                continue;
            if (dispatcher.TryCardUpgrade() || dispatcher.TryRerouting())
                continue;

            hands.CloseEverything();
            hands.Pause();
        }

        // Claims what is still open before End counts the unclaimed missions.
        while (TryClaim() || goals.TryClaim()) { }
        hands.CloseEverything();
        sitting.End();
    }

    private bool TryClaim()
    {
        for (var slot = 0; slot < Manager.Slots; slot++)
        {
            var missions = game.Save.Missions;
            var task = missions.GetActiveTask(slot);
            if (task == Manager.NoTask || !missions.IsCompleted(task))
                continue;

            // Opens the list only when it isn't already on top, so claims in a row reuse it.
            if (UIManager.Find()?.GetTopPopup() is not UI.Popups.Missions)
            {
                hands.CloseEverything();
                hands.Press(GameplayHUD.Names.TasksButton);
            }

            // A failed press ends the attempt without trying later slots.
            if (!hands.Press($"Mission {slot}/{UI.Popups.Missions.Names.ActionButton}"))
                return false;

            sitting.Note($"mission {task}");
            return true;
        }

        return false;
    }

    private void LookAround()
    {
        if (sitting.Elapsed.TotalSeconds < nextRound)
            return;

        // Counted from now, not from the missed moment: due at 10 but called at 23, the next is at
        // 28, with no burst to catch up.
        nextRound = sitting.Elapsed.TotalSeconds + Round;
        caretaker.Tend();
        sitting.Crowds.Add(Stage.FindAll<Passenger>().Count);
    }
}
