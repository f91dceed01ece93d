using Brixo.UI.Popups;

namespace Brixo.Tests;

/// <summary>The arbiter of the screens that open by themselves, with each feature's own patience.</summary>
public sealed class InterruptionTests
{
    /// <summary>Real seconds after the request: never when it gave up.</summary>
    private const double Never = double.PositiveInfinity;

    public static TheoryData<string, double, float, double> Waits =>
        new()
        {
            // Polls every 0.25 s, and gives up after 15 s of open screens.
            { "offer", 0, 1, 0 },
            { "offer", 5.1, 1, 5.25 },
            { "offer", 20, 1, Never },
            // Looks after 1 s, then every 0.5 s, and opens anyway at 15 s.
            { "forward", 0, 1, 1 },
            { "forward", 3.2, 1, 3.5 },
            { "forward", 20, 1, 15 },
            // After its delay, one continuous second of quiet; a screen open for 10 s is followed by that second.
            { "announcement", 0, 1, 2.5 },
            { "announcement", 10, 1, 11 },
            // The store polls every 0.25 s and opens anyway at 15 s; the bank at 30 s.
            { "store", 20, 1, 15 },
            { "bank", 40, 1, 30 },
            // Two steps, then every 0.25 s; it gives up after 45 s.
            { "promo", 0, 1, 2.0 / 60 },
            { "promo", 50, 1, Never },
            // A scale of 0.01 counts as paused for the offers, but not for an announcement, which needs 0.01.
            { "offer", 0, 0.01f, Never },
            { "announcement", 0, 0.01f, 2.5 },
            { "announcement", 0, 0.005f, Never },
        };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_waits_by_its_own_rule(string id, double busyFor, float scale, double opensAfter)
    {
        using var bench = new Bench();
        Time.Scale = scale;
        bench.Busy(busyFor);

        var asked = Time.Real;
        bench.Joined[id].Request();
        bench.Game.Run(60);

        // Within a step or so: a screen that closes in a step is seen closed in the next.
        var opened = bench.OpenedAt.GetValueOrDefault(id, Never) - asked;
        if (opensAfter == Never)
            Assert.Equal(Never, opened);
        else
            Assert.Equal(opensAfter, opened, tolerance: 0.03);
    }

    [Fact]
    public void A_lesson_on_screen_holds_back_the_next_lesson_but_no_other_screen()
    {
        using var bench = new Bench();
        var isLessonUp = true;
        var lesson = bench.Arbiter.Join(
            "lesson",
            IncidentTutorials.LessonPatience with
            {
                HoldWhile = () => isLessonUp,
            },
            show: () => bench.OpenedAt["lesson"] = Time.Real
        );

        var asked = Time.Real;
        lesson.Request();
        bench.Joined["forward"].Request();
        bench.Game.Run(3);
        isLessonUp = false;
        bench.Game.Run(2);

        Assert.Equal(1, bench.OpenedAt["forward"] - asked, tolerance: 0.03);
        Assert.Equal(4, bench.OpenedAt["lesson"] - asked, tolerance: 0.03);
    }

    [Fact]
    public void Of_two_ready_in_one_step_the_table_s_first_opens_and_an_offer_waits_for_an_announcement()
    {
        // Both look every 0.25 s from the same moment.
        using var bench = new Bench { ShowsAPopup = true };
        bench.Busy(1.1);
        bench.Joined["bank"].Request();
        bench.Joined["store"].Request();
        bench.Game.Run(2);

        Assert.Equal(["store"], bench.OpenedAt.Keys);
        bench.CloseAll();
        bench.Game.Run(0.5);
        Assert.Equal(["store", "bank"], bench.OpenedAt.Keys);

        bench.CloseAll();
        bench.Joined["announcement"].Request();
        bench.Joined["offer"].Request();
        bench.Game.Run(3);

        Assert.Equal(["store", "bank", "announcement"], bench.OpenedAt.Keys);
        Assert.Equal(["offer"], bench.Arbiter.Waiting.Select(request => request.Interruption.Id));
    }

