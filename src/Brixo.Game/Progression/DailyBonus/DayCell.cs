/*
 * Draws one weekly day as a tappable card whose look follows a single state. Setup is the reset:
 * it ends running tweens, rebuilds the pictures if the rewards changed and applies the state
 * through SetState. Reveal and PlayClaimAnimation move the overlays without touching State, so the
 * popup sets the state after a reveal and redraws the cell on its next opening. The highlight
 * breathes through a Pulse, which is held while a reveal fades the same alpha.
 */
using Brixo.Missions;

namespace Brixo.Progression.DailyBonus;

/// <summary>One day of the week: what it pays, and whether it is past, today or ahead.</summary>
public sealed class DayCell : TapArea
{
    public enum CellState
    {
        Locked,
        Current,
        Claimed,
    }

    private const float PictureSize = 118f;
    /// <summary>
    /// Used when a day pays more than one reward, to leave room for the pictures side by side.
    /// </summary>
    private const float SmallPictureSize = 84f;

    private const float Radius = 26f;

    private static readonly Skin Plain = new CardSkin(Radius);
    private static readonly Skin Today = new CardSkin(Radius) { Color = Theme.Sun.Lighter(0.7f) };

    private readonly Widget highlight = Layers.Glow("Part - Highlight", Theme.Sun, spill: 34f);
    private readonly Widget lockedOverlay = Layers.Veil("Part - Locked", Theme.Sand.WithAlpha(0.55f), Radius);
    private readonly Widget claimedOverlay = Layers.Veil("Part - Claimed", Theme.Cream.WithAlpha(0.7f), Radius);
    private readonly TickMark checkmark = new("Part - Tick", 76f) { Anchor = Anchor.Center };
    private readonly Tag dayLabel = new(Theme.Sky) { Name = "Text - Day" };
    private readonly Row rewardItems = new() { Gap = 16f, Justify = Align.Center };
    private IReadOnlyList<DailyBonusReward>? shown;

    public DayCell(int dayIndex, bool isLarge)
        : base($"Day {dayIndex + 1}")
    {
        DayIndex = dayIndex;
        (Skin, Padding, Grow) = (Plain, new Edges(10f, 34f, 10f, 14f), 1f);
        Height = 262f;
        dayLabel.HangFromTop();
        dayLabel.Text = $"Day {dayIndex + 1}";
        if (isLarge)
            dayLabel.Tint = Theme.Coral;
        Children =
        [
            highlight,
            new Column
            {
                Grow = 1f,
                Gap = 4f,
                Justify = Align.Center,
                Children = [rewardItems],
            },
            lockedOverlay,
            claimedOverlay,
            dayLabel,
        ];
        claimedOverlay.AddChild(checkmark);
        highlight.Add(new Pulse());
        highlight.SiblingIndex = 0;
    }

    public int DayIndex { get; }

    public CellState State { get; private set; }

    /// <summary>
    /// Kept on the pulse itself, which would overwrite the highlight's alpha on its updates if it
    /// ran during the fade.
    /// </summary>
    public bool IsRevealAnimating
    {
        get => highlight.Get<Pulse>()!.IsHeld;
        private set => highlight.Get<Pulse>()!.IsHeld = value;
    }

    public void Setup(IReadOnlyList<DailyBonusReward> rewards, CellState state)
    {
        // A reveal or a claim that was cut short leaves nothing behind.
        this.KillTweens();
        checkmark.KillTweens();
        (LocalScale, checkmark.LocalScale, IsRevealAnimating) = (Vector3.One, Vector3.One, false);
        // Compared by reference: the popup passes the table's own array each time, so a plain
        // redraw keeps the pictures.
        if (shown != rewards)
        {
            shown = rewards;
            // Walks a copy, because destroying an item can change the list of children under the
            // loop.
            foreach (var item in rewardItems.Children.ToArray())
                item.DestroyNow();
            var size = rewards.Count > 1 ? SmallPictureSize : PictureSize;
            foreach (var reward in rewards)
                rewardItems.AddChild(new RewardItem(reward, size, single: rewards.Count == 1));
        }

        SetState(state);
    }

