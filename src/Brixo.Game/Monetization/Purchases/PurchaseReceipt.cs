namespace Brixo;

/// <summary>Grants things, at once, and lists them in that order.</summary>
/// <param name="save">Where the granted things go: the wallet, and the purchases' own section.</param>
public sealed class PurchaseReceipt(PlayerSave save, bool wasX3Active, bool wasX2Active)
{
    private readonly List<PurchaseRewardItem> items = [];

    public IReadOnlyList<PurchaseRewardItem> Items => items;

    public bool WasX3Active { get; } = wasX3Active;

    public bool WasX2Active { get; } = wasX2Active;

    public void AddCurrency(Currency currency, int amount)
    {
        save.General.IncreaseMoney(currency, amount);
        items.Add(PurchaseRewardItem.Sum(currency, amount));
    }

    /// <summary>An unknown id grants nothing, but is listed.</summary>
    public void AddManager(string managerId)
    {
        if (managerId == "manager_01")
            save.IAP.Manager01 = true;
        else if (managerId == "manager_02")
            save.IAP.Manager02 = true;
        else if (managerId == "manager_03")
            save.IAP.Manager03 = true;
        else if (managerId == "manager_04")
            save.IAP.Manager04 = true;
        else
            Log.Warning("Unknown manager id: " + managerId);
        items.Add(PurchaseRewardItem.Manager(managerId));
    }

    /// <summary>An unknown id grants nothing, but is listed.</summary>
    public void AddArchitecture(string architectureId)
    {
        if (architectureId == "architecture_00")
            save.IAP.Architecture00 = true;
        else if (architectureId == "architecture_01")
            save.IAP.Architecture01 = true;
        else if (architectureId == "architecture_02")
            save.IAP.Architecture02 = true;
        else if (architectureId == "architecture_03")
            save.IAP.Architecture03 = true;
        else
            Log.Warning("Unknown architecture id: " + architectureId);
        items.Add(PurchaseRewardItem.Architecture(architectureId));
    }

    public void AddNoAds()
    {
        PrefWrapper.SetInt(PurchaseKeys.NoAds, 1);
        items.Add(PurchaseRewardItem.NoAds);
    }
}
