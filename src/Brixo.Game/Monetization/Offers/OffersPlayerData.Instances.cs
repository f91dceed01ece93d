/*
 * Stores the state of each offer under keys built from the offer's id. Most values sit in one
 * OfferKeys set per offer, and the accessors only pass them through; their meaning comes from the
 * callers, such as OfferProgress. The flags for delivered paid steps are keyed by step and
 * instance as well, so they live outside that set. ClearOffer therefore has to delete both.
 */
namespace Brixo.Core;

// The state of each offer's current instance.
public sealed partial class OffersPlayerData
{
    /// <summary>
    /// Bounds the steps whose granted flags ClearOffer deletes, 0 to 7. It must cover the longest
    /// chain, or flags of later steps outlive a clearing.
    /// </summary>
    private const int MostSteps = 8;
    private const int MostInstances = 8;

    /// <summary>
    /// An offer with the id "a" keeps its instance number under "brixo_offer_a_instances". Changing
    /// an id therefore starts that offer with empty state.
    /// </summary>
    private readonly KeyFamily<string, OfferKeys> offers = new(id => new("brixo_offer_" + id));

    /// <summary>
    /// The number of the current instance; OfferProgress takes 0 as never started. The same number
    /// marks what was reported, surfaced or granted, so a new instance makes those marks stale
    /// without a reset.
    /// </summary>
    public int GetInstances(string id) => offers[id].Instances.Get();

    public void SetInstances(string id, int value) => offers[id].Instances.Set(value);

    public DateTime GetStarted(string id) => offers[id].Started.Get();

    public void SetStarted(string id, DateTime value) => offers[id].Started.Set(value);

    /// <summary>
    /// The instance runs while this is later than now. The grace check takes DateTime.MinValue as
    /// no expiry at all.
    /// </summary>
    public DateTime GetExpires(string id) => offers[id].Expires.Get();

    public void SetExpires(string id, DateTime value) => offers[id].Expires.Set(value);

    /// <summary>
    /// Bit i stands for step i. In a chain of three, mask 3 means that steps 0 and 1 are claimed
    /// and step 2 is next; mask 7 completes the chain.
    /// </summary>
    public int GetClaimedMask(string id) => offers[id].ClaimedMask.Get();

    public void SetClaimedMask(string id, int value) => offers[id].ClaimedMask.Set(value);

    /// <summary>
    /// The unlock delay of every step after the first counts from this time.
    /// </summary>
    public DateTime GetLastClaim(string id) => offers[id].LastClaim.Get();

    public void SetLastClaim(string id, DateTime value) => offers[id].LastClaim.Set(value);

    public DateTime GetCooldownUntil(string id) => offers[id].CooldownUntil.Get();

    public void SetCooldownUntil(string id, DateTime value) => offers[id].CooldownUntil.Set(value);

    public int GetDismissals(string id) => offers[id].Dismissals.Get();

    public void SetDismissals(string id, int value) => offers[id].Dismissals.Set(value);

    /// <summary>
    /// Equal to the instance number once the first opening of that instance was reported.
    /// </summary>
    public int GetPopupSentInstance(string id) => offers[id].PopupSentInstance.Get();

    public void SetPopupSentInstance(string id, int value) => offers[id].PopupSentInstance.Set(value);

    public int GetLastChanceInstance(string id) => offers[id].LastChanceInstance.Get();

    public void SetLastChanceInstance(string id, int value) => offers[id].LastChanceInstance.Set(value);

    public int GetImpressions(string id) => offers[id].Impressions.Get();

    public void SetImpressions(string id, int value) => offers[id].Impressions.Set(value);

    public int GetSurfacedInstance(string id) => offers[id].SurfacedInstance.Get();

    public void SetSurfacedInstance(string id, int value) => offers[id].SurfacedInstance.Set(value);

    public int GetExpiredSentInstance(string id) => offers[id].ExpiredSentInstance.Get();

    public void SetExpiredSentInstance(string id, int value) => offers[id].ExpiredSentInstance.Set(value);

    /// <summary>
    /// Counts purchases of the offer's trigger products; the trigger is armed from the purchase
    /// that reaches the offer's minimum, which is at least 1.
    /// </summary>
    public int GetTriggerSkuPurchases(string id) => offers[id].TriggerSkuPurchases.Get();

    public void SetTriggerSkuPurchases(string id, int value) => offers[id].TriggerSkuPurchases.Set(value);

