namespace Brixo.UI.Popups;

/// <summary>
/// How a screen that hands the player something opens: its title and subtitle pop in, the glow behind them rises, and
/// the confetti and the fanfare start. What is handed then comes in as the screen's own. In real seconds, so that it
/// plays on while the game is paused.
/// </summary>
public sealed class Celebration(Widget title, Widget subtitle, Widget glow, Confetti confetti)
{
    private const float PopSeconds = 0.2f;

    /// <summary>Each part pops in from nothing, and scales up to its size.</summary>
    public static void PopIn(Widget part)
    {
        part.FadeTo(1f, PopSeconds).Unscaled();
        part.ScaleTo(Vector3.One, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Hides what the opening brings in, ready for it to play.</summary>
    public void Hide()
    {
        foreach (var heading in new[] { title, subtitle })
            (heading.Alpha, heading.LocalScale) = (0f, new Vector3(1f, 0f, 1f));
        glow.Alpha = 0f;
    }

    public IEnumerator<Wait> Open()
    {
        yield return Wait.Real(0.25f);
        PopIn(title);
        yield return Wait.Real(0.15f);
        PopIn(subtitle);
        yield return Wait.Real(0.15f);
        glow.FadeTo(1f, 0.15f).Unscaled();
        yield return Wait.Real(0.05f);
        SoundManager.Play("task_completed");
        SoundManager.Play("firework");
        confetti.Play();
    }

    /// <summary>Leaves the parts where the opening had them.</summary>
    public void Stop()
    {
        foreach (var part in new[] { title, subtitle, glow })
            part.KillTweens();
    }

    /// <summary>The screen closes: the confetti stops at once.</summary>
    public void End()
    {
        Stop();
        confetti.Stop();
        SoundManager.Play("ui_close");
    }
}
