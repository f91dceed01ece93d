/*
 * Builds the widgets of a city's row and writes its descriptive texts. The constructor calls
 * Layout once, after index is set, since the picture, the name and the fares depend on it. The
 * locked, unlock and active parts share one place in the row, and ForceUpdate turns on the one
 * that fits the save. The hour marks use the same PlaceOf as the bus tiles, so both keep to one
 * scale.
 */
using System.Globalization;

namespace Brixo.UI.Items;

public sealed partial class City
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string UnlockButton = "Button - Unlock";
    }

    private const int HoursBetweenLabels = 6;

    private static readonly Skin Served = new CardSkin();
    /// <summary>
    /// Both skins are static and shared by all rows, so changing one at run time would change every
    /// city.
    /// </summary>
    private static readonly Skin OutOfReach = new CardSkin { Color = Color.Hex(0xF3E9D6) };

    private readonly Image picture = new(size: 176f);
    private readonly Image padlock = new("lock", 84f);
    private readonly Row lockedPart = new("Part - Locked") { Gap = Theme.SmallGap };
    private readonly Row unlockPart = new("Part - Unlock") { Gap = Theme.Gap };
    private readonly Widget activePart = new("Part - Active") { Skin = new WellSkin(), Padding = new Edges(Top: 6f) };
    private readonly Column revenue = new() { Justify = Align.Center, Gap = -4f };
    private readonly TextLabel revenueText = new(TextStyle.Value with { Color = Theme.Gain })
    {
        Name = "Text - Revenue",
    };
    /// <summary>
    /// Takes the anchor and height of CardsContent in Layout, and is shown by ForceUpdate only
    /// while no tile there is active.
    /// </summary>
    private readonly TextLabel emptyPanel = new(TextStyle.Caption, "No buses on the timetable")
    {
        Name = "Part - Empty",
    };
    /// <summary>
    /// Its Purchaser reports success to Unlock and then to the popup's callback. Price and
    /// Interactable are set in ForceUpdate, and only while the city is not unlocked.
    /// </summary>
    private readonly PriceButton unlockButton = new(Names.UnlockButton, Role.Main)
    {
        CaptionTerm = "Unlock",
        Width = 360f,
    };
    private readonly TextLabel requiredText = new(TextStyle.OnColor(33f))
    {
        Name = "Text - Required",
        Skin = new PillSkin(Theme.Slate),
        Height = 72f,
        Grow = 1f,
        Padding = Edges.Symmetric(Theme.Gap, 0f),
    };

    private void Layout()
    {
        // All three looks are equally tall, so no button slides under the pointer when a city is unlocked.
        (Height, Gap, Padding) = (268f, Theme.SmallGap, Edges.Symmetric(18f, 16f));
        picture.Sprite = IconOf(index);
        picture.AddChild(padlock);
        revenue.AddChildren(
            new TextLabel(TextStyle.Caption, "Today") { Align = Align.End },
            new Row
            {
                Justify = Align.End,
                Gap = 6f,
                Children = [new Image("money", 52f), revenueText],
            }
        );
        lockedPart.AddChild(new TextLabel(TextStyle.Body with { Color = Theme.Muted }) { Compose = DescribeLock });
        unlockPart.AddChildren(requiredText, unlockButton);
        // The order matters: the tiles come last so that they cover the hour marks.
        activePart.AddChildren([.. HourMarks(), emptyPanel, CardsContent]);
        (emptyPanel.Anchor, emptyPanel.Height) = (CardsContent.Anchor, CardsContent.Height);

        var title = new Column
        {
            Grow = 1f,
            Children =
            [
                new TextLabel(TextStyle.Heading, Record.Name) { Align = Align.Start },
                new TextLabel(TextStyle.Caption) { Align = Align.Start, Compose = DescribeFares },
            ],
        };
        AddChildren(
            picture,
            new Column
            {
                Grow = 1f,
                Gap = 8f,
                Children =
                [
                    new Row { Height = 94f, Children = [title, revenue] },
                    new Widget { Grow = 1f, Children = [lockedPart, unlockPart, activePart] },
                ],
            }
        );
    }

    /// <summary>
    /// Reachable means the first city or one whose predecessor is unlocked. A city for sale
    /// therefore gets the Served skin and full picture too; only a locked one is a silhouette with
    /// a padlock.
    /// </summary>
    private void ShowPicture(bool isReachable)
    {
        (Skin, padlock.Active, picture.IsSilhouette) = (isReachable ? Served : OutOfReach, !isReachable, !isReachable);
        picture.Color = isReachable ? Color.White : Theme.Muted.WithAlpha(0.3f);
    }

    private string DescribeFares()
    {
        // The perk that goes with this city, shown with its multiplier here, so that the player
        // can match buses to destinations.
        var perk = Perks.Favouring(index);
        return $"{Markup.Sprite("ticket")} ${Record.Ticket}    {Perks.InlineIcon(perk)} {Translations.Get(Perks.Term(perk))} {Perks.MultiplierText(perk, index)}";
    }

    /// <summary>
    /// The first city has no predecessor, and index - 1 would fall outside the list, so its text is
    /// empty. City 3 names city 2, with the name translated before it goes into the translated
    /// sentence.
    /// </summary>
    private string DescribeLock() =>
        index == 0
            ? ""
            : string.Format(
                CultureInfo.InvariantCulture,
                Translations.Get("Unlock {0} first"),
                Translations.Get(EconomyData.Cities[index - 1].Name)
            );

    /// <summary>
    /// One mark for each hour: a number where the hour divides by HoursBetweenLabels, a dot
    /// elsewhere. PlaceOf gives hour * 30.434 - 350, so 00 stands at -350, 06 at about -167 and 12
    /// at about 15.
    /// </summary>
    private static IEnumerable<Widget> HourMarks() =>
        from hour in Enumerable.Range(0, ScheduleManager.HoursPerDay)
        select hour % HoursBetweenLabels == 0
            ? new TextLabel(TextStyle.Caption with { Size = 22f })
            {
                Text = $"{hour:D2}",
                Anchor = Anchor.Bottom,
                Height = 40f,
                AnchoredPosition = PlaceOf(hour),
            }
            : new Widget
            {
                Skin = new Flat(Theme.Muted.WithAlpha(0.35f), 4f),
                Anchor = Anchor.Bottom,
                Size = new Vector2(7f),
                Margin = new Edges(Bottom: 16f),
                AnchoredPosition = PlaceOf(hour),
            };
}
