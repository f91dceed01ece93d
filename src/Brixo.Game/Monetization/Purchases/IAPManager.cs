/*
 * Starts in three stages: Initialize starts the online services, their callback builds the
 * catalog, and InitializeIAP hands the products to billing, which answers through the listener
 * methods. Purchases and restores are let through only once the store has answered; a refused one
 * triggers another attempt to connect. Availability and the purchase signals are kept in a shared
 * state outside the instance, so static callers can use them without a manager.
 */
namespace Brixo;

/// <summary>The game's only door to the store: connects to it, starts purchases and hears how they end.</summary>
/// <param name="save">What a delivery grants and marks.</param>
public sealed partial class IAPManager(IReadOnlyList<ProductData> products, PlayerSave save) : Plugin, IBillingListener
{
    private readonly IReadOnlyList<ProductData> products = products;
    private readonly PlayerSave save = save;
    /// <summary>
    /// Tells a retry where to resume: at the connection if the catalog was built, otherwise at the
    /// catalog.
    /// </summary>
    private bool isCatalogBuilt;

    public static IAPManager? Instance => Singleton<IAPManager>.Instance;

    /// <summary>The store has answered. Never false again.</summary>
    public static bool IsAvailable => Current.IsAvailable;

    public static Signal<string> OnProductPurchaseBegin => Current.Begun;

    /// <summary>After the contents were granted, but before the player counts as paying.</summary>
    public static Signal<string> OnProductPurchased => Current.Purchased;

    public static Signal<string> OnProductPurchaseFailed => Current.Failed;

    /// <summary>
    /// Read by the static members in place of Instance, so listeners can subscribe to the signals
    /// whether or not a manager exists.
    /// </summary>
    private static State Current => Shared<State>.Value;

    /// <summary>Has paid once: what the rules outside the purchases ask of them.</summary>
    public static bool IsPayingUser => PlayerData.IAP.IsPayingUser;

    /// <summary>A payer whom no remote switch still holds to the no-ads pack: shown no interstitial.</summary>
    public static bool IsPayerSparedAds => PlayerData.IAP is { IsPayingUser: true, ForcedAdsRequireNoAdsPack: false };

    /// <summary>
    /// Returns nothing about the outcome: success arrives as a delivery in ProcessPurchase, failure
    /// in OnPurchaseFailed. A call made before the store is available is dropped, not queued, so
    /// the player has to tap again.
    /// </summary>
    public static void Purchase(string id)
    {
        if (!EnsureAvailable())
            return;

        Log.Info($"[IAP]: Purchasing product \"{id}\"...");
        Services.Billing.Purchase(id);
        OnProductPurchaseBegin.Raise(id);
        AnalyticsEvent.Create("iap_store_purchase_begin").AddParameter("item_id", id).Send();
    }

    public void Restore()
    {
        if (!EnsureAvailable())
            return;

        Log.Info("[IAP]: Restoring purchases...");
        Services.Billing.Restore(failure =>
        {
            if (failure is null)
                Log.Info("[IAP]: Purchases are restored");
            else
                Log.Error("[IAP]: Failed to restore purchases! Reason: " + failure);
        });
    }

    /// <summary>Grants the product's contents and nothing else: no event, no report, no popup.</summary>
    public static PurchaseReceipt ProcessGiveaway(string id) => IAPHandler.Process(id);

    /// <summary>Loading waits for the online services, never for the store.</summary>
    public override void Initialize()
    {
        // A second call after the start has finished would otherwise start the online services
        // again.
        if (IsInitialized)
            return;

        Singleton<IAPManager>.Instance = this;
        Log.Info("[IAP]: Starting the online services...");
        Services.Online.Initialize(AppManager.IsProductionVersion() ? "production" : "debug", OnOnlineServicesStarted);
    }

