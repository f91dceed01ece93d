using Brixo.Headless;

namespace Brixo.Lab.Stress;

/// <summary>The monkey on one save, watched after every action. A round depends only on its seed and its number.</summary>
public sealed class MonkeyRound
{
    private const int ActionsBetweenWaysOut = 100;
    private const int ActionsRemembered = 6;

    /// <summary>Real seconds for an event's station to be built.</summary>
    private const double EventLoadWithin = 60;

    /// <summary>The player said no to a purchase, which the store reports as a failure.</summary>
    private const string CancelledPurchase = "UserCancelled";

    private static readonly SaveKind[] Kinds =
    [
        SaveKind.New,
        SaveKind.HalfBuilt,
        SaveKind.Rich,
        SaveKind.New,
        SaveKind.Complete,
        SaveKind.TutorialComplete,
        SaveKind.HalfBuilt,
    ];

    private readonly HeadlessGame game;
    private readonly MonkeyReport report;
    private readonly string name;
    private readonly Monkey monkey;
    private readonly WayOut wayOut;

    /// <summary>One for each station, whose save begins from what that station held when the monkey first came.</summary>
    private readonly Dictionary<string, SaveAudit> audits = [];
    private readonly Queue<string> lastActions = new();
    private Runtime? watched;
    private Scene? watchedScene;
    private List<Base> screens = [];
    private int played;

    private MonkeyRound(HeadlessGame game, Random dice, string name, MonkeyReport report)
    {
        (this.game, this.name, this.report) = (game, name, report);
        var hand = new MonkeyHand(game, dice);
        (monkey, wayOut) = (new Monkey(game, hand, dice), new WayOut(game, hand));
    }

    private Scene? countedScene;
    private int countedLevels;

    private static int Levels => EconomyData.Instances.ToArray().Sum(instance => instance.Level);

    public static void Play(int seed, int number, int actions, MonkeyReport report)
    {
        var dice = new Random(unchecked(seed * 1009 + number));
        var kind = Kinds[number % Kinds.Length];
        var options = new HeadlessOptions
        {
            Seed = dice.Next(),
            ScreenSize = dice.Pick(Monkey.WindowSizes),
            Interruptions = LetThrough.All,
        };
        using var game = HeadlessGame.StartHome(kind, kind == SaveKind.New ? null : LeaveSurprisesAhead, options);

        // The monkey soon buys its way out of ad breaks, so some rounds begin with one on its way.
        if (dice.OneIn(2))
            InterstitialManager.Instance?.ShowBanner();

        // Plenty leads to the top of the tables, and want to the bottom of the purse.
        if (kind != SaveKind.New && dice.OneIn(3))
            Saves.FillPurse(game.Save);

        // The grown station's rounds play half the time on an event's station, reached as the world map does.
        if (
            kind == SaveKind.Complete
            && dice.OneIn(2)
            && EventData.Events is [var featured, ..]
            && featured.Map is { } map
        )
        {
            SceneRouter.GoToDynamicMap(map);
            game.RunUntilEventStation(within: EventLoadWithin);
        }
        new MonkeyRound(game, dice, $"seed {seed}, round {number} ({kind})", report).Play(actions);
    }

    /// <summary>The incident lessons, and the promotion that ends in the special offer.</summary>
    private static void LeaveSurprisesAhead()
    {
        Saves.ForgetIncidentTutorials();
        var iap = PlayerSave.Current.IAP;
        SpecialOffers.MarkEligible(iap);
        iap.ActivateX3Promo();
    }

    private void Play(int actions)
    {
        var wasTaught = Tutorial.Manager.IsComplete;
        Progress.Follow(() => $"{name}: {played} of {actions} actions");
        Watch();
        while (played < actions)
        {
            played++;
            Remember(monkey.Act());
            Watch();
            if (played % ActionsBetweenWaysOut == 0 || played == actions)
                LookForWayOut();
        }

        report.Actions += played;
        report.TutorialsFinished += Tutorial.Manager.IsComplete && !wasTaught ? 1 : 0;
        report.AddSave(Saves.Entries);
    }

    private void LookForWayOut()
    {
        if (wayOut.FindDeadEnd() is { } deadEnd)
        {
            report.AddDeadEnd(deadEnd, Circumstances());
            game.RestartHome();
        }

        Remember("look for the way out");
        Watch();
    }

    private void Watch()
    {
        foreach (var error in game.Log.TakeErrors().Where(error => !error.Contains(CancelledPurchase)))
            report.AddError(error, Circumstances());
        CountLevels();
        if (!IsOnStation)
        {
            report.ScreensReached.UnionWith(Stage.FindAll<Page>().Select(page => page.Owner.Name));
            return;
        }

        if (watched != game.Runtime)
            WatchNewLaunch();
        if (watchedScene != Stage.Active)
            WatchNewStation();
        foreach (var fault in audits[Stage.Active.Name].FindNewFaults(game.Save))
            report.AddError(fault, Circumstances());
        foreach (var screen in screens.Where(screen => screen.IsDisplayed()))
            report.ScreensReached.Add(screen.Owner.Name);
    }

    /// <summary>Levels bought on whichever station is open, the event's included.</summary>
    private void CountLevels()
    {
        if (Stage.Active != countedScene)
        {
            (countedScene, countedLevels) = (Stage.Active, Levels);
            return;
        }

        var levels = Levels;
        report.LevelsBought += Math.Max(0, levels - countedLevels);
        countedLevels = levels;
    }

    /// <summary>A home station, or an event's once it is built.</summary>
    private bool IsOnStation => game.IsHome || game.IsOnEventStation;

    private void WatchNewStation()
    {
        watchedScene = Stage.Active;
        audits.TryAdd(Stage.Active.Name, new SaveAudit());
        screens = Stage.FindAll<Base>(includeInactive: true).FindAll(view => view is Popup or Page);
        report.Screens.UnionWith(screens.Select(screen => screen.Owner.Name));
        report.ScreensReached.Add($"Station - {Stage.Active.Name}");
    }

    private void WatchNewLaunch()
    {
        watched = game.Runtime;
        report.Launches++;
        game.Save.General.OnMoneyIncreased.Add(pay =>
        {
            if (pay < 0)
                Log.Error($"A pay of {pay}");
        });
    }

    private void Remember(string action)
    {
        report.Traced?.Invoke($"{played} {action} -> {(game.IsHome ? WayOut.DescribeState() : "loading")}");
        if (lastActions.Count == ActionsRemembered)
            lastActions.Dequeue();
        lastActions.Enqueue(action);
    }

    private string Circumstances() => $"  in {name}, action {played}, after: {string.Join("; ", lastActions)}";
}
