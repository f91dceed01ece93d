/*
 * Lists shots of offer chains, the piggy bank, notifications and a promotion panel. Chain and
 * Piggy build the repeated ones: Chain forces an offer to start and opens its popup, while Piggy
 * writes a state into the save and opens the bank. The remaining scenes need steps of their own,
 * such as letting a day pass, closing a popup that opened by itself or sending notifications.
 */
using Brixo.Headless;
using Brixo.UI.Popups;

namespace Brixo.Lab.Gallery.Shots;

public sealed class OfferShots : IShotList
{
    /// <summary>Real seconds from opening the chain to its glow's next peak: a fade down and back up.</summary>
    private const double GlowPeakSeconds = 1.7;

    public IEnumerable<Shot> Shots =>
        [
            Chain("offer_chain", "welcome_investor"),
            Chain("offer_chain_single", "upsell_099"),
            Chain("offer_chain_event", "halloween_start"),
            Chain("offer_chain_claimed", "welcome_investor") with
            {
                Reach = game =>
                {
                    // This reach replaces the one that Chain made, so it has to start and open the
                    // offer again before it can tap the cards.
                    Open(game, "welcome_investor");
                    game.Tap($"{OfferChain.Names.Popup}/Card - Step 1/{OfferStepRow.Names.ClaimButton}");
                    game.Tap($"{OfferChain.Names.Popup}/Card - Step 3/{OfferStepRow.Names.ClaimButton}");
                },
                Settle = GlowPeakSeconds,
            },
            new("offer_last_chance", SaveKind.HalfBuilt, LastChance),
            new("offer_hud_icon", SaveKind.HalfBuilt, ShowIcon)
            {
                Interruptions = LetThrough.Only(OfferHudIcon.AutoOpening),
            },
            Piggy("piggy_bank_filling", tier: 0, amount: 19),
            Piggy("piggy_bank_free", tier: 0, amount: 22),
            Piggy("piggy_bank_paid", tier: 1, amount: 185),
            Piggy("piggy_bank_tutorial", tier: 0, amount: 4) with
            {
                Adjust = save =>
                {
                    // This Adjust replaces the one from Piggy, so the bank is filled again here.
                    // The flag is cleared afterwards because Bank sets it to true.
                    Bank(save, tier: 0, amount: 4);
                    save.PiggyBank.TutorialSeen = false;
                },
                Settle = 1.5,
            },
            new("piggy_bank_icon_full", SaveKind.HalfBuilt, _ => { })
            {
                // Shown today already, so that the daily opener leaves the bank closed.
                Adjust = save =>
                {
                    Bank(save, tier: 1, amount: 200);
                    PrefWrapper.SetInt(DailyPromoOpener.LastDayKey, DailyPromoOpener.DayStamp());
                },
            },
            Shot.Of<NotificationQuestion>("notifications_question"),
            new("notifications_tray", SaveKind.HalfBuilt, ShowTray) { Settle = 1.5 },
            new("x2_promotion_panel", SaveKind.HalfBuilt, game => game.Station.Hub.X2SapphireActivated())
            {
                Adjust = save => save.IAP.ActivateX2Sapphire(isoWeek: 37),
            },
        ];

    /// <summary>
    /// Title and Text are translation keys, looked up when the notification is sent.
    /// </summary>
    private static readonly (string Title, string Text, string Id)[] Due =
    [
        ("notif_income_full_title", "notif_income_full_body", "income_full"),
        ("notif_chest_title", "notif_chest_body", "free_chest"),
    ];

    /// <summary>Two reminders that fell due while the game was closed.</summary>
    private static void ShowTray(HeadlessGame game)
    {
        var system = Shared<LocalNotifications>.Value;
        // Permission is granted before the first send.
        system.Answer(allowed: true);
        // An hour in the past, so both reminders are already due.
        var fired = GameTime.Now.AddHours(-1);
        foreach (var (title, text, id) in Due)
        {
            // A text without the placeholder passes through unchanged, so one loop serves both
            // reminders.
            var body = Translations.Get(text).Replace("{0}", "120,000", StringComparison.Ordinal);
            // Carries the untranslated keys and the same amount as the finished body; keep the two
            // amounts equal.
            var terms = new NotificationTerms(title, text, "120,000");
            system.Send(LocalNotificationManager.ChannelId, Translations.Get(title), body, fired, id, terms);
        }

        system.CancelAll();
    }

    private static Shot Piggy(string name, int tier, int amount) =>
        new(name, SaveKind.HalfBuilt, game => game.View<PiggyBank>().Open())
        {
            Adjust = save => Bank(save, tier, amount),
        };

    /// <summary>
    /// Unlocks the bank and marks its tutorial as seen, so that a plain shot shows the bank alone.
    /// Nothing here checks the amount against the tier.
    /// </summary>
    private static void Bank(PlayerSave save, int tier, int amount)
    {
        var bank = save.PiggyBank;
        (bank.IsUnlocked, bank.TierIndex, bank.Amount, bank.TutorialSeen) = (true, tier, amount, true);
    }

    /// <summary>Taken when the current card's glow is back at the top of its pulse.</summary>
    private static Shot Chain(string name, string offerId) =>
        new(name, SaveKind.HalfBuilt, game => Open(game, offerId)) { Settle = GlowPeakSeconds };

    private static void Open(HeadlessGame game, string offerId)
    {
        // The offer has to be running before its popup is opened for the same id. The manager
        // exists only within a started game, so call this from a reach.
        OfferManager.Instance!.DebugForceStart(offerId);
        game.View<OfferChain>().Open(offerId, isAutoOpen: false);
    }

    /// <summary>The offer opens by itself; closed, it waits on the HUD.</summary>
    private static void ShowIcon(HeadlessGame game)
    {
        OfferManager.Instance!.DebugForceStart("first_ride");
        // Relies on the shot letting OfferHudIcon.AutoOpening through, as nothing here opens the
        // popup. It must be displayed before its close button can be tapped.
        game.RunUntil(() => game.View<OfferChain>().IsDisplayed(), within: 5);
        game.Tap($"{OfferChain.Names.Popup}/{CloseButton.ButtonName}");
    }

    private static void LastChance(HeadlessGame game)
    {
        OfferManager.Instance!.DebugForceStart("first_ride");
        // Moves a full day on from the offer's start; the single step after it lets the game act
        // on the new time before the popup opens.
        game.PassTime(TimeSpan.FromHours(24));
        game.Step();
        // Opened as if by itself, unlike the chains that go through Open.
        game.View<OfferChain>().Open("first_ride", isAutoOpen: true);
    }
}
