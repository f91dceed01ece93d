namespace Brixo.UI.Views;

/// <summary>A dialog or sheet in front of the station.</summary>
public abstract class Popup : Base
{
    /// <summary>The share of the animation, at its closed end, over which the panel fades.</summary>
    private const float FadeShare = 0.5f;

    private bool isAnimationPlaying;

    /// <summary>Already unregistered and announced as closed, but still on its way out.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Sliding or popping in or out: what it shows is not yet where it will be.</summary>
    public bool IsAnimating => isAnimationPlaying;

    /// <summary>The box that is animated.</summary>
    public Widget? Panel { get; protected set; }

    protected Widget? Background { get; set; }

    protected PopupAnimation Animation { get; set; }

    public override void Open()
    {
        FinishClosing();

        if (IsDisplayed())
            return;

        base.Open();
        Background?.Active = true;
        Manager?.RegisterPopup(this);
        if (IsAnimationConfigured())
            PlayAnimation(Animation.StartValue, Animation.EndValue, null);
    }

    public override void Close()
    {
        if (IsClosing)
            return;

        Manager?.UnregisterPopup(this);
        Background?.Active = false;
        InvokeCloseEvent();
        if (!IsAnimationConfigured())
        {
            Owner.Active = false;
            return;
        }

        // The second half of a double click must not buy or claim on a popup that is on its way out.
        (IsClosing, Root.Interactable) = (true, false);
        PlayAnimation(Animation.EndValue, Animation.StartValue, Hide);
    }

    public bool IsAnimationConfigured() =>
        Animation.Type != PopupAnimationType.None && Panel.Exists() && !isAnimationPlaying;

    public void PlayAnimation(float startValue, float endValue, Action? callback)
    {
        if (isAnimationPlaying || Panel is not { } panel)
            return;

        isAnimationPlaying = true;
        Pose(panel, startValue);
        Tween
            .Progress(panel, Animation.Duration, t => Pose(panel, float.Lerp(startValue, endValue, t)))
            .Unscaled()
            .OnComplete(() =>
            {
                callback?.Invoke();
                isAnimationPlaying = false;
            });
    }

    /// <summary>
    /// Arranges the screen, once. A <see cref="Dialog"/> or <see cref="Sheet"/> brings its panel, backdrop, animation and
    /// close button along; any other widget leaves them to the popup.
    /// </summary>
    protected abstract Widget Layout();

    /// <summary>
    /// Ends an animation under way where it was going, before every tween is killed: a popup that outlives the scene
    /// and lost its way out would stay on screen, taking no clicks, for good.
    /// </summary>
    public void FinishAnimation()
    {
        if (isAnimationPlaying)
            Panel?.KillTweens(complete: true);
    }

    /// <summary>Cuts short the way out, if the popup is on it.</summary>
    protected void FinishClosing()
    {
        if (!IsClosing)
            return;

        Panel?.KillTweens();
        isAnimationPlaying = false;
        Hide();
    }

    private protected sealed override Widget Build()
    {
        var root = Layout();
        if (root is PopupFrame frame)
        {
            (Panel, Background, Animation) = (frame.Panel, frame.Backdrop, frame.Animation);
            frame.Header.CloseButton.OnClick ??= Close;
        }

        return root;
    }

    private void Hide() => (Owner.Active, Root.Interactable, IsClosing) = (false, true, false);

    private void Pose(Widget panel, float value)
    {
        if (Animation.Type == PopupAnimationType.PopUp)
            panel.LocalScale = new Vector3(value, value, 0f);
        else
            panel.AnchoredPosition = panel.AnchoredPosition with { Y = value };

        var openness = (value - Animation.StartValue) / (Animation.EndValue - Animation.StartValue);
        panel.Alpha = float.IsFinite(openness) ? Math.Clamp(openness / FadeShare, 0f, 1f) : 1f;
    }
}
