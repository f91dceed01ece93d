/*
 * Shows three landmarks, what each adds to profit, and the total bonus so far. Layout wires the
 * first tile's price button to UnlockRetailStall, which writes the save, tells the hub and
 * redraws; the other two tiles carry product buttons. Redraw turns the saved ownership flags into
 * the state of the buttons, so it has to run after a flag changes.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The landmarks that raise all profit for good. The first costs diamonds; the fourth comes only in a pack.</summary>
internal sealed class ArchitectureShelf(Store store) : Shelf(store.Save)
{
    private const int RetailStallPrice = 200;

    private readonly ShelfSummary stationBonusText = new("Text - Station Bonus");
    /// <summary>
    /// Its purchaser leaves the label alone because Redraw writes it, switching from the price to
    /// "Purchased".
    /// </summary>
    private readonly PriceButton retailStallButton = new("Button - Buy", Role.Second)
    {
        Purchaser = { LabelRendering = false },
    };
    private readonly ProductButton architecture01 = new("Button - Buy", "architecture_01");
    private readonly ProductButton architecture02 = new("Button - Buy", "architecture_02");

    /// <summary>By architecture.</summary>
    private static ReadOnlySpan<int> BonusPercent => [5, 15, 35, 25];

    /// <summary>
    /// Counts from zero, unlike the managers' numbers: 1 gives "+15%" and 3 gives "+25%". A number
    /// outside 0 to 3 throws.
    /// </summary>
    public static string BenefitOf(int number) => $"+{BonusPercent[number]}%";

    public override void Redraw()
    {
        var iap = store.Purchases;
        retailStallButton.SetActivity(!iap.Architecture00);
        retailStallButton.SetPrice(Currency.Diamonds, RetailStallPrice);
        retailStallButton.Text = iap.Architecture00
            ? Translations.Get("Purchased")
            : ButtonPurchaser.PriceText(Currency.Diamonds, RetailStallPrice);
        architecture01.Product.SetActivity(!iap.Architecture01);
        architecture02.Product.SetActivity(!iap.Architecture02);

        // Rounded before the cast, which cuts fractions off: a factor of 1.15f, less 1 and times
        // 100, is about 14.999998 and would show as 14.
        var bonus = (int)MathF.Round((EconomyData.GetStationBonus() - 1f) * 100f);
        stationBonusText.Show(Translations.Get("Station Profit Bonus"), $"+{bonus}%");
    }

    protected override Widget Layout()
    {
        retailStallButton.Purchaser.OnSuccess.Add(UnlockRetailStall);
        retailStallButton.Purchaser.OnFailure.Add(store.OfferDiamonds);
        return new ShelfPanel("Section - Architectures", "Landmarks", "city", Theme.Green)
        {
            Body = [stationBonusText],
            Tiles =
            [
                Landmark(0, "Retail Stall", retailStallButton),
                Landmark(1, "Bus Model - Vintage Coach", architecture01),
                Landmark(2, "Bus Sculpture 2.0", architecture02),
            ],
        };
    }

    private static ShopTile Landmark(int number, string nameTerm, PushButton button) =>
        new($"Architecture - {number}", $"thumb/Models/architecture_{number}", Theme.Teal, nameTerm, "LandmarkHint")
        {
            Benefit = () => BenefitOf(number),
            Children = [button],
        };

    private void UnlockRetailStall()
    {
        // The flag goes first, so that the hub's listeners and Redraw find the landmark owned.
        store.Purchases.Architecture00 = true;
        store.Hub.ArchitectureUnlocked();
        Redraw();
    }
}
