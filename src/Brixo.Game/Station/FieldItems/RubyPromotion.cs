namespace Brixo.Station.FieldItems;

/// <summary>The ruby that a passenger may drop. Picking it up starts the store's one x3 promotion.</summary>
public static class RubyPromotion
{
    public static void Drop(Vector3 worldPosition)
    {
        if (FieldItemManager.Instance is not { } items)
            return;

        items.SpawnItem(FieldItemType.Ruby, worldPosition, Activate);
        AnalyticsEvent.Create("x3_promo_ruby_dropped").Send();
    }

    private static void Activate()
    {
        PlayerData.IAP.ActivateX3Promo();
        GameEvents.Instance.X3PromoActivated();
        FieldItemManager.Instance?.OpenStoreToX3Section();
        SoundManager.Play("receive_star");
        AnalyticsEvent.Create("x3_promo_activated").Send();
    }
}