    public void SetState(CellState state)
    {
        State = state;
        Skin = state == CellState.Current ? Today : Plain;
        claimedOverlay.Active = checkmark.Active = state == CellState.Claimed;
        highlight.Active = state == CellState.Current;
        lockedOverlay.Active = state == CellState.Locked;
        // A reveal cut short may have left the veil half faded.
        lockedOverlay.Alpha = 1f;
        Interactable = state == CellState.Current;
    }

    /// <summary>Today's cell swells, shows its light in place of the veil, and settles.</summary>
    public IEnumerator<Wait> Reveal(Action onPeak)
    {
        IsRevealAnimating = true;
        (lockedOverlay.Active, highlight.Active, Interactable, LocalScale) = (true, false, false, Vector3.One);
        yield return Wait.On(this.ScaleTo(1.15f, 0.2f).Eased(Ease.OutCubic).Unscaled());
        // Called at the cell's greatest size, before the light comes up; the popup plays its sound
        // here, and confetti on the seventh day.
        onPeak();

        (highlight.Active, highlight.Alpha) = (true, 0f);
        // Not waited for: it runs beside the veil's fade, which has the same 0.08 s, and the next
        // step waits on that one.
        highlight.FadeTo(1f, 0.08f).Unscaled();
        yield return Wait.On(lockedOverlay.FadeTo(0f, 0.08f).Unscaled());
        (lockedOverlay.Active, lockedOverlay.Alpha) = (false, 1f);

        yield return Wait.On(this.ScaleTo(1f, 0.25f).Eased(Ease.OutBack).Unscaled());
        // The pulse takes the light over again. State is unchanged and the cell still ignores taps
        // until the caller sets Current.
        IsRevealAnimating = false;
    }

    /// <summary>The tick pops in and the cell shakes; then <paramref name="onComplete"/>.</summary>
    public void PlayClaimAnimation(Action onComplete)
    {
        (highlight.Active, claimedOverlay.Active, checkmark.Active) = (false, true, true);
        checkmark.LocalScale = Vector3.Zero;
        checkmark.ScaleTo(1f, 0.3f).Eased(Ease.OutBack).Unscaled();
        // The callback hangs on the shake alone; the tick's pop runs beside it and is not waited
        // for.
        this.PunchScale(0.1f, 0.3f, swings: 6).Unscaled().OnComplete(onComplete);
    }

    /// <summary>One reward's picture, with its amount and what it is.</summary>
    private sealed class RewardItem : Column
    {
        public RewardItem(DailyBonusReward reward, float size, bool single)
        {
            (Gap, Justify) = (2f, Align.Center);
            // A lone reward of 1 needs no number, but beside others it shows x1. A pack has no
            // number in either case.
            var amount = reward.IsStickerPack || (single && reward.Amount < 2) ? "" : $"x{reward.Amount.Format()}";
            Children =
            [
                new Image(DailyBonusData.GetRewardIcon(reward), size) { Name = "Picture - Reward" },
                new TextLabel(TextStyle.OnColor(single ? 40f : 32f)) { Name = "Text - Amount", Text = amount },
            ];
            AddChild(
                new TextLabel(single ? TextStyle.Caption : TextStyle.Caption with { Size = 24f })
                {
                    Name = "Text - Award",
                    Compose = () => AwardLabel(reward),
                    MinScale = 0.6f,
                }
            );
        }

        private static string AwardLabel(DailyBonusReward reward) =>
            reward.IsStickerPack
                ? Translations.Get(reward.Pack)
                : UI.Popups.PurchaseCompleted.GetCurrencyLabel(reward.Currency);
    }

    /// <summary>Breathes its widget's light, a full cycle every 4/3 s of game time.</summary>
    private sealed class Pulse : Component
    {
        public bool IsHeld { get; set; }

        /// <summary>
        /// The phase runs 0 to 2 in 4/3 s: at 0 s the alpha is 0.5, at 2/3 s it is 1, at 1 s it is
        /// 0.75 and at 4/3 s 0.5 again. Reading the clock instead of adding up steps keeps the pace
        /// independent of the frame rate.
        /// </summary>
        protected override void Update()
        {
            if (IsHeld)
                return;

            // A triangle wave, 0 to 1 and back.
            var phase = (float)(Time.Game * 1.5 % 2.0);
            ((Widget)Owner).Alpha = 0.5f + 0.5f * (phase < 1f ? phase : 2f - phase);
        }
    }
}
