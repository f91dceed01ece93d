/*
 * Checks the bubbles that show a passenger's mood, offer a tip or lead to a ruby. The constructor
 * starts the home scene, silences moods and tips that would come by chance, and waits for one
 * passenger whom the camera then follows. Tests switch single outcomes back on through Tune and
 * React, which replace the rules and the mood table, and then raise events or tap the screen.
 * Bubbles appear, close and pay as game time runs, so the short runs between the steps matter.
 */
using Brixo.UI.Pages;

namespace Brixo.Tests;

public sealed class BubbleTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartHome(SaveKind.HalfBuilt);
    private readonly EmojiManager emojis = Stage.Find<EmojiManager>()!;
    private readonly Passenger passenger;

    public BubbleTests()
    {
        // An empty event table keeps passengers from showing moods of their own. React fills it
        // again when a test wants one.
        emojis.Table = emojis.Table with { EmojiEvents = [] };
        Tune(tipChance: 0f, rubyChance: 0f);
        game.RunUntil(() => Stage.Find<Passenger>() is not null);
        passenger = Stage.Find<Passenger>()!;
        // Keeps the passenger in view, as later tests tap bubbles at their place on the screen.
        Stage.Find<CameraController>()!.SetTarget(passenger.Owner, 20f);
        game.Run(3.5);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Five_moods_show_at_most_and_those_of_a_left_scene_are_not_counted()
    {
        // Six moods are asked for and the sixth is dropped at the limit of five.
        React(times: 6, delay: 0f);
        Assert.Equal(5, EmojiBubble.InstanceCount);

        // The count is static and would outlive the scene, so loading another one has to bring it
        // back to zero.
        Stage.Define("Elsewhere", _ => { });
        Stage.Load("Elsewhere");
        game.Step();
        Assert.Equal(0, EmojiBubble.InstanceCount);
    }

    [Fact]
    public void A_closed_mood_is_counted_out_and_its_bubble_shows_the_next_mood()
    {
        React(times: 1, delay: 0f);
        var bubble = Stage.Find<EmojiBubble>();
        game.Run(3.5);
        Assert.Equal(0, EmojiBubble.InstanceCount);
        Assert.Null(Stage.Find<EmojiBubble>());

        React(times: 2, delay: 0f);

        Assert.Equal(2, EmojiBubble.InstanceCount);
        // Find returned null for the closed bubble, yet the same object is among the new ones:
        // closed bubbles are kept and used again.
        Assert.Contains(bubble, Stage.FindAll<EmojiBubble>());
    }

    [Fact]
    public void Whether_and_what_a_passenger_feels_is_scripted_apart_from_other_chance()
    {
        var moods = new[] { EmojiType.Angry, EmojiType.Happy };
        // The chance is 0.5. The first event draws 0.2 and is felt, then draws 1, the index of
        // Happy. The second draws 0.9 and stops there, which uses up the three scripted draws.
        emojis.Table = emojis.Table with { EmojiEvents = [new(EmojiEvent.QueueFull, 0.5f, 0f, moods)] };
        // Felt, as the second mood; then not felt.
        game.ScriptDraws(DrawPurpose.Passenger, 0.2, 1, 0.9);

        GameEvents.Instance.EmojiEvent(passenger, EmojiEvent.QueueFull);
        GameEvents.Instance.EmojiEvent(passenger, EmojiEvent.QueueFull);

        Assert.Equal(1, EmojiBubble.InstanceCount);
        Assert.Equal(emojis.Table.Emojis[EmojiType.Happy], game.Find("Emoji Bubble").Find<Image>()!.Sprite);
        Assert.Equal(0, game.ScriptedDraws.Count);
    }

    [Fact]
    public void A_click_on_a_mood_opens_nothing_behind_it()
    {
        React(times: 1, delay: 0f);
        game.Run(0.3);
        var bubble = (Widget)game.Find("Emoji Bubble").Children[0];

        // The tap goes to a point on the screen instead of to the bubble itself, so anything lying
        // behind could receive it too.
        game.Tap(bubble.ScreenCenter);

        Assert.False(UIManager.Find()!.HasActiveUI);
    }

    [Fact]
    public void A_delayed_mood_is_dropped_with_its_passenger()
    {
        React(times: 1, delay: 0.5f);
        // The delayed mood is already on its way. Emptying the table only stops further events
        // from adding bubbles to the count.
        emojis.Table = emojis.Table with { EmojiEvents = [] };
        // The passenger goes before the 0.5 seconds are over, and the 0.6 seconds that follow
        // reach past the moment the mood was due.
        passenger.Owner.DestroyNow();
        game.Run(0.6);

        Assert.Equal(0, EmojiBubble.InstanceCount);
    }

    [Fact]
    public void A_tip_slows_its_passenger_ignores_a_hasty_tap_pays_once_and_starts_a_cooldown()
    {
        var speed = passenger.Agent.Speed;
        Tune(tipChance: 1f, rubyChance: 0f);
        // At a chance of 1 both events could bring a tip, but the first shuts out the second.
        React(times: 2, delay: 0f);
        var tip = Assert.Single(Stage.FindAll<EmojiBubbleQTE>());
        // A click in the instant the bubble appears must not count, so the passenger still walks
        // at half speed afterwards.
        tip.OnClick();
        Assert.Equal(speed / 2f, passenger.Agent.Speed);

        game.Run(0.6);
        var paid = Earnings.Watch();
        game.Tap("Tip Button");
        // A second click on the bubble just paid. The total must stay at one zone revenue, with
        // the passenger back at full speed.
        tip.OnClick();

        Assert.Equal(
            (EconomyData.GetZoneRevenue(StationZone.TicketCenter), speed),
            (paid.Total, passenger.Agent.Speed)
        );
    }

    [Fact]
    public void One_ruby_is_about_at_a_time_and_collecting_it_starts_the_promotion_for_good()
    {
        var opened = 0;
        FieldItemManager.Instance!.Store = () => opened++;
        FieldItemManager.Instance.ShopButtonTarget = Stage.Active.Add(new Canvas("Test"));
        Tune(tipChance: 0f, rubyChance: 1f);
        Assert.True(emojis.ShowQTEEmoji(passenger).IsRuby);
        // The ruby bubble just shown blocks another, even at a chance of 1.
        Assert.False(EmojiManager.ShouldShowRubyQTE());

        game.Run(0.6);
        game.Tap("Tip Button");
        // This click comes as soon as the item appears. The item must still be there a second
        // later for the tap that collects it.
        Stage.Find<FieldItem>()!.OnClick();
        game.Run(1);
        Assert.False(EmojiManager.ShouldShowRubyQTE());

        game.Tap("Ruby Item");
        // The promotion starts with a delay: not yet 1.7 seconds after the tap, but by 2 seconds.
        // The shop callback must have run once by then.
        game.Run(1.7);
        Assert.False(PlayerData.IAP.X3PromoActivated);
        game.Run(0.3);
        // No ruby may be offered now although the item is gone and the chance is still 1, so the
        // running promotion is what holds it back.
        Assert.Equal((true, 1, false), (PlayerData.IAP.IsX3PromoActive, opened, EmojiManager.ShouldShowRubyQTE()));
        Assert.Null(Stage.Find<FieldItem>());
    }

    private static void Tune(float tipChance, float rubyChance) =>
        QTEManager.Instance!.Rules = QTEManager.Instance.Rules with
        {
            QteChance = tipChance,
            RubyQteChance = rubyChance,
        };

    private void React(int times, float delay)
    {
        // A chance of 1 and a single mood make the outcome certain. The table stays in place after
        // the call, so a test that lets time pass may have to empty it.
        emojis.Table = emojis.Table with { EmojiEvents = [new(EmojiEvent.QueueFull, 1f, delay, [EmojiType.Angry])] };
        for (var i = 0; i < times; i++)
            GameEvents.Instance.EmojiEvent(passenger, EmojiEvent.QueueFull);
    }
}
