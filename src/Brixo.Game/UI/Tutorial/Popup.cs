namespace Brixo.Tutorial;

/// <summary>The guide's speech. The first time it shows, it is typed out; continue completes the text, then moves on.</summary>
public sealed class Popup(Label descriptionText, string displayText) : Component
{
    // Real seconds.
    private const float LetterPause = 0.025f;
    private const float SentencePause = 0.5f;

    private string finalText = "";

    /// <summary>The term of the message.</summary>
    public string DisplayText => displayText;

    /// <summary>For a feature that borrows the guide: runs in place of the tutorial's next step.</summary>
    public Action? OnDismiss { get; set; }

    public bool IsAnimationActive { get; private set; }

    public void Continue()
    {
        if (IsAnimationActive)
            StopTextAnimation();
        else if (OnDismiss is not null)
            OnDismiss();
        else if (!Manager.IsComplete)
            Manager.Next();
        else if (QTEManager.Instance is { } incidents && incidents.IsTutorialInProgress())
            incidents.NextStep();
        else
            Owner.Active = false;

        SoundManager.Play("tutorial_skip");
    }

    public void StopTextAnimation()
    {
        StopRoutines();
        (IsAnimationActive, descriptionText.Text) = (false, finalText);
    }

    public void RefreshLocalization()
    {
        finalText = Translations.Get(displayText);
        StopTextAnimation();
    }

    protected override void OnEnable()
    {
        RefreshLocalization();
        WhileEnabled(Translations.Changed, RefreshLocalization);
    }

    protected override void Start() => Run(PlayTextAnimation());

    /// <summary>Rich-text tags appear whole, and take no time.</summary>
    private IEnumerator<Wait> PlayTextAnimation()
    {
        (IsAnimationActive, descriptionText.Text) = (true, "");
        var isInTag = false;
        for (var i = 0; i < finalText.Length; i++)
        {
            var letter = finalText[i];
            isInTag = letter == '<' || (isInTag && letter != '>');
            if (isInTag)
                continue;

            descriptionText.Text = finalText[..(i + 1)];
            if (letter != '>')
                yield return Wait.Real(letter is '.' or '!' or '?' ? SentencePause : LetterPause);
        }

        IsAnimationActive = false;
    }
}
