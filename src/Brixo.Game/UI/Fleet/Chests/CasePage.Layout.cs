using Brixo.UI.Cards;

namespace Brixo.UI.Fleet.Chests;

public sealed partial class CasePage
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string AssignText = "Text - Assign";
        public const string AgainButton = "Button - Again";
        public const string NewPart = "Part - New";
        public const string AssignButton = "Button - Assign";
        public const string ContinueButton = "Button - Continue";
        public const string ChestPage = "Page - Chest";
    }

    private const float ResultHeight = 580f;
    private const float DescriptionHeight = 236f;

    /// <summary>
    /// Units that the description gains in a landscape window, where its panel is narrower than the window's units need
    /// for the perk and the note on one line each at full size: either may take two lines there.
    /// </summary>
    private const float WideDescriptionGain = 90f;
    private const string NewTerm = "NEW!";
    private const string NewPerkTerm = "NEW PERK!";

    /// <summary>Of the panel that names the bus, beside it in a landscape window, which is 1920 units wide or more.</summary>
    private const float WideResultWidth = 900f;

    private readonly PageFrame frame = new(Names.ChestPage);
    private readonly Counter balance = new("Balance", "diamond", 66f) { Width = 200f };
    private readonly Depot card = new() { Anchor = Anchor.Center, Width = 340f };
    private readonly ChestReveal reveal;
    private readonly Confetti confetti = new();
    private readonly Column resultPart = new("Part - Result")
    {
        Gap = Theme.Gap,
        Height = ResultHeight,
        Padding = Edges.Symmetric(Theme.Margin, 0f),
        Active = false,
    };
    private readonly Tag newIndicator = new(Theme.Coral, "NEW!")
    {
        Name = Names.NewPart,
        Floats = true,
        Anchor = Anchor.TopRight,
        Margin = new Edges(Top: 14f, Right: -52f),
        Angle = -16f,
        LocalScale = new Vector3(1.2f),
    };
    private readonly Image previewImage = new(size: 220f) { Margin = Edges.Symmetric(0f, -26f) };
    private readonly TextLabel nameText = new(TextStyle.Heading) { FontSize = 56f, Align = Align.Start };
    private readonly TextLabel perkText = new(TextStyle.Value) { Align = Align.Start };
    private readonly TextLabel noteText = new(TextStyle.Caption) { FontSize = 33f, Align = Align.Start };
    private readonly PushButton assignButton = new(Names.AssignButton, Role.Go)
    {
        IconAndTerm = ("timetable", "Add to timetable"),
    };
    private readonly TextLabel assignText = new(TextStyle.Button) { Name = Names.AssignText };
    private readonly PushButton continueButton = new(Names.ContinueButton, Role.Main) { Term = "Continue", Grow = 1f };
    private readonly PriceButton againButton = new(Names.AgainButton, Role.Second)
    {
        CaptionTerm = "Open another",
        Grow = 1f,
    };

    private Row description = null!;

    public CasePage(FleetLinks links)
    {
        this.links = links;
        reveal = new ChestReveal(card);
    }

    protected override Widget Layout()
    {
        (assignButton.OnClick, continueButton.OnClick) = (AutoSchedule, Continue);
        againButton.Purchaser.OnSuccess.Add(UnlockAgain);
        againButton.Purchaser.OnFailure.Add(NoGems);
        card.AddChild(newIndicator);

        // The panel below names the bus. The margin keeps the figures clear of the stars.
        (card.Title.Active, card.Figures.Margin) = (false, new Edges(Top: 20f));

        description = new Row
        {
            Skin = new PanelSkin(),
            Height = DescriptionHeight,
            Gap = Theme.Gap,
            Padding = Theme.Margin,
            Children =
            [
                previewImage,
                new Column
                {
                    Grow = 1f,
                    Gap = 4f,
                    Justify = Align.Center,
                    Children = [nameText, perkText, noteText],
                },
            ],
        };
        var assignment = new Widget { Height = Theme.ButtonHeight, Children = [assignButton, assignText] };
        var actions = new Row
        {
            Gap = Theme.Gap,
            Height = 140f,
            Children = [againButton, continueButton],
        };
        resultPart.AddChildren(description, assignment, actions);
        (AnimatedElements, Duration) = ([description, assignment, actions], 0.3f);

        frame.Header.AddTool(balance);
        frame.Content.Justify = Align.End;
        frame.Content.AddChild(resultPart);

        frame.AddChild(reveal).SiblingIndex = 0;
        frame.AddChild(confetti);
        frame.Add(new WindowShape(FitTo));
        return frame;
    }

    /// <summary>
    /// Upright, the bus comes out of the chest above the panel that names it. A landscape window is too low for that:
    /// the bus comes out in its left half, and the panel stands in the right.
    /// </summary>
    private void FitTo(bool isLandscape)
    {
        // Behind the header, which the rays would otherwise shine over.
        var header = frame.Header.Height ?? 0f;
        (reveal.Anchor, reveal.Margin) = isLandscape
            ? (new Anchor(Vector2.Zero, new Vector2(0.5f, 1f)), new Edges(Top: header, Bottom: Theme.Margin))
            : (Anchor.Fill, new Edges(Top: header, Bottom: ResultHeight + Theme.Margin));
        frame.ColumnWidth = isLandscape ? float.PositiveInfinity : Theme.ColumnWidth;
        (resultPart.Anchor, resultPart.Width) = isLandscape
            ? (Anchor.Right, WideResultWidth)
            : (Anchor.Fill, (float?)null);
        var gain = isLandscape ? WideDescriptionGain : 0f;
        (resultPart.Height, description.Height) = (ResultHeight + gain, DescriptionHeight + gain);
        perkText.Wraps = noteText.Wraps = isLandscape;
    }
}
