/*
 * Runs the offers' life cycle on top of the save. Startup, a return, a purchase, applied switches
 * and a one-minute timer all lead to Evaluate, which sweeps expired instances, lets the gates pick
 * at most one winner, creates its instance and then spends the pending occasions. Purchases and
 * free claims set bits in the claimed mask and complete the instance once its steps are done.
 * Occasions are passed on through Saved, so they must be written before an evaluation and cleared
 * only after the new instance has read them. Many public methods merely forward to the classes
 * that hold the rules, instances, purchases and popups.
 */
namespace Brixo;

/// <summary>
/// The offer engine: decides which offer starts, runs its instance, and hears of purchases. It keeps nothing of the
/// player in memory but the absence measured at the start; everything else is read from the save each time.
/// </summary>
public sealed class OfferManager : Component
{
    public const float AutoPopupPollSeconds = 5f;
    public const int LastChanceWindowMinutes = 10;
    public const int SkuTriggerValidHours = 72;
    public const string WildcardGroup = "*";

    /// <summary>Real seconds between evaluations.</summary>
    private const float EvaluationSeconds = 60f;

    /// <summary>
    /// Shared by both ways of measuring an absence: the start, which compares session stamps, and
    /// the hub's offline event, which reports minutes.
    /// </summary>
    private const double ReturnAbsenceDays = 2.0;

    private readonly OfferGates gates = new();
    private readonly OfferPopupLog popups = new();

    public static OfferManager? Instance => Singleton<OfferManager>.Instance;

    /// <summary>Woken and not yet gone: the scene's data is there to be read.</summary>
    public bool IsCurrent => Instance == this;

    /// <summary>Finds a timed event by id: the events' registry, unless a test puts its own events here.</summary>
    public static Func<string, ITimedEvent?> Events
    {
        get => Shared<EventLookup>.Value.Find;
        set => Shared<EventLookup>.Value.Find = value;
    }

    /// <summary>The first evaluation and its popup have run; the event button waits for this before it opens.</summary>
    public bool StartupSettled { get; private set; }

    internal static OffersPlayerData Saved => PlayerData.Offers;

    internal static DateTime Now => PlayerData.GetCurrentDateTime();

    /// <summary>The ads' service reports each rewarded ad watched to the end, which some offers count.</summary>
    public static void LogRewardedAd() => Saved.LogRewardedAd(Now);

    // The roles live in their own classes; these keep the engine's own names for them.
    public static bool SharesExclusionGroup(OfferDefinition? a, OfferDefinition? b) =>
        OfferRules.SharesExclusionGroup(a, b);

    public static string? PaidSku(OfferDefinition? offer) => OfferRules.PaidSku(offer);

    public static string UpsellSkuList() => OfferRules.UpsellSkuList();

    public static ITimedEvent? EventForOffer(OfferDefinition? offer) => OfferRules.EventForOffer(offer);

    public static bool IsEventTrigger(OfferDefinition? offer) => OfferRules.IsEventTrigger(offer);

    public static OfferDefinition? SelectUpsellTier(string purchasedSku) => OfferRules.SelectUpsellTier(purchasedSku);

    public static bool IsRemoteEnabled(string offerId) => OfferRules.IsRemoteEnabled(offerId);

    public static bool IsInScope(OfferDefinition? offer, string? pinnedGroup) =>
        OfferRules.IsInScope(offer, pinnedGroup);

    public static bool IsSkuTriggerDue(OfferDefinition? offer, DateTime now) => OfferRules.IsSkuTriggerDue(offer, now);

    public static void SweepExpired(DateTime now) => OfferInstances.SweepExpired(now);

    public static List<OfferDefinition> GetActiveOffers() => OfferInstances.GetActiveOffers();

    public static OfferDefinition? GetTopOffer() => OfferInstances.GetTopOffer();

    public static OfferDefinition? GetTopOffer(string? pinnedGroup) => OfferInstances.GetTopOffer(pinnedGroup);

