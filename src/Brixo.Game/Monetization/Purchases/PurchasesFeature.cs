namespace Brixo;

/// <summary>
/// What the player has bought and which purchase promotions run: the section that the store's deliveries write, handed
/// to the features that sell, offer or hold back for a payer.
/// </summary>
public sealed class PurchasesFeature : IStationFeature
{
    public IAPPlayerData Saved { get; private set; } = null!;

    public void Mount(StationContext station) => Saved = station.Save.IAP;
}