    /// <summary>
    /// The product that armed the trigger; empty means that nothing is pending.
    /// </summary>
    public string GetSkuTriggerPending(string id) => offers[id].SkuTriggerPending.Get();

    public void SetSkuTriggerPending(string id, string? value) => offers[id].SkuTriggerPending.Set(value);

    public DateTime GetSkuTriggerArmedAt(string id) => offers[id].SkuTriggerArmedAt.Get();

    public void SetSkuTriggerArmedAt(string id, DateTime value) => offers[id].SkuTriggerArmedAt.Set(value);

    /// <summary>
    /// Set by the first qualifying purchase, for offers that wait on it.
    /// </summary>
    public DateTime GetArmedAt(string id) => offers[id].ArmedAt.Get();

    public void SetArmedAt(string id, DateTime value) => offers[id].ArmedAt.Set(value);

    /// <summary>Whether that paid step's reward was delivered, so that a purchase is never granted twice.</summary>
    public bool IsStepGranted(string id, int step, int instance) => Granted(id, step, instance).Get();

    /// <summary>
    /// GrantPurchase calls this after handing out the rewards, and checks the flag before doing so.
    /// </summary>
    public void SetStepGranted(string id, int step, int instance) => Granted(id, step, instance).Set(true);

    /// <summary>
    /// Step 1 of instance 2 of offer "a" is "brixo_offer_a_granted_1_2". With the instance in the
    /// name, the same step can be granted again in the next instance.
    /// </summary>
    private static FlagKey Granted(string id, int step, int instance) =>
        FlagKey.Strict(SaveScope.Home, KeyName.Of($"brixo_offer_{id}_granted_{step}_{instance}"));

    private void ClearOffer(string id)
    {
        offers[id].Delete();
        // Steps count from 0 but instances from 1, which makes 64 flags per offer, whether or not
        // they were ever set.
        for (var step = 0; step < MostSteps; step++)
        {
            for (var instance = 1; instance <= MostInstances; instance++)
                Granted(id, step, instance).Delete();
        }
    }

    /// <summary>
    /// The suffixes are the names in existing saves: after renaming one, the value stored under the
    /// old name is no longer read.
    /// </summary>
    private sealed class OfferKeys(string prefix)
    {
        public IntKey Instances { get; } = new(SaveScope.Home, prefix + "_instances");
        public DateKey Started { get; } = new(SaveScope.Home, prefix + "_started");
        public DateKey Expires { get; } = new(SaveScope.Home, prefix + "_expires");
        public IntKey ClaimedMask { get; } = new(SaveScope.Home, prefix + "_mask");
        public DateKey LastClaim { get; } = new(SaveScope.Home, prefix + "_last_claim");
        public DateKey CooldownUntil { get; } = new(SaveScope.Home, prefix + "_cooldown_until");
        public IntKey Dismissals { get; } = new(SaveScope.Home, prefix + "_dismissals");
        public IntKey PopupSentInstance { get; } = new(SaveScope.Home, prefix + "_popup_sent");
        public IntKey LastChanceInstance { get; } = new(SaveScope.Home, prefix + "_last_chance");
        public IntKey Impressions { get; } = new(SaveScope.Home, prefix + "_impressions");
        public IntKey SurfacedInstance { get; } = new(SaveScope.Home, prefix + "_surfaced");
        public IntKey ExpiredSentInstance { get; } = new(SaveScope.Home, prefix + "_expired_sent");
        public IntKey TriggerSkuPurchases { get; } = new(SaveScope.Home, prefix + "_trigger_sku_purchases");
        public TextKey SkuTriggerPending { get; } = new(SaveScope.Home, prefix + "_sku_trigger_pending");
        public DateKey SkuTriggerArmedAt { get; } = new(SaveScope.Home, prefix + "_sku_trigger_at");
        public DateKey ArmedAt { get; } = new(SaveScope.Home, prefix + "_armed_at");

        /// <summary>
        /// A key added above must be listed here too, or it survives ClearOffer.
        /// </summary>
        public void Delete() =>
            StoredKey.DeleteAll(
                Instances,
                Started,
                Expires,
                ClaimedMask,
                LastClaim,
                CooldownUntil,
                Dismissals,
                PopupSentInstance,
                LastChanceInstance,
                Impressions,
                SurfacedInstance,
                ExpiredSentInstance,
                TriggerSkuPurchases,
                SkuTriggerPending,
                SkuTriggerArmedAt,
                ArmedAt
            );
    }
}