    public static bool MayAutoPopup(string offerId) => OfferInstances.MayAutoPopup(offerId);

    public static bool IsLastChanceDue(string offerId) => OfferInstances.IsLastChanceDue(offerId);

    public static void TryAutoPopup() => OfferInstances.TryAutoPopup();

    public static void RegisterDismissal(string offerId) => OfferInstances.RegisterDismissal(offerId);

    public static bool RaisePurchaseOccasions(string id, bool isTripwire) =>
        OfferPurchases.RaisePurchaseOccasions(id, isTripwire);

    public void RegisterPopupShown(string offerId, bool isAutoOpen) => popups.RegisterPopupShown(offerId, isAutoOpen);

    public void MarkReopened(string offerId) => popups.MarkReopened(offerId);

    public void RegisterLastChance(string offerId, bool openedForIt) => popups.RegisterLastChance(offerId, openedForIt);

    public string GetOpenSource(string offerId) => popups.GetOpenSource(offerId);

    public bool IsTriggerable(OfferDefinition? offer, DateTime now) => gates.IsTriggerable(offer, now);

    public string GetBlockReason(OfferDefinition? offer, DateTime now) => gates.GetBlockReason(offer, now);

    /// <summary>The hub raises it when the player comes back after at least 5 minutes.</summary>
    public void OnOfflineEnter(double offlineMinutes)
    {
        // The threshold is 2 * 1440 = 2880 minutes; 4320 minutes are stored as 3 days. A shorter
        // absence leaves the stored value and the pending flag alone but still leads to an
        // evaluation.
        if (offlineMinutes >= ReturnAbsenceDays * 1440)
        {
            gates.AbsenceDays = offlineMinutes / 1440;
            Saved.ReturnPending = true;
        }

        Run(EvaluateSoon());
    }

    protected override void Wake()
    {
        // The first instance to wake keeps the role. A later one destroys its owner and returns
        // before it can replace the reference.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Singleton<OfferManager>.Instance = this;
    }

    protected override void Start()
    {
        var now = Now;

        // Stores the defaults that a paying player reads, so that counting goes on from them.
        Saved.PurchaseCount = Saved.PurchaseCount;
        Saved.QualifyingPurchaseCount = Saved.QualifyingPurchaseCount;

        // MinValue means that no session was ever stamped, so a first launch is not taken for a
        // return. The old stamp has to be read here, before it is overwritten below.
        if (Saved.LastSessionAt != DateTime.MinValue)
        {
            gates.AbsenceDays = GameTime.DaysElapsed(Saved.LastSessionAt, now);
            if (gates.AbsenceDays >= ReturnAbsenceDays)
                Saved.ReturnPending = true;
        }

        Saved.LastSessionAt = now;
        Saved.LogSessionDay(now);
        WhileAlive(AppAnalyticsManager.OfferSwitchesApplied, Evaluate);
        WhileAlive(IAPManager.OnProductPurchaseBegin, OnProductPurchaseBegin);
        WhileAlive(IAPManager.OnProductPurchased, OnProductPurchased);
        WhileAlive(IAPManager.OnProductPurchaseFailed, OnProductPurchaseFailed);
        if (GameEvents.Current is { } hub)
            WhileAlive(hub.OnOfflineEnter, OnOfflineEnter);

        Run(EvaluateSoon());
        Run(EvaluateEveryMinute());
        Run(WatchAutoPopups());
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Wake also ends up here; without the check it would clear the
        // reference to the instance that is still running.
        if (Instance == this)
            Singleton<OfferManager>.Instance = null;
    }

