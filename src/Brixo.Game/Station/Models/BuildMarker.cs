/*
 * Draws the plus sign or lock and the countdown that float over a zone, while ProgressController
 * decides when each shows. Create puts both hidden pins under one root object and returns the
 * controller that drives them. The pins are switched separately, so the controller hides the plus
 * itself before it starts a countdown.
 */
namespace Brixo.Station.Models;

/// <summary>What floats over a zone that is unbuilt or being built. Taps go through it, to the zone.</summary>
public sealed class BuildMarker
{
    private const float PlusSize = 116f;

    private readonly WorldPin plusSign = StationPin.Create("RoomPlus");
    private readonly WorldPin panel = StationPin.Create("Countdown");
    private readonly Image plusIcon = new(size: 72f) { Anchor = Anchor.Center, Margin = new Edges(Bottom: 9f) };
    private readonly Image hammer = new("icons/build", 84f) { Anchor = Anchor.Left, Pivot = new Vector2(0.4f, 0.3f) };
    private readonly ProgressBar countdownFiller = new(Theme.Sun, height: 50f)
    {
        Anchor = Anchor.Left,
        Width = 220f,
        Margin = new Edges(Left: 56f),
    };

    private BuildMarker()
    {
        (plusSign.Size, plusSign.Pivot, plusSign.Active) = (new Vector2(PlusSize), new Vector2(0.5f), false);
        plusSign.AddChild(plusIcon);
        (panel.Pivot, panel.Active) = (new Vector2(0.5f), false);
        panel.AddChild(countdownFiller);
        panel.AddChild(hammer);
    }

    /// <summary>Null while no plus sign shows; otherwise whether the zone can be built now.</summary>
    public bool? IsPlusLit { get; private set; }

    public bool IsCounting
    {
        // The panel's own state is the flag. ProgressController.CountDown checks it on each pass,
        // so setting it to false ends that routine without announcing a finished build.
        get => panel.Active;
        set
        {
            panel.Active = value;
            // Runs on every set, so a restarted countdown swings afresh from -10 instead of
            // stacking a second endless tween.
            hammer.KillTweens();
            hammer.Angle = -10f;
            if (value)
                hammer.TurnTo(18f, 0.4f).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
        }
    }

    /// <inheritdoc cref="ProgressController"/>
    public static ProgressController Create(GameEvents hub, UpgradePlayerData upgrade)
    {
        var marker = new BuildMarker();
        var root = new SceneObject("Building Progress Bar") { Children = [marker.plusSign, marker.panel] };
        return root.Add(new ProgressController(marker, hub, upgrade));
    }

    public void ShowPlus(bool isLit)
    {
        // Null equals neither true nor false, so the first call after HidePlus always draws. A
        // repeated state returns here and leaves the pulse undisturbed.
        if (IsPlusLit == isLit)
            return;

        // Ends the pulse of a lit sign, which would otherwise keep scaling the lock away from its
        // 0.8.
        HidePlus();
        (IsPlusLit, plusSign.Active) = (isLit, true);
        plusSign.Skin = new ButtonSkin(isLit ? Role.Main : Theme.Disabled, Radius: PlusSize / 2f);
        plusSign.LocalScale = new Vector3(isLit ? 1f : 0.8f);
        plusIcon.Sprite = isLit ? "icons/plus" : "icons/lock";
        if (isLit)
            plusSign.ScaleTo(1.12f, 0.7f).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
    }

    public void HidePlus()
    {
        plusSign.KillTweens();
        (IsPlusLit, plusSign.Active) = (null, false);
    }

    /// <summary>
    /// Progress is the share already done: 45 seconds left of 60 arrives as 0.25.
    /// </summary>
    public void ShowTime(int seconds, float progress) =>
        (countdownFiller.Fill, countdownFiller.Label.Text) = (progress, seconds.FormatTime());
}
