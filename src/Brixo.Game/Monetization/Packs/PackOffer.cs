/*
 * Ties a popup to one product id. While enabled, it listens to three store signals, drops those
 * for other products and turns the rest into analytics events, as it does its own opening and
 * closing. A successful purchase also closes it. Subclasses can add to each event through
 * Describe.
 */
namespace Brixo.UI.Popups;

/// <summary>Sells one pack. While it is shown it reports that pack's purchase, and closes when it succeeds.</summary>
/// <param name="reportName">What its analytics events begin with.</param>
public abstract class PackOffer(string productId, string reportName) : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = PackPrice.BuyButton };

    protected string ProductId => productId;

    public override void Open()
    {
        base.Open();
        Report("open");
    }

    public override void Close()
    {
        base.Close();
        Report("close");
    }

    protected override void OnEnable()
    {
        Follow(IAPManager.OnProductPurchaseBegin, () => Report("purchase_begin"));
        Follow(IAPManager.OnProductPurchased, OnPurchased);
        Follow(IAPManager.OnProductPurchaseFailed, () => Report("purchase_failed"));
    }

    /// <summary>
    /// Closing comes first, so a success sends the "close" event before "purchase_success".
    /// </summary>
    protected virtual void OnPurchased()
    {
        Close();
        Report("purchase_success");
    }

    protected virtual AnalyticsEvent Describe(AnalyticsEvent report) => report;

    /// <summary>
    /// With the report name "iap_pack_starter", the step "open" is sent as "iap_pack_starter_open".
    /// </summary>
    private void Report(string step) => Describe(AnalyticsEvent.Create($"{reportName}_{step}")).Send();

    private void Follow(Signal<string> signal, Action handle) =>
        WhileEnabled(
            signal,
            id =>
            {
                if (id == productId)
                    handle();
            }
        );
}