    [Fact]
    public void A_held_back_request_never_waits_and_the_player_s_own_tap_is_never_held()
    {
        using var bench = new Bench(LetThrough.Only("offer"));

        Assert.True(bench.Joined["store"].Request().IsHeldBack);
        Assert.False(bench.Joined["offer"].Request().IsHeldBack);
        bench.Joined["store"].Request(() => true, () => bench.OpenedAt["tapped"] = Time.Real, isTapped: true);
        bench.Game.Run(1);

        Assert.Equal(["offer", "tapped"], bench.OpenedAt.Keys.Order());
        Assert.Throws<ContentException>(() => bench.Arbiter.Join("fanfare", Patience.AtOnce));
        Assert.Throws<ArgumentException>(() => bench.Arbiter.Join("offer", Patience.AtOnce));
    }

    [Fact]
    public void The_switch_holds_every_greeting_back_and_lets_the_named_through_where_the_special_offer_tops_the_bonus()
    {
        static void BothDue()
        {
            Brixo.Lab.Gallery.Shots.DailyShots.ClaimedBefore(days: 1, streak: 2, meta: 2);
            var iap = PlayerData.IAP;
            iap.SpecialOfferEligible = true;
            iap.ActivateX3Promo();
            iap.X3PromoDeadline = DateTime.MinValue;
        }

        using (var held = HeadlessGame.StartHome(SaveKind.HalfBuilt, BothDue))
        {
            held.Run(1);
            Assert.Null(UIManager.Find()!.GetTopPopup());
        }

        using var game = HeadlessGame.StartHome(
            SaveKind.HalfBuilt,
            BothDue,
            new HeadlessOptions { Interruptions = LetThrough.Only(Greeting.DailyBonus, Greeting.SpecialOffer) }
        );
        game.Run(1);

        var ui = UIManager.Find()!;
        Assert.IsType<SpecialOffer>(ui.GetTopPopup());
        Assert.True(game.View<Brixo.Progression.DailyBonus.DailyBonusPopup>().IsDisplayed());
    }

    [Fact]
    public void The_check_names_an_id_that_no_feature_joins()
    {
        var table = new InterruptionTable(["offer", "fanfare"], []);

        Assert.Equal(
            ["tables/interruptions.json: \"order\" lists 'fanfare', which no feature joins"],
            Brixo.Lab.Checks.InterruptionCheck.Problems(["offer"], table)
        );
    }

    /// <summary>
    /// An arbiter over a scene of its own, with the features' patience under ids of its own; each screen notes when
    /// it opened and, when asked, stays open as a popup would.
    /// </summary>
    private sealed class Bench : IDisposable
    {
        private readonly SceneObject cover = new("Cover");
        private readonly UIManager ui = new();

        public Bench(LetThrough? through = null)
        {
            Game = HeadlessGame.StartScene(
                scene =>
                {
                    StationScene.AddState(scene, Location.Home);
                    scene.Add("UI Manager", ui);
                    scene.Add(cover);
                    var table = new InterruptionTable(
                        ["store", "forward", "announcement", "offer", "bank", "promo", "lesson"],
                        new() { ["offer"] = ["announcement"] }
                    );
                    Arbiter = scene.Add("Interruptions", new Interruptions(ui, table));
                },
                new HeadlessOptions { Interruptions = through ?? LetThrough.All }
            );
            Tutorial.Manager.IsComplete = true;
            foreach (
                var (id, patience) in new[]
                {
                    ("offer", OfferHudIcon.Patience),
                    ("forward", ForwardResume.Patience),
                    ("announcement", EventHudButton.Announcing(1.5f, offers: null)),
                    ("store", SapphirePromoManager.StorePatience),
                    ("bank", PiggyBankIcon.Patience),
                    ("promo", DailyPromoOpener.Patience),
                }
            )
                Joined[id] = Arbiter.Join(id, patience, show: () => Open(id));
        }

        public HeadlessGame Game { get; }

        public Interruptions Arbiter { get; private set; } = null!;

        public Dictionary<string, Interruption> Joined { get; } = [];

        /// <summary>Real seconds at which each opened, in the order they did.</summary>
        public Dictionary<string, double> OpenedAt { get; } = [];

        public bool ShowsAPopup { get; init; }

        /// <summary>Something covers the station for so many real seconds.</summary>
        public void Busy(double seconds)
        {
            if (seconds <= 0)
                return;
            ui.RegisterOverlay(cover);
            Tween.After(cover, (float)seconds, () => ui.UnregisterOverlay(cover)).Unscaled();
        }

        public void CloseAll() => ui.UnregisterOverlay(cover);

        public void Dispose() => Game.Dispose();

        private void Open(string id)
        {
            OpenedAt[id] = Time.Real;
            if (ShowsAPopup)
                ui.RegisterOverlay(cover);
        }
    }
}