    /// <summary>Two frames on, so that everything that starts with the scene has started.</summary>
    private IEnumerator<Wait> EvaluateSoon()
    {
        yield return Wait.Tick;
        yield return Wait.Tick;

        Evaluate();
        // Only the first pass goes on to the popup and the flag. Later passes, after a purchase or
        // a return, leave popups to CreateInstance and to the polling loop.
        if (StartupSettled)
            yield break;

        // The popup is tried before the flag is set, so whoever waits for StartupSettled finds the
        // startup popup already decided.
        TryAutoPopup();
        StartupSettled = true;
    }

    /// <summary>Also stamps the session each minute, so that the next start measures the absence to the minute.</summary>
    private IEnumerator<Wait> EvaluateEveryMinute()
    {
        while (true)
        {
            // The wait comes first, since EvaluateSoon already covers the start; the first timed
            // evaluation follows 60 real seconds later.
            yield return Wait.Real(EvaluationSeconds);

            Saved.LastSessionAt = Now;
            Evaluate();
        }
    }

    private IEnumerator<Wait> WatchAutoPopups()
    {
        while (true)
        {
            yield return Wait.Real(AutoPopupPollSeconds);

            TryAutoPopup();
        }
    }

    // Running the gates, and reporting the occasions that no offer took.
    /// <summary>Starts at most one instance. The occasions of a return and of an upsell are spent, won or not.</summary>
    public void Evaluate()
    {
        var offers = OfferSystemData.Offers;
        // With no offers loaded the method leaves before anything is spent, so a pending return or
        // upsell survives until an evaluation that has offers to choose from.
        if (offers.Count == 0)
            return;

        var now = Now;
        // The order matters from here on. Expired instances go first, so that the gates judge the
        // current state. A lost upsell is reported before the winner is created, because creating
        // it changes the state from which the block reason is worked out.
        SweepExpired(now);
        var winner = gates.PickWinner(offers, now);
        ReportLostUpsell(winner, now);
        if (winner is not null)
            CreateInstance(winner, now);

        // Cleared only now: the gates choose while the occasions are still pending, and
        // CreateInstance reads the upsell sku as the source of the new instance.
        Saved.ReturnPending = false;
        if (Saved.UpsellPendingSku.Length > 0)
            Saved.UpsellPendingSku = "";
        // Comes after the creation, which clears the winner's own sku trigger; otherwise a trigger
        // that was just used could be reported as stale.
        DropStaleSkuTriggers(offers, now);
    }

    public static void SendOccasionLost(string offerId, string reason, string? sourceSku, OfferDefinition? winner) =>
        AnalyticsEvent
            .Create("offer_occasion_lost")
            .AddParameter("offer_id", offerId)
            .AddParameter("reason", reason)
            .AddParameter("source_sku", sourceSku ?? "")
            .AddParameter("winner_id", winner?.Id ?? "")
            .AddPlayerContext()
            .Send();

    private void ReportLostUpsell(OfferDefinition? winner, DateTime now)
    {
        var pending = Saved.UpsellPendingSku;
        // A winner with the upsell trigger counts as having taken the occasion. With no winner at
        // all the comparison is false, so the upsell is still reported as lost.
        if (pending.Length == 0 || winner?.Trigger == OfferTriggerType.PurchaseUpsell)
            return;

        if (SelectUpsellTier(pending) is { } tier)
        {
            // A tier that passes the gates here lost only to another winner; otherwise the gates'
            // own reason is sent.
            var reason = IsTriggerable(tier, now) ? "outranked" : GetBlockReason(tier, now);
            SendOccasionLost(tier.Id, reason, pending, winner);
            return;
        }

        Log.Warning(
            $"[Offers] Upsell skipped after {pending}: the store returned no price for any upsell product ({UpsellSkuList()}) - not created, not active, not propagated yet, or the app was started before they existed"
        );
        // No tier was found, so there is no offer id to report and the general id "upsell" is sent
        // in its place.
        SendOccasionLost("upsell", GetBlockReason(null, now), pending, winner);
    }

