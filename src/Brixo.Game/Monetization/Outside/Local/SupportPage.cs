/*
 * Shows a support user's name, standing and amounts from the JSON in CustomData. Show reads that
 * JSON, fills the widgets held in the fields and then opens the page, while Layout only places
 * those widgets in the dialog. Each amount, the rating first and then the currencies, becomes an
 * icon and a number through Figure.
 */
using System.Text.Json.Nodes;

namespace Brixo;

/// <summary>Stands where the support chat would be, and shows what a support team would be told.</summary>
public sealed class SupportPage : Popup
{
    private readonly TextLabel player = new(TextStyle.Heading) { Name = "Text - Player" };
    private readonly TextLabel standing = new(TextStyle.Body) { Color = Theme.Muted };
    private readonly Grid figures = new() { Columns = 2, Gap = new Vector2(Theme.SmallGap) };

    public void Show(SupportUser? user)
    {
        // Without a user, or when the JSON text is a bare null, there is nothing to show and the
        // page stays closed.
        if (user is null || JsonNode.Parse(user.CustomData) is not { } data)
            return;

        // Only the exact words "first" and "yes" choose the first term; a missing or different
        // value gets the second.
        var stationTerm = (string?)data["station"] == "first" ? "SupportFirstStation" : "SupportSecondStation";
        var payingTerm = (string?)data["paying"] == "yes" ? "SupportPaying" : "SupportNotPaying";
        player.Text = user.UserName;
        standing.Text = $"{Translations.Get(stationTerm)} · {Translations.Get(payingTerm)}";

        // Figures of an earlier showing must go before new ones are added. The loop runs over a
        // copy because destroying a child changes the list.
        foreach (var old in figures.Children.ToArray())
            old.DestroyNow();
        figures.AddChild(Figure("rank", data["rating"]));
        // Each key must name a Currency member, in any casing, or Enum.Parse throws.
        foreach (var (name, amount) in data["currency"]!.AsObject())
            figures.AddChild(
                Figure(ButtonPurchaser.GetCurrencyIcon(Enum.Parse<Currency>(name, ignoreCase: true)), amount)
            );
        Open();
    }

    protected override Widget Layout() =>
        new Dialog("Popup - Support", "Support", "support")
        {
            Body =
            [
                new TextLabel(TextStyle.Value, "SupportNotConnected"),
                new Paragraph("SupportDescription") { Color = Theme.Muted },
                new Well { Children = [player, standing, figures] },
            ],
        };

    /// <summary>
    /// The amount is turned into text before it is parsed, so the number 1200 and the string "1200"
    /// give the same figure. A missing amount or a fraction such as 1.5 leaves the text empty.
    /// </summary>
    private static CardRow Figure(string icon, JsonNode? amount) =>
        new()
        {
            Children =
            [
                new Image(icon, 68f),
                new TextLabel(TextStyle.Value)
                {
                    Text = BigInteger.TryParse($"{amount}", out var number) ? number.Format() : "",
                    Align = Align.Start,
                    Grow = 1f,
                },
            ],
        };
}
