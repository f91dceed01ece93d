using Brixo.Headless;

namespace Brixo.Lab.Stress;

/// <summary>A player with no plan and no patience. All that it does goes through the real input queue and clock.</summary>
internal sealed class Monkey
{
    /// <summary>Seconds: enough for an ad break to come.</summary>
    private const int LongestWait = 330;

    private const int LongestAbsorption = 50;

    public static readonly Vector2[] WindowSizes = [new(1080, 1920), new(540, 960), new(1920, 1080), new(600, 700)];

    /// <summary>In steps. Most actions come while the last one's animation is still playing.</summary>
    private static readonly int[] Pauses = [0, 0, 0, 1, 2, 4, 8, 14, 20, 30];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero,
        TimeSpan.FromSeconds(2),
        TimeSpan.FromSeconds(45),
        TimeSpan.FromMinutes(4),
        TimeSpan.FromMinutes(6),
        TimeSpan.FromHours(3),
        TimeSpan.FromHours(26),
        TimeSpan.FromDays(365),
        TimeSpan.FromMinutes(-1),
        TimeSpan.FromDays(-1),
    ];

    private readonly HeadlessGame game;
    private readonly MonkeyHand hand;
    private readonly Random dice;

    /// <summary>Each as often as its share of a thousand. It answers what it did.</summary>
    private readonly Func<string>[] habits;

    /// <summary>Actions for which it goes on with the open screen, rather than with its habits.</summary>
    private int absorbedFor;

    public Monkey(HeadlessGame game, MonkeyHand hand, Random dice)
    {
        (this.game, this.hand, this.dice) = (game, hand, dice);
        (int Share, Func<string> Habit)[] shares =
        [
            (400, () => Tap(hand.AnyButton(button => button.IsInteractable))),
            (30, () => Tap(hand.AnyButton())),
            (90, () => Tap(hand.AnyButton(Sells))),
            (110, () => Tap(null)),
            (40, VisitRoom),
            (20, BecomeAbsorbed),
            (60, FollowTutorial),
            (60, DoubleTap),
            (20, Hold),
            (60, Drag),
            (45, TurnWheel),
            (55, PressBack),
            (12, InterruptPress),
            (19, () => Wait(seconds: 1 + dice.Next(8))),
            (1, () => Wait(seconds: dice.Next(LongestWait))),
            (8, Minimise),
            (4, MoveClock),
            (3, Resize),
            (3, Restart),
        ];
        habits = [.. shares.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Share))];
    }

    /// <returns>What it did, in words.</returns>
    public string Act()
    {
        var action = absorbedFor-- > 0 ? Explore() : dice.Pick(habits)();
        game.Step(dice.Pick(Pauses));
        return action;
    }

    private static bool Sells(Button button) => button is PriceButton;

    private bool CanBuy(Button button) =>
        button is PriceButton { IsInteractable: true, Purchaser: var price }
        && game.Save.General.IsEnoughMoney(price.Currency, price.Amount);

    private static string Describe(Button? button, Vector2 point) => button is null ? $"{point:0}" : $"'{button.Path}'";

    private (Vector2 Point, string Name) Aim(Button? button)
    {
        var point = button?.ScreenCenter ?? hand.AnyPoint();
        return (point, Describe(button, point));
    }

    private string Tap(Button? button)
    {
        var (point, name) = Aim(button);
        game.Tap(point);
        return $"tap {name}";
    }

    /// <summary>Opens a room's sheet, and stays with it a while, so that play reaches its buy buttons.</summary>
    private string VisitRoom()
    {
        if (hand.AnyRoom() is not { } room)
            return Tap(null);

        game.Tap(room);
        absorbedFor = dice.Next(LongestAbsorption / 5);
        return $"visit the room at {room:0}";
    }

    private string BecomeAbsorbed()
    {
        absorbedFor = dice.Next(LongestAbsorption);
        return Explore();
    }

    /// <summary>
    /// Never closes anything, so that it gets through sequences such as pick a bus, pick a slot; and what it can pay
    /// for comes before what it cannot.
    /// </summary>
    private string Explore()
    {
        var next =
            (dice.OneIn(3) ? hand.AnyButton(CanBuy) ?? hand.AnyButton(Sells) : null)
            ?? hand.AnyButton(button => button.IsInteractable && !MonkeyHand.Closes(button));
        return next is null || dice.OneIn(10) ? TurnWheel() : Tap(next);
    }

    private string FollowTutorial() => hand.FollowTutorial() ? "follow the tutorial" : Tap(null);

    private string DoubleTap()
    {
        var (point, name) = Aim(dice.OneIn(5) ? null : hand.AnyButton());
        game.Tap(point);
        game.Step(dice.Next(12));
        game.Tap(point);
        return $"double tap {name}";
    }

    private string Hold()
    {
        var (point, name) = Aim(hand.AnyButton(Sells) ?? hand.AnyButton());
        game.Runtime.Input.Down(point);
        game.Run(2 * dice.NextDouble());
        game.Runtime.Input.Up(point);
        game.Step();
        return $"hold {name}";
    }

    /// <summary>Something else happens between a press and its release.</summary>
    private string InterruptPress()
    {
        var (point, name) = Aim(hand.AnyButton());
        game.Runtime.Input.Down(point);
        game.Step(1 + dice.Next(40));
        var interruption = dice.Pick<Func<string>>([PressBack, PressBack, TurnWheel, Minimise])();
        game.Step(dice.Pick(Pauses));
        game.Runtime.Input.Up(point);
        game.Step();
        return $"hold {name} and {interruption}";
    }

    private string Drag()
    {
        var (point, name) = Aim(dice.OneIn(3) ? hand.AnyButton() : null);
        game.Drag(point, hand.AnyPoint(), steps: 1 + dice.Next(10));
        return $"drag from {name}";
    }

    private string TurnWheel()
    {
        var notches = dice.Next(-8, 7);
        game.TurnWheel(hand.AnyPoint(), notches);
        return $"wheel {notches}";
    }

    private string PressBack()
    {
        game.PressBack();
        return "back";
    }

    private string Wait(int seconds)
    {
        game.Run(seconds);
        return $"wait {seconds} s";
    }

    private string Minimise()
    {
        var away = dice.Pick(Absences);
        game.Minimise(away);
        return $"minimise for {away}";
    }

    private string MoveClock()
    {
        var jump = dice.Pick(Absences);
        game.PassTime(jump);
        return $"move the clock by {jump}";
    }

    private string Resize() => $"resize to {game.Runtime.ScreenSize = dice.Pick(WindowSizes)}";

    private string Restart()
    {
        var (isKilled, away) = (dice.OneIn(2), dice.Pick(Absences));
        if (isKilled)
            game.Die();
        game.Restart(away);

        // Now and then it carries on over the loading page.
        if (!dice.OneIn(4))
            game.RunUntilHome();
        return $"{(isKilled ? "kill" : "quit")} and return after {away}";
    }
}
