using Brixo.UI.Cards;
using SkiaSharp;

namespace Brixo.UI.Fleet;

/// <summary>A bus in the timetable or waiting for a place in it. It cannot be moved while it boards or is away.</summary>
public sealed class Card_Schedule : SmallCard
{
    private static readonly Skin Halo = new PillSkin(Theme.Green.Lighter(0.2f), 40f);

    private readonly Widget boardingPart;
    private readonly Widget departedPart;
    private readonly DoubleClickGuard guard = new();

    public Card_Schedule(BusCard card, Action onClick)
        : base(card, onClick)
    {
        boardingPart = AddVeil("Part - Boarding", "passenger", () => Translations.Get("Boarding"));
        departedPart = AddVeil("Part - Departed", "route", () => Translations.Get("Departed"));
        Line.Label.Compose = () => Card.CityName;
        Line.Label.Outline = Theme.Ink;

        // A slot is narrow, and a city's name in katakana is long: the name may reach into the pill's round ends.
        Line.Padding = Edges.Symmetric(3f, 0f);
        Add(guard);
    }

    public bool IsSelected { get; set; }

    public void ForceUpdate()
    {
        if (Card.IsScheduled)
        {
            (boardingPart.Active, departedPart.Active) = (Card.IsBoarding, Card.IsAway);
            Interactable = !Card.IsBoarding && !Card.IsAway;
        }

        (Line.Tint, Line.Label.Text) = (GameData.GetCityColor(Card.City), Card.CityName);
    }

    /// <summary>It lands under the pointer, where the second half of a double click would take it off again.</summary>
    public void Land()
    {
        guard.Restart();
        Line.PunchScale(0.2f, DoubleClickGuard.Pause).Unscaled();
    }

    protected override void Paint(Painter painter, SKRect box)
    {
        if (IsSelected)
            painter.Draw(Halo, box.Inset(-13f));
        base.Paint(painter, box);
    }
}
