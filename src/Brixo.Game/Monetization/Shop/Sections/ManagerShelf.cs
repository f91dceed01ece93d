using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The managers, who keep the station earning for longer while the player is away. The fourth comes only in a pack.</summary>
internal sealed class ManagerShelf(Store store) : Shelf(store.Save)
{
    private readonly ShelfSummary offlineLimitText = new("Text - Offline Limit");
    private readonly ProductButton manager01 = new("Button - Buy", "manager_01");
    private readonly ProductButton manager02 = new("Button - Buy", "manager_02");
    private readonly ProductButton manager03 = new("Button - Buy", "manager_03");

    /// <summary>By manager, from the first.</summary>
    private static ReadOnlySpan<int> ExtraHours => [1, 3, 7, 12];

    public static string BenefitOf(int number) => $"+{ExtraHours[number - 1]}{Translations.Get("h")}";

    public override void Redraw()
    {
        var iap = store.Purchases;
        manager01.Product.SetActivity(!iap.Manager01);
        manager02.Product.SetActivity(!iap.Manager02);
        manager03.Product.SetActivity(!iap.Manager03);

        // The limit keeps its fixed form, "H" in every language.
        offlineLimitText.Show(Translations.Get("Current Time Limit"), $"{UI.Pages.Offline.GetOfflineLimit()}H");
    }

    protected override Widget Layout() =>
        new ShelfPanel("Section - Managers", "Offline Managers", "moon", Color.Hex(0x5C6EE0))
        {
            Body = [offlineLimitText],
            Tiles =
            [
                Manager(1, "Shift Manager", Theme.Sky, manager01),
                Manager(2, "Station Master", Theme.Pink, manager02),
                Manager(3, "Director", Theme.Sun, manager03),
            ],
        };

    private static ShopTile Manager(int number, string nameTerm, Color color, ProductButton button) =>
        new($"Manager - {number}", button.Product.ProductId, color, nameTerm, "ManagerHint")
        {
            Benefit = () => BenefitOf(number),
            Children = [button],
        };
}
