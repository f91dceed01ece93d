/*
 * Shows the state of the bank and lets the player empty it. ForceUpdate redraws everything from
 * the saved data and the current tier, and it runs on opening, on bank changes, on language
 * changes, after a claim and after a piggy bank purchase. A free claim goes through the bank
 * manager, while a paid one goes through the purchaser and comes back as a purchase signal. The
 * tutorial is a delayed routine that closing the popup cancels.
 */
namespace Brixo.UI.Popups;

/// <summary>
/// The banked diamonds, a bar with the claim line, and the way to take them: free on a free tier, bought otherwise.
/// The first opening shows a short tip.
/// </summary>
public sealed partial class PiggyBank(PiggyBankManager bank, PiggyBankPlayerData saved, GameEvents hub) : Popup
{
    /// <summary>
    /// The primary name must match the one Layout gives the buy button.
    /// </summary>
    public override ScreenControls Controls { get; } = new() { Primary = "Button - Buy", Claim = Names.ClaimButton };

    private const float TutorialDelay = 0.75f;

    private readonly PiggyBankManager bank = bank;
    private readonly PiggyBankPlayerData saved = saved;
    private readonly GameEvents hub = hub;
    private Routine? tutorial;

    /// <summary>
    /// Matches by prefix, so an id such as "piggy_bank_2" counts without being listed here.
    /// </summary>
    public static bool IsPiggyProduct(string? id) =>
        !string.IsNullOrEmpty(id) && id.StartsWith("piggy_bank", StringComparison.Ordinal);

    public override void Open()
    {
        base.Open();
        ForceUpdate();
        TryShowTutorial();
    }

    public override void Close()
    {
        DismissTutorial();
        base.Close();
        SoundManager.Play("ui_close");
    }

    public override void ForceUpdate()
    {
        var tier = PiggyBankData.GetTier(saved.TierIndex);
        var amount = saved.Amount;
        amountText.Text = $"{Markup.Sprite("diamond")} {amount.Format()}";
        hintText.Text = Translations
            .Get(tier.IsFree ? "Piggy Bank Hint Free {0}" : "Piggy Bank Hint Paid {0}")
            .Replace("{0}", tier.ClaimThreshold.Format());
        if (tier.Capacity > 0)
        {
            // With 150 banked, a threshold of 200 and a capacity of 400, the fill is 0.375 and the
            // marker stands at 0.5. The cast keeps the division from being cut to a whole number.
            progressFill.Fill = Math.Clamp((float)amount / tier.Capacity, 0f, 1f);
            var at = Math.Clamp((float)tier.ClaimThreshold / tier.Capacity, 0f, 1f);
            thresholdMarker.Anchor = new Anchor(new Vector2(at, 0f), new Vector2(at, 1f));
        }

        (thresholdLabel.Text, capacityLabel.Text) = (tier.ClaimThreshold.Format(), tier.Capacity.Format());
        // A tier without capacity counts as still accumulating, which hides both buttons. An
        // amount equal to the threshold can already be taken.
        var accumulating = tier.Capacity <= 0 || amount < tier.ClaimThreshold;
        accumulateHint.Active = accumulating;
        claimButton.Active = !accumulating && tier.IsFree;
        purchaseButton.Active = !accumulating && !tier.IsFree;
        if (purchaseButton.Active)
        {
            purchaser.SetProductId(tier.ProductId);
            purchaser.ForceUpdate();
        }
    }

    /// <summary>The bank is emptied at once; the diamonds are credited as they reach the counter.</summary>
    public void OnClaimClick()
    {
        if (!bank.IsCurrent)
            return;

        // Nothing taken means no sound, no effect and no redraw.
        var taken = bank.ClaimFree();
        if (taken <= 0)
            return;

        SoundManager.Play("receive_diamonds");
        // Starts at the claim button and runs before the redraw, which may hide that button.
        EffectsManager.Play(claimButton.ScreenCenter, Currency.Diamonds, taken);
        ForceUpdate();
    }

    /// <summary>Once per save, a moment after the first opening.</summary>
    public void TryShowTutorial()
    {
        if (saved.TutorialSeen)
            return;

        // Marked before the delay, so a popup closed within 0.75 seconds has still used up its
        // only tip.
        saved.TutorialSeen = true;
        AnalyticsEvent.Create("piggy_bank_tutorial_shown").AddPlayerContext().Send();
        tutorial?.Stop();
        tutorial = Run(ShowTutorialSoon());
    }

    public void DismissTutorial()
    {
        // Stops a tip that is still waiting, which would otherwise switch the bubble on after the
        // popup was closed.
        tutorial?.Stop();
        tutorial = null;
        tutorialBubble.Active = false;
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnPiggyBankChanged, ForceUpdate);
        WhileEnabled(IAPManager.OnProductPurchaseBegin, id => Report("piggy_bank_purchase_begin", id));
        WhileEnabled(IAPManager.OnProductPurchased, OnProductPurchased);
        WhileEnabled(IAPManager.OnProductPurchaseFailed, id => Report("piggy_bank_purchase_failed", id));
        WhileEnabled(Translations.Changed, ForceUpdate);
    }

    /// <summary>
    /// The purchase signals carry the id of whatever product was bought, so other products are
    /// dropped here. Tier and amount are read when the signal arrives.
    /// </summary>
    private void Report(string name, string id)
    {
        if (!IsPiggyProduct(id))
            return;

        AnalyticsEvent
            .Create(name)
            .AddParameter("tier", saved.TierIndex)
            .AddParameter("amount", saved.Amount)
            .AddPlayerContext()
            .Send();
    }

    private void OnProductPurchased(string id)
    {
        if (IsPiggyProduct(id))
            ForceUpdate();
    }

    private IEnumerator<Wait> ShowTutorialSoon()
    {
        yield return Wait.Real(TutorialDelay);

        tutorialBubble.Active = true;
        // The routine is over, so its handle is dropped and a later dismissal only hides the
        // bubble.
        tutorial = null;
    }
}
