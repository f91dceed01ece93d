/*
 * Draws one step of the playtime ladder as a card with its time, picture, amount and countdown.
 * The constructor fixes all that depends on the reward, and afterwards only the setters change the
 * card. They switch separate layers and do not exclude one another, so whoever moves a step to a
 * new state must also turn the old one off.
 */
using Brixo.Missions;

namespace Brixo.Rewards;

/// <summary>One step of the ladder: being played towards, ready, or issued.</summary>
public sealed class RewardCell : Widget
{
    private const float Radius = 26f;

    /// <summary>
    /// Both skins are shared by all cells; SetReady swaps the reference, and changing a skin itself
    /// would alter every card that uses it.
    /// </summary>
    private static readonly Skin Plain = new CardSkin(Radius);
    private static readonly Skin Ready = new CardSkin(Radius) { Color = Theme.Sun.Lighter(0.7f) };

    private readonly Widget progressPart = Layers.Veil("Part - Progress", Theme.Sky.WithAlpha(0.16f), Radius);
    private readonly Widget readyPart = Layers.Glow("Part - Ready", Theme.Sun, spill: 30f);
    private readonly Widget claimedPart = Layers.Veil("Part - Claimed", Theme.Cream.WithAlpha(0.7f), Radius);
    private readonly TextLabel countdownText = new(TextStyle.OnColor(30f)) { Name = "Text - Countdown" };
    private readonly Tag timeTag = new(Theme.Navy) { Name = "Text - Time" };

    public RewardCell(int step, PlaytimeReward reward)
        : base($"Reward {step}")
    {
        Step = step;
        (Skin, Padding, Grow, Height) = (Plain, new Edges(6f, 34f, 6f, 12f), 1f, 250f);
        timeTag.HangFromTop();
        // Whole minutes, rounded down: 600 s gives 10, and 90 s gives 1.
        timeTag.Text = $"{reward.Time / 60}{Translations.Get("m")}";
        var amount = reward.Amount.Format();
        var content = new Column
        {
            Grow = 1f,
            Gap = 2f,
            Justify = Align.Center,
            Children =
            [
                new Image(ButtonPurchaser.GetCurrencyIcon(reward.Currency), 96f) { Name = "Picture - Reward" },
                new TextLabel(TextStyle.OnColor(34f))
                {
                    Name = "Text - Amount",
                    Text = amount,
                    MinScale = 0.5f,
                },
                countdownText,
            ],
        };
        // Steps count from 0, so index 9 is the tenth card. The text uses the constants that
        // IssueRewards pays by, here +5 and +3, so the card and the payment cannot drift apart.
        if (step == Manager.TenthStep)
            content.AddChild(
                new TextLabel(TextStyle.Caption)
                {
                    Name = "Text - Extra",
                    Text =
                        $"+{Manager.TenthStepKeys} {Markup.Sprite("key_01")} +{Manager.TenthStepCoupons} {Markup.Sprite("coupon")}",
                    MinScale = 0.5f,
                }
            );
        Children = [readyPart, progressPart, content, claimedPart, timeTag];
        // As a child of the veil, the tick appears and disappears with SetClaimed.
        claimedPart.AddChild(new TickMark("Part - Tick", 70f) { Anchor = Anchor.Center });
    }

    public int Step { get; }

    /// <summary>
    /// The countdown is visible only together with the progress veil, so UpdateCountdown has no
    /// visible effect on other cells.
    /// </summary>
    public void SetProgress(bool shown) => progressPart.Active = countdownText.Active = shown;

    public void SetReady(bool shown) => (readyPart.Active, Skin) = (shown, shown ? Ready : Plain);

    public void SetClaimed(bool shown) => claimedPart.Active = shown;

    /// <summary>Whole minutes and seconds, two digits at least each: 65 s is 01:05, 6000 s is 100:00.</summary>
    public void UpdateCountdown(int seconds) => countdownText.Text = FormatCountdown(seconds);

    /// <summary>
    /// Expects zero or more: 125 s gives 02:05, but -5 would give 00:-05, because the remainder
    /// keeps the sign.
    /// </summary>
    public static string FormatCountdown(int seconds) =>
        $"<sprite=\"time\" index=0 tint=1> {seconds / 60:D2}:{seconds % 60:D2}";
}
