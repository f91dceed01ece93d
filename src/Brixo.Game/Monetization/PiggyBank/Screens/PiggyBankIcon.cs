using Brixo.UI.Popups;

namespace Brixo.UI;

/// <summary>
/// The piggy bank's HUD button: hidden while the bank is locked, it shows the banked diamonds or "full", lights up when
/// the bank can be taken, and opens the popup by itself once, when the bank unlocks.
/// </summary>
public sealed class PiggyBankIcon(SideButton button, Widget glow, PiggyBank popup) : Component
{
    /// <summary>Real seconds the opening at the unlock waits for other screens, then opens anyway.</summary>
    private const float LongestWait = 30f;

    private const float PollSeconds = 0.25f;
    private const float PausedScale = 0.01f;

    private static readonly Color CounterFullColor = new(0.298f, 0.788f, 0.298f);

    private Routine? autoOpen;

    public void Refresh()
    {
        button.Active = PiggyBankManager.IsUnlocked;
        var tier = PiggyBankManager.CurrentTier;
        if (!button.Active || tier.Capacity <= 0)
            return;

        var amount = PiggyBankManager.Amount;
        var full = amount >= tier.Capacity;
        button.Tag.Text = full ? Translations.Get("Piggy Bank Full") : $"{Markup.Sprite("diamond")} {amount.Format()}";
        button.Tag.Tint = full ? CounterFullColor : Theme.Slate;
        glow.Active = full;
        button.Badge.Active = amount >= tier.ClaimThreshold;
    }

    /// <summary>Refreshes again once the tiers have woken: the HUD wakes before the scene's data.</summary>
    protected override void Start()
    {
        button.OnClick = OnIconClick;
        Refresh();
    }

    protected override void OnEnable()
    {
        var hub = GameEvents.Instance;
        WhileEnabled(hub.OnPiggyBankUnlocked, OnUnlocked);
        WhileEnabled(hub.OnPiggyBankChanged, Refresh);
        WhileEnabled(Translations.Changed, Refresh);
        Refresh();
    }

    private void OnIconClick()
    {
        SoundManager.Play("ui_click");
        popup.Open();
    }

    private void OnUnlocked()
    {
        Refresh();
        autoOpen?.Stop();
        autoOpen = Run(OpenWhenQuiet());
    }

    private IEnumerator<Wait> OpenWhenQuiet()
    {
        for (var waited = 0f; waited < LongestWait && !IsQuiet(); waited += PollSeconds)
            yield return Wait.Real(PollSeconds);

        autoOpen = null;
        popup.Open();
    }

    private static bool IsQuiet() =>
        UIManager.Find() is not { HasActiveUI: true } && Tutorial.Manager.IsComplete && Time.Scale > PausedScale;
}
