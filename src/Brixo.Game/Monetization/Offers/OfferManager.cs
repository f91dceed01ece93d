namespace Brixo.Monetization;

/// <summary>
/// The offer engine: decides which offer starts, runs its instance, and hears of purchases. It keeps nothing of the
/// player in memory but the absence measured at the start; everything else is read from the save each time.
/// </summary>
public sealed partial class OfferManager : Component
{
    public const float AutoPopupPollSeconds = 5f;
    public const int LastChanceWindowMinutes = 10;
    public const int SkuTriggerValidHours = 72;
    public const string WildcardGroup = "*";

    /// <summary>Real seconds between evaluations.</summary>
    private const float EvaluationSeconds = 60f;

    private const double ReturnAbsenceDays = 2.0;

    private double sessionAbsenceDays;
    private string lastOpenOfferId = "";
    private string lastOpenSource = "";

    public static OfferManager? Instance => Singleton<OfferManager>.Instance;

    /// <summary>Finds a timed event by id: the events' registry, unless a test puts its own events here.</summary>
    public static Func<string, ITimedEvent?> Events
    {
        get => Shared<EventLookup>.Value.Find;
        set => Shared<EventLookup>.Value.Find = value;
    }

    /// <summary>The first evaluation and its popup have run; the event button waits for this before it opens.</summary>
    public bool StartupSettled { get; private set; }

    private static OffersPlayerData Saved => PlayerData.Offers;

    private static DateTime Now => PlayerData.GetCurrentDateTime();

    public static bool SharesExclusionGroup(OfferDefinition? a, OfferDefinition? b)
    {
        if (a is null || b is null || a.ExclusionGroup.Length == 0 || b.ExclusionGroup.Length == 0)
            return false;
        if (string.Equals(a.ExclusionGroup, b.ExclusionGroup, StringComparison.Ordinal))
            return true;
        if (a.ExclusionGroup == WildcardGroup)
            return !OfferSystemData.IsPinnedGroup(b.ExclusionGroup);
        if (b.ExclusionGroup == WildcardGroup)
            return !OfferSystemData.IsPinnedGroup(a.ExclusionGroup);
        return false;
    }

    /// <summary>The product of the first paid step that names one.</summary>
    public static string? PaidSku(OfferDefinition? offer)
    {
        foreach (var step in offer?.Steps ?? [])
        {
            if (step.Kind == OfferStepKind.Paid && step.Sku.Length > 0)
                return step.Sku;
        }

        return null;
    }

    public static string UpsellSkuList() =>
        string.Join(
            ", ",
            OfferSystemData
                .Offers.Where(offer => offer.Trigger == OfferTriggerType.PurchaseUpsell)
                .Select(PaidSku)
                .OfType<string>()
        );

    public static ITimedEvent? EventForOffer(OfferDefinition? offer) =>
        offer is { EventId.Length: > 0 } ? Events(offer.EventId) : null;

    public static bool IsEventTrigger(OfferDefinition? offer) => offer?.IsEventTrigger ?? false;

    /// <summary>
    /// The cheapest upsell offer that costs at least what was bought, else the dearest; with no price for the
    /// purchase, the first upsell offer when it has no price either, else the cheapest.
    /// </summary>
    public static OfferDefinition? SelectUpsellTier(string purchasedSku)
    {
        var purchaseIsPriced = TryPrice(purchasedSku, out var purchased);
        (OfferDefinition? Offer, decimal Price) fallback = (null, 0m),
            highest = (null, 0m),
            chosen = (null, 0m);
        foreach (var offer in OfferSystemData.Offers)
        {
            if (!offer.Enabled || offer.Trigger != OfferTriggerType.PurchaseUpsell)
                continue;

            if (!TryPrice(PaidSku(offer), out var price))
            {
                if (fallback.Offer is null)
                    fallback = (offer, 0m);
                continue;
            }

            if (fallback.Offer is null || price < fallback.Price)
                fallback = (offer, price);
            if (highest.Offer is null || price > highest.Price)
                highest = (offer, price);
            if (purchaseIsPriced && price >= purchased && (chosen.Offer is null || price < chosen.Price))
                chosen = (offer, price);
        }

        if (!purchaseIsPriced)
            return fallback.Offer;
        return chosen.Offer ?? highest.Offer;
    }

    /// <summary>Whether the remote switches leave the offer on; the master switch counts only when it was set.</summary>
    public static bool IsRemoteEnabled(string offerId)
    {
        try
        {
            var master = Services.RemoteConfig["offers_enabled"];
            if (master.Source != RemoteSource.Static && !master.Flag)
                return false;

            var own = Services.RemoteConfig[KeyName.Of($"offer_{offerId}_enabled")];
            return own.Source == RemoteSource.Static || own.Flag;
        }
        catch (Exception failure)
        {
            Log.Warning("[Offers] Remote Config read failed, using defaults: " + failure.Message);
            return true;
        }
    }

    /// <summary>The hub raises it when the player comes back after at least 5 minutes.</summary>
    public void OnOfflineEnter(double offlineMinutes)
    {
        if (offlineMinutes >= ReturnAbsenceDays * 1440)
        {
            sessionAbsenceDays = offlineMinutes / 1440;
            Saved.ReturnPending = true;
        }

        Run(EvaluateSoon());
    }

    protected override void Wake()
    {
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

        if (Saved.LastSessionAt != DateTime.MinValue)
        {
            sessionAbsenceDays = (now - Saved.LastSessionAt).TotalDays;
            if (sessionAbsenceDays >= ReturnAbsenceDays)
                Saved.ReturnPending = true;
        }

        Saved.LastSessionAt = now;
        Saved.LogSessionDay(now);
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
        if (Instance == this)
            Singleton<OfferManager>.Instance = null;
    }

    private static bool TryPrice(string? sku, out decimal price)
    {
        price = 0m;
        return sku is { Length: > 0 } && IAPManager.TryGetProductPriceDecimal(sku, out price) && price > 0m;
    }

    /// <summary>Two frames on, so that everything that starts with the scene has started.</summary>
    private IEnumerator<Wait> EvaluateSoon()
    {
        yield return Wait.Tick;
        yield return Wait.Tick;

        Evaluate();
        if (StartupSettled)
            yield break;

        TryAutoPopup();
        StartupSettled = true;
    }

    /// <summary>Also stamps the session each minute, so that the next start measures the absence to the minute.</summary>
    private IEnumerator<Wait> EvaluateEveryMinute()
    {
        while (true)
        {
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

    private sealed class EventLookup
    {
        public Func<string, ITimedEvent?> Find = TimedEvent.Find;
    }
}
