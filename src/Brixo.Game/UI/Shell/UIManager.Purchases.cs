using Brixo.UI.Popups;

namespace Brixo.UI.Shell;

public sealed partial class UIManager
{
    /// <summary>The store's receipt, which says what a purchase brought; none in a scene without the store.</summary>
    public PurchaseCompleted? Receipt { private get; set; }

    public void ShowPurchaseCompletedPopup(PurchaseReceipt receipt)
    {
        Receipt?.Show(receipt);
        ActivateWelcomeBonus();
    }
}
