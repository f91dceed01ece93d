/*
 * Shows a zone's hourly income, capacity and power side by side, with a progress bar beneath. The
 * public Show reads the totals from EconomyData and passes each to the private Show, which hides a
 * label whose total is not above zero. Nothing is kept between calls, so it must be called again
 * after an upgrade.
 */
namespace Brixo.UI.Building;

/// <summary>A zone's totals, and how far it has been upgraded.</summary>
internal sealed class ZoneFigures : Column
{
    private readonly TextLabel incomeText = Total("Text - Income");
    private readonly TextLabel capacityText = Total("Text - Capacity");
    private readonly TextLabel powerText = Total("Text - Power");

    private readonly ProgressBar progressFiller = new(Theme.Sun, 50f) { Name = "Bar - Progress" };

    public ZoneFigures()
    {
        Gap = Theme.SmallGap;
        AddChild(
            new Row
            {
                Gap = Theme.SmallGap,
                Height = 68f,
                Children = [incomeText, capacityText, powerText],
            }
        );
        AddChild(progressFiller);
    }

    public void Show(StationZone zone)
    {
        var (income, capacity, power) = (
            EconomyData.GetZoneRevenue(zone),
            EconomyData.GetZoneCapacity(zone),
            EconomyData.GetZoneEnergy(zone)
        );
        Show(incomeText, income > 0, "Income", "money", PerHour(income));
        Show(capacityText, capacity > 0f, "Capacity", "traffic", capacity.Format());
        Show(powerText, power > 0, "Power", "energy", $"{power}");
        progressFiller.Fill = EconomyData.GetZoneUpgradeProgress(zone);
        // The percentage is read back from the bar and rounded to a whole number: a Fill of 0.456
        // gives "46%".
        progressFiller.Label.Text = $"{Translations.Get("Zone progress")} {progressFiller.Fill * 100f:0}%";
    }

    /// <summary>
    /// Static so that the field initialisers can call it.
    /// </summary>
    private static TextLabel Total(string name) =>
        new(TextStyle.Body)
        {
            Name = name,
            Skin = new WellSkin(),
            Grow = 1f,
            Padding = new Edges(14f, 2f, 14f, 0f),
        };

    /// <summary>
    /// Term and unit are translated here and stored as finished text, so a change of language shows
    /// only after another call.
    /// </summary>
    private static void Show(TextLabel label, bool isShown, string term, string icon, string value) =>
        (label.Active, label.Text) = (isShown, $"{Translations.Get(term)}:  {Markup.Sprite(icon)} {value}");

    /// <summary>A zone's income is counted by the game hour.</summary>
    private static string PerHour(int income) => $"{income.Format()}/{Translations.Get("h")}";
}
