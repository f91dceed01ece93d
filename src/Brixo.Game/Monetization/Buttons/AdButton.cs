namespace Brixo;

/// <summary>A button that gives its reward for a coupon or an ad, and writes its own label.</summary>
public sealed class AdButton : PushButton
{
    public AdButton(string name, RewardType type)
        : this(name, new ButtonRewarded { RewardType = type, PressedSize = 0.96f }) { }

    /// <summary>With the stand-alone control in place of <see cref="ButtonRewarded"/>.</summary>
    public AdButton(string name, Rewarded control)
        : this(name, (Component)control) { }

    private AdButton(string name, Component behaviour)
        : base(name, Role.Ad, behaviour) =>
        AddChild(
            new Image("ads", 64f)
            {
                Floats = true,
                Anchor = Anchor.TopLeft,
                Margin = new Edges(Left: -12f, Top: -20f),
            }
        );

    public ButtonRewarded Rewarded => (ButtonRewarded)Behaviour;

    public Action OnCompleted
    {
        init => (Behaviour is Rewarded control ? control.OnRewardedComplete : Rewarded.OnCompleted).Add(value);
    }
}
