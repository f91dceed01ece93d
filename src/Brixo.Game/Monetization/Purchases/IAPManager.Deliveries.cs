using Brixo.Engine.Storage;

namespace Brixo;

public sealed partial class IAPManager
{
    /// <summary>Deliveries that came between scenes, when nobody could have heard of them.</summary>
    private readonly List<Delivery> held = [];

    /// <summary>The interface of the station scene, once everything in that scene has started.</summary>
    private UIManager? startedScene;

    public DeliveryResult ProcessPurchase(Delivery? delivery)
    {
        if (delivery is null)
        {
            Log.Error("[IAP] Purchase event or product is null!");
            return DeliveryResult.Pending;
        }

        if (delivery.TransactionId.Length > 0 && PrefWrapper.HasKey(PurchaseKeys.OfTransaction(delivery.TransactionId)))
            return DeliveryResult.Complete;

        if (!startedScene.Exists())
        {
            held.Add(delivery);
            return DeliveryResult.Pending;
        }

        Fulfil(delivery, startedScene);
        return DeliveryResult.Complete;
    }

    protected override void Wake() => WhileAlive(Stage.Loaded, _ => Run(ProcessHeldOnceStarted()));

    private void Fulfil(Delivery delivery, UIManager ui)
    {
        var id = delivery.Product.Id;
        Log.Info("[IAP]: Processing purchase...");
        var receipt = IAPHandler.Process(id, save);

        // Same step as the grant, so no save holds one without the other. That step's commit is synced in full, so a
        // purchase that was answered complete outlasts even a power cut.
        if (delivery.TransactionId.Length > 0)
            PrefWrapper.SetInt(PurchaseKeys.OfTransaction(delivery.TransactionId), 1);
        PrefWrapper.SetInt(PurchaseKeys.Buyer, 1);
        Store.MakeLasting();

        // The player has paid: a listener that fails must not cost them the rest.
        Log.Guard(() => OnProductPurchased.Raise(id));
        save.IAP.IsPayingUser = true;
        PurchaseReports.Success(delivery, save);
        IAPValidationService.ValidateAndTrack(delivery, this);
        ui.ShowPurchaseCompletedPopup(receipt);
        ui.CheckOffers();
        if (!save.IAP.IsX2SapphireActive)
            return;

        save.IAP.X2SapphirePurchased = true;
        PurchaseReports.DuringX2Promotion(id, save);
    }

    private IEnumerator<Wait> ProcessHeldOnceStarted()
    {
        yield return Wait.Tick;

        startedScene = UIManager.Find();
        Delivery[] waiting = [.. held];
        held.Clear();
        foreach (var delivery in waiting)
        {
            if (ProcessPurchase(delivery) == DeliveryResult.Complete)
                Services.Billing.Confirm(delivery);
        }
    }
}
