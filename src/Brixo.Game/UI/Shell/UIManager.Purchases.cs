using Brixo.UI.Popups;

namespace Brixo.UI.Shell;

public sealed partial class UIManager
{
    public void ShowPurchaseCompletedPopup(PurchaseReceipt receipt)
    {
        Stage.Find<PurchaseCompleted>(includeInactive: true)?.Show(receipt);
        ActivateWelcomeBonus();
    }
}
