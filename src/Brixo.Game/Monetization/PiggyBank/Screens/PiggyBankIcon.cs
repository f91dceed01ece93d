using Brixo.UI.Popups;

namespace Brixo;

/// <summary>
/// The piggy bank's HUD button: hidden while the bank is locked, it shows the banked diamonds or "full", lights up when
/// the bank can be taken, and opens the popup by itself once, when the bank unlocks.
/// </summary>
public sealed class PiggyBankIcon(
    SideButton button,
    Widget glow,
    PiggyBank popup,
    GameEvents hub,
    Interruption autoOpen
) : Component
{
    /// <summary>The interruption of the opening at the unlock.</summary>
    public const string AutoOpen = "piggy_bank";

    /// <summary>
    /// Looks every 0.25 real seconds for a quiet screen with the tutorial done and the station running; after 30 it
    /// opens anyway. A new unlock starts the wait again.
    /// </summary>
    public static readonly Patience Patience = new()
    {
        LooksAtOnce = true,
        Replaces = true,
        Every = 0.25f,
        Limit = 30f,
        OpensAnyway = true,
        HoldWhile = static () => Patience.TutorialRuns() || Patience.Paused(),
    };

    private static readonly Color CounterFullColor = new(0.298f, 0.788f, 0.298f);

    private InterruptionRequest? waiting;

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
        WhileEnabled(hub.OnPiggyBankUnlocked, OnUnlocked);
        WhileEnabled(hub.OnPiggyBankChanged, Refresh);
        WhileEnabled(Translations.Changed, Refresh);
        Refresh();
    }

    /// <summary>As a routine of its own would, the waiting opening ends with the icon.</summary>
    protected override void OnDisable() => waiting?.Stop();

    private void OnIconClick()
    {
        SoundManager.Play("ui_click");
        popup.Open();
    }

    private void OnUnlocked()
    {
        Refresh();
        waiting = autoOpen.Request();
    }
}
