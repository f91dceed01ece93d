/*
 * Shows one milestone with layers that are built once and restyled in place. Setup puts the marker
 * in its resting look and can run again on the same object, for another milestone or state.
 * PlayReachedAnimation is a coroutine that carries an already set up marker into its reached look,
 * and hands over to the same pulse that Setup starts for the current day.
 */
using Brixo.Missions;

namespace Brixo.Progression.DailyBonus;

/// <summary>A milestone on the long track: its picture over the bar, its day under it, a tick once it is taken.</summary>
public sealed class MilestoneMarker : Widget
{
    public const float Diameter = 104f;

    private static readonly Color Reached = Theme.Sun;
    private static readonly Color NotReached = Theme.Disabled;
    private static readonly Color Taken = new(0.6f, 0.6f, 0.6f, 1f);

    private readonly Widget glow = Layers.Glow("Part - Glow", Theme.Sun, spill: 30f);
    private readonly Widget circle = new("Part - Circle") { Floats = true, Skin = new PillSkin(NotReached) };
    private readonly Image icon = new(null, Diameter - 24f) { Anchor = Anchor.Center };
    private readonly TickMark check = new("Part - Tick", 46f) { Anchor = Anchor.TopRight, Margin = -8f };
    private readonly Tag dayLabel = new(Theme.Navy) { Name = "Text - Day", MinWidth = 60f };

    public MilestoneMarker(int slot)
        : base($"Milestone {slot}")
    {
        (Width, Height, Floats, Anchor) = (Diameter, Diameter, true, Anchor.TopLeft);
        Children = [glow, circle, icon, check, dayLabel.HangFromBottom()];
    }

    public int Day { get; private set; }

    public void Setup(DailyBonusMilestone milestone, bool claimed, bool isNow)
    {
        // A pulse left from an earlier Setup would go on writing the picture's scale, so tweens
        // are stopped before the scale is put back to one.
        icon.KillTweens();
        check.KillTweens();
        (icon.LocalScale, icon.Color, glow.Active, Day) = (Vector3.One, Color.White, false, milestone.Day);
        dayLabel.Text = $"{milestone.Day}";
        icon.Sprite = milestone.Icon;
        check.Active = claimed;
        if (claimed)
            icon.Color = Taken;
        // A claimed milestone keeps the reached colour although its picture is greyed; a marker
        // neither claimed nor current gets the disabled one.
        circle.Skin = new PillSkin(claimed || isNow ? Reached : NotReached);
        if (isNow)
            PlayIsNowLoop();
    }

    public void PlayIsNowLoop()
    {
        glow.Active = true;
        icon.ScaleTo(1.05f, 0.5f).Eased(Ease.OutBack).Looped(yoyo: true).Unscaled();
    }

    /// <summary>The day has come: the tick pops in, the picture jumps, and then it glows.</summary>
    public IEnumerator<Wait> PlayReachedAnimation()
    {
        circle.Skin = new PillSkin(Reached);
        (check.Active, check.LocalScale) = (true, Vector3.Zero);
        check.ScaleTo(1f, 0.35f).Eased(Ease.OutBack).Unscaled();
        // The punch takes 0.4 and the tick 0.35, so waiting for the punch covers both. The pulse
        // must start after it, because both drive the picture's scale.
        yield return Wait.On(icon.PunchScale(0.3f, 0.4f, swings: 6).Unscaled());
        PlayIsNowLoop();
    }
}
