namespace Brixo.Station.FieldItems;

/// <summary>The ruby that a passenger may drop. Picking it up starts the store's one x3 promotion.</summary>
/// <param name="hub">The scene's, which hears that the promotion started.</param>
/// <param name="purchases">Where the promotion is kept.</param>
public sealed class RubyPromotion(FieldItemManager items, GameEvents hub, IAPPlayerData purchases)
{
    /// <summary>Whether the promotion has run, so that no ruby is dropped for it again.</summary>
    public bool HasRun => purchases.X3PromoActivated;

    public void Drop(Vector3 worldPosition)
    {
        if (items.IsDestroyed)
            return;

        items.SpawnItem(FieldItemType.Ruby, worldPosition, Activate);
        AnalyticsEvent.Create("x3_promo_ruby_dropped").Send();
    }

    private void Activate()
    {
        purchases.ActivateX3Promo();
        hub.X3PromoActivated();
        if (!items.IsDestroyed)
            items.OpenStoreToX3Section();
        SoundManager.Play("receive_star");
        AnalyticsEvent.Create("x3_promo_activated").Send();
    }
}
