/*
 * Shows one owned card, in two steps: Setup ties the widget to a card and its click, and
 * ForceUpdate reads the state that changes, such as level, steps and schedule. Setup must come
 * first, because ForceUpdate takes everything from Card. DepotPopup keeps these widgets and
 * refreshes them in place.
 */
namespace Brixo.UI.Cards;

/// <summary>An owned card in full: its stars, its perk, and how near it is to the next level.</summary>
public sealed class Depot : BusCardFrame
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string UpgradePart = "Part - Upgrade";
    }

    private readonly StarRow stars = new(46f)
    {
        Floats = true,
        Anchor = Anchor.Bottom,
        Margin = new Edges(Bottom: -16f),
    };
    private readonly Image perkImage = Corner(null, Anchor.TopLeft);
    private readonly Image servicePart = Corner("timetable", Anchor.TopRight);
    private readonly ProgressBar upgradePart = new(Theme.Sun)
    {
        Name = Names.UpgradePart,
        Fill = 1f,
        Label = { Term = "Upgrade" },
    };

    public Depot()
        : base("Card", pictureHeight: 220f)
    {
        (LevelTag.Active, Progress.Name, servicePart.Name) = (false, "Part - Progress", "Part - Service");
        Title.Height = 54f;
        Title.Margin = new Edges(Top: 8f, Bottom: -4f);
        foreach (var mark in new Widget[] { perkImage, servicePart, stars })
            Picture.Parent!.AddChild(mark);
        // AddChild returns the child it was given, so UpMark ends up inside the upgrade bar and is
        // visible whenever the bar is.
        Lines.AddChild(upgradePart).AddChild(UpMark).Active = true;
    }

    public BusCard Card { get; private set; }

    /// <param name="onClick">Null for a card that is only looked at.</param>
    public Depot Setup(BusCard card, Action? onClick = null)
    {
        (Card, Name, OnClick, IgnoresPointer) = (card, card.TileName, onClick, onClick is null);
        this.ShowModel(card.Data, card.Perk);
        return this;
    }

    public void ForceUpdate()
    {
        var perk = Card.CurrentPerk;
        // An unassigned card is always lit; an assigned one only if its perk suits its city. The
        // order of the test keeps City from being read without an assignment.
        perkImage.Sprite = Perks.Icon(perk, isLit: !Card.IsAssigned || CardData.Favours(perk, Card.City));
        servicePart.Active = Card.IsScheduled;
        stars.Lit = Card.Level;
        Figures.Text = $"{Markup.Sprite("passenger")} {Card.Data.Capacity}  {Markup.Sprite("ticket")} {Card.BonusText}";
        (Progress.Active, upgradePart.Active) = (!Card.HasStepsForLevel, Card.HasStepsForLevel);
        // Must come before the check for the top level, which overwrites the fill and label set
        // here with a full bar and "MAX".
        Progress.Show(Card.Steps, Card.Level);
        if (Card.IsMaxLevel)
            (Progress.Fill, Progress.Label.Text) = (1f, "MAX");
    }

    /// <summary>
    /// The icon may be null, as for the perk, whose sprite is set only in ForceUpdate.
    /// </summary>
    private static Image Corner(string? icon, Anchor corner) =>
        new(icon, 62f)
        {
            Floats = true,
            Anchor = corner,
            Margin = new Edges(2f, 8f, 2f),
        };
}
