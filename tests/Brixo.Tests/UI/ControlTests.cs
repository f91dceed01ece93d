/*
 * Drives UI widgets inside a headless game and checks what they show, charge and leave behind.
 * xUnit creates a new instance of the class for each test case, so every case starts with its own
 * game and with both counters at zero, and Dispose ends that game. Shown puts a widget on a new
 * canvas of the active stage. Price builds on Shown and wires the button's callbacks to the bought
 * and refused counters, which the purchase tests read.
 */
namespace Brixo.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState(SaveKind.TutorialComplete);
    private int bought;
    private int refused;

    private static BigInteger Money => PlayerData.General.GetMoney(Currency.Money);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_price_button_charges_once_a_click_and_greys_when_the_money_runs_out()
    {
        // 2000 covers one purchase at 1500. The second tap finds 500 left, so it is refused and
        // the balance stays at 500.
        var button = Price(money: 2000, price: 1500);
        button.Purchaser.PrefixText = "Music";
        Translations.Language = "de";
        Assert.Equal("MUSIK: <sprite=\"money\" index=0> 1,500", button.Text);
        Assert.True(button.LooksActive);

        game.Tap(button);
        game.Tap(button);

        Assert.Equal((500, 1, 1, false), ((int)Money, bought, refused, button.LooksActive));
    }

    [Theory]
    [InlineData(true, true, 5)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void Holding_repeats_after_the_tutorial_while_the_button_is_interactable(
        bool isTutorialDone,
        bool isInteractable,
        int repeats
    )
    {
        var button = Price(money: 100, price: 1);
        (Tutorial.Manager.IsComplete, button.Interactable) = (isTutorialDone, isInteractable);

        // The press is never released, so time alone sets the count: 1.05 seconds give 5
        // purchases, although 100 money would pay for 100.
        game.Runtime.Input.Down(button.ScreenCenter);
        game.Run(1.05);

        Assert.Equal(repeats, bought);
    }

    [Fact]
    public void Quick_clicks_are_never_taken_for_a_hold()
    {
        var button = Price(money: 100, price: 1);

        // Ten presses of 0.15 seconds add up to 1.5 seconds held, longer than the hold that
        // repeats in the test above. A hold timer that carried over from click to click would push
        // the count past 10.
        for (var i = 0; i < 10; i++)
        {
            game.Runtime.Input.Down(button.ScreenCenter);
            game.Run(0.15);
            game.Runtime.Input.Up(button.ScreenCenter);
            game.Run(0.05);
        }

        // One more second with nothing pressed lets a late repeat show up.
        game.Run(1);
        Assert.Equal(10, bought);
    }

    [Fact]
    public void An_image_ends_up_with_the_key_asked_for_last()
    {
        Image image = Shown(new Image()),
            doomed = Shown(new Image());
        // Both requests for one image, and the destruction of the other, happen before the game
        // steps.
        SpriteLoader.SetImage(image, "bus");
        SpriteLoader.SetImage(image, "pack_rare");
        SpriteLoader.SetImage(doomed, "gift");
        doomed.DestroyNow();
        game.Step();
        Assert.Equal("pack_rare", image.Sprite);
        Assert.False(game.IsShown("Spinner"));

        // No step follows here: this picture was already asked for on behalf of the destroyed
        // image, and is expected at once.
        SpriteLoader.SetImage(image, "gift");
        Assert.Equal("gift", image.Sprite);

        SpriteLoader.SetImage(image, "no_such_picture");
        game.Step();
        Assert.False(image.Visible);
        Assert.Contains("Failed to load image: no_such_picture", game.Log.Warnings);
    }

    [Fact]
    public void A_second_burst_of_confetti_replaces_the_first_and_leaves_nothing_behind()
    {
        var confetti = Shown(new Confetti());
        confetti.Play();
        confetti.Play();
        game.Step();
        Assert.Equal(confetti.Effect.Count, confetti.Children.Count);

        game.Run(3);

        Assert.Empty(confetti.Children);
    }

    [Fact]
    public void The_layout_check_finds_each_kind_of_fault()
    {
        // Under and Next have the same size and no position of their own, so they overlap.
        Shown(
            new Widget("Screen")
            {
                Children =
                [
                    new Label("Much too long for it") { Width = 40 },
                    new Image("no_such_picture"),
                    new TextLabel(TextStyle.Body, "No such term"),
                    new Row { Width = 100, Children = [new Widget { Width = 200 }] },
                    new Button("Under") { Size = new(50) },
                    new Button("Next") { Size = new(50) },
                    new Button("Far") { AnchoredPosition = new(2000, 0) },
                ],
            }
        );

        var problems = LayoutCheck.FindProblems();

        string[] expected =
        [
            "missing term",
            "overflows",
            "lacks the picture",
            "does not fit",
            "is covered",
            "close button",
            "off screen",
        ];
        // The comparison also fixes the number and the order of the problems; the wording around
        // each fragment is left open.
        Assert.Equal(expected, problems, (part, problem) => problem.Contains(part));
    }

    private static T Shown<T>(T widget)
        where T : Widget => Stage.Active.Add(new Canvas("Canvas")).AddChild(widget);

    /// <summary>
    /// Repeating on hold is switched on for the click tests too, so they also prove that a click is
    /// not repeated.
    /// </summary>
    private PriceButton Price(int money, int price)
    {
        PlayerData.General.SetMoney(Currency.Money, money);
        var button = new PriceButton("Buy", Role.Main)
        {
            RepeatsOnHold = true,
            OnSuccess = () => bought++,
            OnFailure = () => refused++,
        };
        button.SetPrice(Currency.Money, price);
        return Shown(button);
    }
}