    private void DropStaleSkuTriggers(IReadOnlyList<OfferDefinition> offers, DateTime now)
    {
        foreach (var offer in offers)
        {
            var pending = Saved.GetSkuTriggerPending(offer.Id);
            var armedAt = Saved.GetSkuTriggerArmedAt(offer.Id);
            if (pending.Length == 0 || armedAt == DateTime.MinValue)
                continue;
            // A trigger armed on Monday at 12:00 is kept up to and including Thursday at 12:00, 72
            // hours later, and dropped by the first evaluation after that.
            if (armedAt.AddHours(SkuTriggerValidHours) >= now)
                continue;

            // The reason is read while the trigger is still pending. Clearing the sku afterwards
            // is enough to make later passes skip this offer, though its armed time stays in the
            // save.
            SendOccasionLost(offer.Id, "stale_" + GetBlockReason(offer, now), pending, null);
            Saved.SetSkuTriggerPending(offer.Id, "");
        }
    }

    // Starting and advancing instances, and the developer panel's shortcuts.
    public void CreateInstance(OfferDefinition offer, DateTime now)
    {
        var id = offer.Id;
        // The number, the active count and the trigger state are all taken before the writes
        // below, since those writes start the instance and use up the trigger.
        var number = Saved.GetInstances(id) + 1;
        var activeBefore = GetActiveOffers().Count;
        var skuDue = IsSkuTriggerDue(offer, now);
        // A due sku trigger takes precedence over the first-purchase time. Other offers have no
        // armed time, which MinValue stands for.
        var armedAt =
            skuDue ? Saved.GetSkuTriggerArmedAt(id)
            : offer.Trigger == OfferTriggerType.FirstPurchaseDelayed ? Saved.GetArmedAt(id)
            : DateTime.MinValue;
        // Whole minutes, cut and not rounded: armed at 10:00:00 and started at 10:42:30 gives 42.
        // A clock set back gives 0, and -1 means the offer was never armed.
        var armDelay = armedAt == DateTime.MinValue ? -1 : Math.Max(0, (int)(now - armedAt).TotalMinutes);

        Saved.SetImpressions(id, 0);
        Saved.SetInstances(id, number);
        Saved.SetStarted(id, now);
        Saved.SetExpires(id, now + offer.Duration);
        if (offer.IsEventTrigger && offer.EndsWithEvent && EventForOffer(offer) is { Started: true } timed)
        {
            // The event can only shorten the instance. An offer of 24 hours started at 10:00 ends
            // at 18:00 if its event does; an event that ends later, or has already ended, leaves
            // the full duration.
            if (timed.Ends > now && timed.Ends < Saved.GetExpires(id))
                Saved.SetExpires(id, timed.Ends);
        }

        Saved.SetClaimedMask(id, 0);
        // Until a step is claimed, the start of the instance stands as the time of the last claim.
        Saved.SetLastClaim(id, now);
        Saved.SetDismissals(id, 0);
        // Must be read before the pending trigger is cleared below, or the report would lose the
        // sku that led to the offer.
        var sourceSku =
            offer.Trigger == OfferTriggerType.PurchaseUpsell ? Saved.UpsellPendingSku
            : skuDue ? Saved.GetSkuTriggerPending(id)
            : "";
        // Cleared even when the trigger was not due, so starting the offer for any reason uses it
        // up.
        if (Saved.GetSkuTriggerPending(id).Length > 0)
            Saved.SetSkuTriggerPending(id, "");

        AnalyticsEvent
            .Create("offer_started")
            .AddParameter("offer_id", id)
            .AddParameter("instance", number)
            .AddParameter("trigger", offer.Trigger.ToString())
            .AddParameter("source_sku", sourceSku)
            .AddParameter("arm_delay_min", armDelay)
            .AddParameter("active_offers", activeBefore)
            .AddParameter("price_ratio", OfferRules.UpsellPriceRatio(offer, sourceSku))
            .AddPlayerContext()
            .Send();
        // Raised once the whole instance is in the save, so listeners and the popup attempt below
        // read finished state.
        GameEvents.Current?.OfferActivated(id);
        Log.Info($"[Offers] Offer {id} started (instance {number}, expires {Saved.GetExpires(id):u})");
        TryAutoPopup();
    }

