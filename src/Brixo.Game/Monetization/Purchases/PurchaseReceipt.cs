namespace Brixo.Monetization;

/// <summary>Grants things, at once, and lists them in that order.</summary>
public sealed class PurchaseReceipt(bool wasX3Active, bool wasX2Active)
{
    private readonly List<PurchaseRewardItem> items = [];

    public IReadOnlyList<PurchaseRewardItem> Items => items;

    public bool WasX3Active { get; } = wasX3Active;

    public bool WasX2Active { get; } = wasX2Active;

    /// <summary>Only lists, and grants nothing.</summary>
    internal bool IsPreview { get; init; }

    public PurchaseReceipt AddCurrency(Currency currency, int amount)
    {
        if (!IsPreview)
            PlayerData.General.IncreaseMoney(currency, amount);
        items.Add(new(PurchaseRewardType.Currency, currency, amount, $"{currency}".ToLowerInvariant()));
        return this;
    }

    public PurchaseReceipt AddManager(string managerId)
    {
        var owned = PlayerData.IAP;
        var isKnown =
            IsPreview
            || managerId switch
            {
                "manager_01" => owned.Manager01 = true,
                "manager_02" => owned.Manager02 = true,
                "manager_03" => owned.Manager03 = true,
                "manager_04" => owned.Manager04 = true,
                _ => false,
            };
        if (!isKnown)
            Log.Warning("Unknown manager id: " + managerId);
        return List(PurchaseRewardType.Manager, managerId);
    }

    public PurchaseReceipt AddArchitecture(string architectureId)
    {
        var owned = PlayerData.IAP;
        var isKnown =
            IsPreview
            || architectureId switch
            {
                "architecture_00" => owned.Architecture00 = true,
                "architecture_01" => owned.Architecture01 = true,
                "architecture_02" => owned.Architecture02 = true,
                "architecture_03" => owned.Architecture03 = true,
                _ => false,
            };
        if (!isKnown)
            Log.Warning("Unknown architecture id: " + architectureId);
        return List(PurchaseRewardType.Architecture, architectureId);
    }

    public PurchaseReceipt AddNoAds() => Mark(PurchaseKeys.NoAds).List(PurchaseRewardType.NoAds, PurchaseKeys.NoAds);

    /// <summary>Stores a one-time key, which the list does not show.</summary>
    internal PurchaseReceipt Mark(string key)
    {
        if (!IsPreview)
            PrefWrapper.SetInt(key, 1);
        return this;
    }

    private PurchaseReceipt List(PurchaseRewardType type, string id)
    {
        items.Add(new(type, Currency.Money, 1, id));
        return this;
    }
}
