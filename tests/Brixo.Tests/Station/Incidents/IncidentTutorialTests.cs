/*
 * Checks the lessons that introduce sleepers, broken items and tips, and above all that play
 * resumes after them. The game starts from a save that has forgotten these lessons, with only
 * their interruptions let through. Tests cause an incident, step through the popups with Continue
 * and finish with AssertPlayGoesOn. A lesson stops time and hides the interface, so one that lost
 * its subject and did not end would leave the game frozen.
 */
namespace Brixo.Tests;

public sealed class IncidentTutorialTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartHome(
        SaveKind.HalfBuilt,
        Saves.ForgetIncidentTutorials,
        new HeadlessOptions
        {
            Interruptions = LetThrough.Only(IncidentTutorials.IncidentLesson, IncidentTutorials.TipsLesson),
        }
    );
    private readonly Widget hud = new();

    public IncidentTutorialTests()
    {
        // Tips by chance would start the tips lesson in the middle of another test.
        Incidents.Rules = Incidents.Rules with { QteChance = 0f };
        // This widget stands for the interface that lessons hide; its alpha tells whether it came
        // back.
        Incidents.Tutorials.UiToHide.Add(hud);
    }

    private static QTEManager Incidents => QTEManager.Instance!;

    private static PopupSleep Sleeper => Incidents.GetSleepPopup(ZoneElement.SupermarketCashier, 0)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sleeper_and_a_broken_item_are_taught_one_after_the_other()
    {
        var buffs = 0;
        GameEvents.Instance.OnCashierCoffeeBuffed.Add((_, _) => buffs++);
        Sleeper.StartSleep();
        // Both incidents are there before any lesson is shown, so the second has to wait for the
        // first to finish.
        Incidents.Break(ZoneElement.SnackRacks, 0);

        Continue("Sleep Tutorial");
        Assert.Equal((0f, 0f), (Time.Scale, hud.Alpha));
        Continue("Coffee Tutorial");
        Continue("Broken Tutorial");
        game.Run(1.1);

        Assert.Equal((1, 0, 0), (buffs, Incidents.GetSleepingCount, Incidents.GetBrokenCount));
        AssertPlayGoesOn();
    }

    [Fact]
    public void The_game_goes_on_when_the_cashier_was_woken_before_the_lesson()
    {
        Sleeper.StartSleep();
        Sleeper.FastMode(true);
        // The cashier is awake again before the popup appears, so there is nobody left to serve
        // coffee to and the coffee popup must not hold up the game.
        Sleeper.OnClick();

        Continue("Sleep Tutorial");

        AssertPlayGoesOn();
    }

    [Fact]
    public void The_game_goes_on_when_building_work_cuts_the_taught_repair_short()
    {
        Incidents.Break(ZoneElement.SnackRacks, 0);
        Continue("Broken Tutorial");

        Incidents.FixItemsInZone(StationZone.Supermarket);

        AssertPlayGoesOn();
    }

    [Fact]
    public void The_tip_lesson_waits_for_a_screen_outlives_its_passenger_and_frees_a_second_bubble()
    {
        game.RunUntil(() => Stage.FindAll<Passenger>().Count >= 2);
        var passengers = Stage.FindAll<Passenger>();
        var emojis = Stage.Find<EmojiManager>()!;
        var screen = Stage.Active.Add(new SceneObject("Screen"));
        // An overlay counts as an open screen, and the tip lesson does not begin while one is up.
        UIManager.Find()!.RegisterOverlay(screen);
        var (first, second) = (emojis.ShowQTEEmoji(passengers[0]), emojis.ShowQTEEmoji(passengers[1]));
        passengers[0].Owner.Destroy();
        game.Run(21);
        // After 21 seconds both bubbles are still there, the first even without its passenger,
        // because the lesson is still to come.
        Assert.True(first.Exists() && second.Exists() && !Incidents.IsTutorialInProgress());

        screen.Destroy();
        game.Run(22);
        // With the screen gone the lesson keeps the first bubble for itself, and the second is
        // free to run out.
        Assert.Equal((true, false), (first.Exists(), second.Exists()));

        var paid = Earnings.Watch();
        Continue("Tips Tutorial");
        Assert.Equal(EconomyData.GetZoneRevenue(StationZone.TicketCenter), paid.Total);
        AssertPlayGoesOn();
    }

    /// <summary>The first press only completes the text.</summary>
    private void Continue(string popup)
    {
        game.RunUntil(() => game.IsShown(popup));
        game.Run(0.4);
        // A text still being written takes one press to complete, and the popup must survive that
        // press. Without this check a finished text would be closed too early.
        if (game.Find(popup).Get<Tutorial.Popup>()!.IsAnimationActive)
            game.Tap(popup + "/Continue Button");
        Assert.True(game.IsShown(popup));
        game.Tap(popup + "/Continue Button");
        Assert.False(game.IsShown(popup));
    }

    private void AssertPlayGoesOn() =>
        Assert.Equal((1f, 1f, false), (Time.Scale, hud.Alpha, Incidents.IsTutorialInProgress()));
}