    /// <summary>Records the claim of the current free step. The caller credits the currencies.</summary>
    /// <param name="allowGrace">A popup shown as a last chance may still take the step after the expiry.</param>
    public bool ClaimFreeStep(string offerId, int stepIndex, bool allowGrace)
    {
        // An unknown offer or an index outside its steps returns false and changes nothing; the
        // later checks also refuse before the first write.
        if (stepIndex < 0 || OfferSystemData.GetOffer(offerId) is not { } offer || stepIndex >= offer.StepCount)
            return false;

        var step = offer.Steps![stepIndex];
        var now = Now;
        // Grace lifts only the expiry: the step must still be unlocked, and the caller has to ask
        // for it.
        var usable =
            OfferProgress.IsStepAvailable(offer, stepIndex, now)
            || (
                allowGrace
                && OfferProgress.IsInstanceInGrace(offer, now)
                && OfferProgress.IsStepUnlocked(offer, stepIndex, now)
            );
        // Paid steps are refused here; they are claimed through MarkBought once their grant is in
        // the save.
        if (step.Kind != OfferStepKind.Free || !usable)
            return false;

        Saved.SetClaimedMask(offerId, Saved.GetClaimedMask(offerId) | (1 << stepIndex));
        Saved.SetLastClaim(offerId, now);
        // Only sticker packs are handed out from here, through the hub, with the offer as their
        // source: offer "a" gives "offer_a".
        foreach (var reward in step.Rewards)
        {
            if (reward.Type == OfferRewardType.StickerPack)
                GameEvents.Current?.StickerPackFound(reward.StickerPackId, "offer_" + offerId);
        }

        AnalyticsEvent
            .Create("offer_step_claimed")
            .AddParameter("offer_id", offerId)
            .AddParameter("step", stepIndex)
            .AddParameter("kind", "free")
            .AddParameter("min_since_start", OfferInstances.MinutesSinceStart(offerId, now))
            .AddPlayerContext()
            .Send();
        // Runs after the mask is written, since completion is judged from it, and before
        // OfferChanged, so listeners see the closed instance.
        if (OfferProgress.IsCompleted(offer))
            OfferInstances.CompleteInstance(offer, now);
        GameEvents.Current?.OfferChanged(offerId);
        return true;
    }

    /// <summary>Starts the offer past every gate.</summary>
    public bool DebugForceStart(string offerId)
    {
        var now = Now;
        // An unknown offer, or one with a running instance, is refused; starting it again would
        // reset its mask, dismissals and expiry.
        if (OfferSystemData.GetOffer(offerId) is not { } offer || OfferProgress.IsInstanceActive(offer, now))
            return false;

        CreateInstance(offer, now);
        return true;
    }

    public void DebugSimulatePurchase(string sku)
    {
        // Raises the count from 0 to 1 and leaves higher values alone. It does not go through
        // CountQualifyingPurchase, so first-purchase offers are not armed, and no paid step is
        // granted or claimed.
        Saved.QualifyingPurchaseCount = Math.Max(1, Saved.QualifyingPurchaseCount);
        var raised = RaisePurchaseOccasions(sku, OfferSystemData.IsTripwireSku(sku));
        Log.Info(
            $"[Offers] Dev: simulated purchase of {sku} (occasion raised: {raised}, upsell pending: '{Saved.UpsellPendingSku}')"
        );
        // Evaluates at once instead of two ticks later, so the log line above has to come first to
        // show the upsell while it is still pending.
        Evaluate();
    }

