/*
 * Sells fixed spans of income at the prices in the table. Each tile is built without a name, and
 * Redraw fills its title with what the span is worth at present. A purchase works the sum out
 * again, so it goes by the income at that moment and not by the label.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>Sells minutes of the station's income for diamonds.</summary>
internal sealed class ConverterShelf(Store store, ShopTable.Conversion[] conversions) : Shelf(store.Save)
{
    /// <summary>The real minutes that a day's revenue is spread over.</summary>
    private const int MinutesPerDay = 15;

    private readonly List<(int Minutes, Label Text)> amounts = [];

    /// <summary>
    /// Whole-number division drops the remainder before the minutes multiply the result: a revenue
    /// of 1000 gives 66 a minute, so 30 minutes bring 1980.
    /// </summary>
    private static int IncomePerMinute => EconomyData.GetStationDailyRevenue() / MinutesPerDay;

    public override void Redraw()
    {
        var income = IncomePerMinute;
        foreach (var (minutes, text) in amounts)
            text.Text = "$" + (income * minutes).Format();
    }

    protected override Widget Layout() =>
        new ShelfPanel("Section - Converter", "Cash", "money", Theme.Green)
        {
            Tiles = conversions.Select(ConversionTile),
        };

    private static void ConvertDiamondsToMoney(int minutes, Widget origin)
    {
        EffectsManager.PlayMoney(origin.ScreenCenter, minutes * IncomePerMinute);
        SoundManager.Play("receive_money");
    }

    private ShopTile ConversionTile(ShopTable.Conversion conversion)
    {
        var tile = new ShopTile(
            $"Conversion - {conversion.Minutes}",
            conversion.Icon,
            Theme.Sun,
            hintTerm: "ConverterHint"
        );
        tile.Hint.Compose = () => Translations.Get("ConverterHint").Replace("{0}", conversion.Minutes.Format());
        // Redraw reaches the title only through this list.
        amounts.Add((conversion.Minutes, tile.Title));
        tile.AddChild(
                new PriceButton("Button - Buy", Role.Second)
                {
                    OnSuccess = () => ConvertDiamondsToMoney(conversion.Minutes, tile.Title),
                    OnFailure = store.OfferDiamonds,
                }
            )
            .SetPrice(Currency.Diamonds, conversion.Price);
        return tile;
    }
}