    void IBillingListener.OnInitialized()
    {
        Log.Info("[IAP]: IAP is initialized");
        // Products the store does not offer are only named in a warning; the rest can still be
        // sold.
        string[] missing =
        [
            .. Services.Billing.Products.Where(product => !product.IsAvailable).Select(product => product.Id),
        ];
        if (missing.Length > 0)
            Log.Warning($"[IAP]: {missing.Length} product(s) not available in the store: {string.Join(", ", missing)}");

        IsInitialized = true;
        Boot?.ReportStartupStep(StartupStep.Purchases);
        // Opens the gate in EnsureAvailable and lets the price lookups read the store's list.
        Current.IsAvailable = true;
    }

    /// <summary>
    /// The manager still counts as initialized, but IsAvailable is left as it was, so the next
    /// purchase or restore tries to connect again if the store has never answered.
    /// </summary>
    void IBillingListener.OnInitializeFailed(string reason, string? message)
    {
        if (message is null)
            Log.Warning($"[IAP]: IAP is not initalized! Reason: {reason}");
        else
            Log.Error($"[IAP]: Failed to initialize IAP! Reason: {reason}, Message: {message}");
        IsInitialized = true;
    }

    void IBillingListener.OnPurchaseFailed(string productId, string reason, string? message)
    {
        // A failure without a message ends in the log; only one with a message raises the signal
        // and is reported to analytics.
        if (message is null)
        {
            Log.Warning($"[IAP]: Product \"{productId}\" is not purchased! Reason: {reason}");
            return;
        }

        Log.Error($"[IAP]: Failed to purchase product \"{productId}\"! Reason: {reason}. Message: {message}");
        OnProductPurchaseFailed.Raise(productId);
        AnalyticsEvent.Create("iap_store_purchase_failed").AddParameter("item_id", productId).Send();
    }

    /// <summary>Without the store, tries to reach it for the next time.</summary>
    private static bool EnsureAvailable()
    {
        // The result speaks for the present call alone. After a failed start, the first tap on a
        // product returns false but sets off the connection, and a later tap goes through once the
        // store has answered.
        if (IsAvailable)
            return true;

        Log.Warning("[IAP]: IAP is not available!");
        if (Instance is { isCatalogBuilt: true })
            Instance.InitializeIAP();
        else
            Instance?.BuildCatalog();
        return false;
    }

    private void OnOnlineServicesStarted(Exception? failure)
    {
        // Set before the failure is looked at, so loading goes on even when the online services
        // did not start. In that case the catalog stays unbuilt until EnsureAvailable asks for it.
        IsInitialized = true;
        if (failure is not null)
        {
            Log.Warning("[IAP]: The online services failed to start: " + failure.Message);
            return;
        }

        Log.Info("[IAP]: The online services are initialized");
        BuildCatalog();
    }

    private void BuildCatalog()
    {
        Log.Info("[IAP]: Building IAP catalog...");
        // Only logs the products; the list itself reaches billing in InitializeIAP.
        foreach (var product in products)
            Log.Info($"[IAP]: Product \"{product.Id}\" added to IAP catalog");
        Log.Info($"[IAP]: IAP catalog defined with {products.Count} products");
        isCatalogBuilt = true;
        InitializeIAP();
    }

    private void InitializeIAP()
    {
        Log.Info("[IAP]: Initializing IAP...");
        Services.Billing.Initialize(this, products);
        Run(
            AppManager.CheckInternetConnection(isOnline =>
            {
                if (isOnline)
                    Services.Billing.Initialize(this, products);
                else
                    Log.Warning("[IAP]: Failed to initialize IAP! Reason: No network connection");
            })
        );
    }

    /// <summary>
    /// The signals have no setters, so a listener stays subscribed to the same object that later
    /// raises them.
    /// </summary>
    private sealed class State
    {
        /// <summary>
        /// Turned on in OnInitialized alone, and nothing in this class turns it off.
        /// </summary>
        public bool IsAvailable { get; set; }

        public Signal<string> Begun { get; } = new();

        public Signal<string> Purchased { get; } = new();

        public Signal<string> Failed { get; } = new();
    }
}
