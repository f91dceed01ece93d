using Brixo.DevTools;
using Brixo.Headless;

namespace Brixo.Lab.AutoPlay;

/// <summary>
/// The game's own autoplay bot on a new save, started from the developer panel as a tester starts it, watched for
/// errors, for stalls and for diamonds spent.
/// </summary>
public sealed class AutoPlayRun
{
    /// <summary>Real seconds in one state after which the bot counts as stuck: longer than the tutorial may take.</summary>
    private const double StallSeconds = 400;

    private const double Beat = 1;

    public int Errors { get; private set; }

    public int DeadEnds { get; private set; }

    public int RankGained { get; private set; }

    public int MissionsClaimed { get; private set; }

    public int TimeSkips { get; private set; }

    public int HudButtonsPressed { get; private set; }

    public long DiamondsSpent { get; private set; }

    public List<string> Findings { get; } = [];

    /// <param name="trace">Hears every line that the game logs.</param>
    /// <param name="save">Where it starts: a new save lets it play the tutorial first.</param>
    public static AutoPlayRun Play(double minutes, int seed, Action<string>? trace = null, SaveKind save = SaveKind.New)
    {
        var run = new AutoPlayRun();
        // The incident lessons stop time until a tap on the station, which the bot, whose waits are in game time,
        // never makes: the lab's bot meets a station whose lessons were seen, as the other long runs do.
        using var game = HeadlessGame.StartHome(
            save,
            Caretaker.SkipIncidentTutorials,
            new HeadlessOptions { Seed = seed, Interruptions = LetThrough.All }
        );
        if (trace is not null)
            game.Log.Written.Add((_, line) => trace(line));
        run.Watch(game, minutes);
        run.Errors += game.Log.TakeErrors().Length;
        return run;
    }

    private void Watch(HeadlessGame game, double minutes)
    {
        // The tutorial pays for its own lessons; the bot's play is counted from when it is over.
        var general = game.Save.General;
        var rank = general.GetStationRank();
        var claimed = 0;
        Missions.Manager.OnClaimed.Add(() => claimed++);
        var diamonds = (long)general.GetMoney(Currency.Diamonds);
        general.OnMoneyChanged.Add(NoteDiamonds);

        DevPanelManager.Unlock();
        game.Step();
        game.Tap(DevPanelLayout.ToggleName);
        game.Tap(PanelCheats.Names.StartBotButton);

        // As a tester would, so that the panel covers nothing that the bots tap.
        game.Tap(DevPanelLayout.ToggleName);
        var bot = Stage.Find<AutoPlayBot>() ?? throw new InvalidOperationException("The panel started no bot.");

        var (state, since, played) = (bot.CurrentState, 0.0, 0.0);
        Progress.Follow(() => $"{played / 60:0.0} of {minutes:0.#} minutes played");
        for (; played < minutes * 60; played += Beat)
        {
            game.Run(Beat);
            if (bot.IsDestroyed || !bot.IsRunning)
            {
                Findings.Add($"The bot stopped after {played:F0} s in {state}.");
                DeadEnds++;
                break;
            }

            (state, since) = bot.CurrentState == state ? (state, since + Beat) : (bot.CurrentState, 0.0);
            if (since < StallSeconds)
                continue;
            Findings.Add($"The bot stayed in {state} for {since:F0} s.");
            (DeadEnds, since) = (DeadEnds + 1, 0.0);
        }

        (RankGained, MissionsClaimed) = (general.GetStationRank() - rank, claimed);
        (TimeSkips, HudButtonsPressed) = (bot.TimeSkipCount, bot.HUDButtonsPressed);
        bot.StopBot();

        void NoteDiamonds()
        {
            var now = (long)general.GetMoney(Currency.Diamonds);
            if (Tutorial.Manager.IsComplete)
                DiamondsSpent += Math.Max(0, diamonds - now);
            diamonds = now;
        }
    }
}