    /// <summary>Also takes back any skipped time.</summary>
    public static void DebugResetAll()
    {
        Saved.ClearAll(OfferSystemData.Offers.Select(offer => offer.Id));
        Saved.PurchaseCount = 0;
        Saved.QualifyingPurchaseCount = 0;
        PrefWrapper.SetInt(PlayerData.SkippedTimeKey, 0);
        _ = Now;
        Log.Info("[Offers] Dev reset: all offer state cleared (incl. skipped time)");
    }

    // What every purchase tells the engine. The grant itself is the resolver's, before these run.
    /// <summary>Marks every granted paid step of every current instance claimed; the product itself is not read.</summary>
    public void AdvancePurchasedSteps(DateTime now)
    {
        foreach (var offer in OfferSystemData.Offers)
        {
            // Zero means that the offer has never started, so there is no instance a grant could
            // belong to.
            var number = Saved.GetInstances(offer.Id);
            if (!offer.HasSteps || number <= 0)
                continue;

            for (var index = 0; index < offer.StepCount; index++)
            {
                var step = offer.Steps![index];
                if (step.Kind != OfferStepKind.Paid || OfferProgress.IsStepClaimed(offer, index))
                    continue;
                // The save's grant record for this instance decides, not the product just bought.
                // A paid step granted earlier but not yet marked is therefore caught up by the
                // next offer purchase.
                if (!Saved.IsStepGranted(offer.Id, index, number))
                    continue;

                MarkBought(offer, index, step, now);
            }
        }
    }

    private void MarkBought(OfferDefinition offer, int index, OfferStep step, DateTime now)
    {
        // Sets only this step's bit: step 1 on a mask of 1 gives 1 | 2 = 3, and the steps claimed
        // before stay claimed.
        Saved.SetClaimedMask(offer.Id, Saved.GetClaimedMask(offer.Id) | (1 << index));
        Saved.SetLastClaim(offer.Id, now);
        AnalyticsEvent
            .Create("offer_purchase_success")
            .AddParameter("offer_id", offer.Id)
            .AddParameter("step", index)
            .AddParameter("sku", step.Sku)
            .AddParameter("after_expiry", Saved.GetExpires(offer.Id) <= now)
            .AddParameter("min_since_start", OfferInstances.MinutesSinceStart(offer.Id, now))
            .AddParameter("impressions", Saved.GetImpressions(offer.Id))
            .AddParameter("open_source", popups.GetOpenSource(offer.Id))
            .AddPlayerContext()
            .Send();
        // CompleteInstance comes after the event above, which still reads the expiry, start and
        // impressions of the instance being closed.
        if (OfferProgress.IsCompleted(offer))
            OfferInstances.CompleteInstance(offer, now);
        GameEvents.Current?.OfferChanged(offer.Id);
    }

    private void OnProductPurchaseBegin(string id) => OfferPurchases.ReportStepPurchase("offer_purchase_begin", id);

    private void OnProductPurchaseFailed(string id) => OfferPurchases.ReportStepPurchase("offer_purchase_failed", id);

    /// <summary>Runs after the grant and before the paying mark is set.</summary>
    private void OnProductPurchased(string id)
    {
        var now = Now;
        Saved.PurchaseCount++;
        Saved.LastPurchase = now;
        var tripwire = OfferSystemData.IsTripwireSku(id);
        // A tripwire purchase raises PurchaseCount but not the qualifying count, so it does not
        // arm the first-purchase offers.
        if (!tripwire)
            OfferPurchases.CountQualifyingPurchase(now);

        // EvaluateSoon yields before it evaluates, so the granted steps below are claimed first
        // and the gates see an up-to-date instance.
        if (RaisePurchaseOccasions(id, tripwire))
            Run(EvaluateSoon());
        if (OfferPurchaseResolver.IsOfferSku(id))
            AdvancePurchasedSteps(now);
    }

    private sealed class EventLookup
    {
        /// <summary>
        /// Starts as the events' registry and is replaced through the Events setter.
        /// </summary>
        public Func<string, ITimedEvent?> Find = TimedEvent.Find;
    }
}
