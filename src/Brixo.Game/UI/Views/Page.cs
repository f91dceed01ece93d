namespace Brixo.UI.Views;

/// <summary>A screen that fills the window, and whose groups fade in one after another.</summary>
public abstract class Page : Base
{
    private const float FadeSeconds = 0.25f;

    private Routine? fadeIn;

    /// <summary>Set these in the layout.</summary>
    protected IReadOnlyList<Widget> AnimatedElements { get; set; } = [];

    /// <summary>Seconds over which the groups start their fades.</summary>
    protected float Duration { get; set; } = 0.5f;

    public override void Open()
    {
        base.Open();
        Manager?.RegisterPage(this);
        PlayAnimation();
    }

    public override void Close()
    {
        Manager?.UnregisterPage(this);
        StopAnimation();
        base.Close();
    }

    public void PlayAnimation()
    {
        StopAnimation();
        fadeIn = Run(FadeIn());
    }

    public void StopAnimation()
    {
        if (fadeIn is not { IsRunning: true })
            return;

        fadeIn.Stop();
        foreach (var group in AnimatedElements)
            group.Alpha = 1f;
    }

    /// <summary>Arranges the screen, once. The close button of a <see cref="PageFrame"/> is bound for it.</summary>
    protected abstract Widget Layout();

    private protected sealed override Widget Build()
    {
        var root = Layout();
        if (root is Frame frame)
            frame.Header.CloseButton.OnClick ??= Close;
        return root;
    }

    private IEnumerator<Wait> FadeIn()
    {
        foreach (var group in AnimatedElements)
            group.Alpha = 0f;
        foreach (var group in AnimatedElements)
        {
            group.FadeTo(1f, FadeSeconds).Unscaled();
            yield return Wait.Real(Duration / AnimatedElements.Count);
        }
    }
}
