namespace Brixo.UI.Popups;

public sealed partial class Help
{
    protected override Widget Layout() =>
        new Dialog("Popup - Help", "How to play", "help")
        {
            Body =
            [
                new ScrollList
                {
                    Margin = Edges.Symmetric(-Theme.Gap, -Theme.SmallGap),
                    Items =
                    [
                        Topic("build", Theme.Sun, "HelpBuild"),
                        Topic("energy", Theme.Violet, "HelpPower"),
                        Topic("bus", Theme.Sky, "HelpFleet"),
                        Topic("timetable", Theme.Teal, "HelpTimetable"),
                        Topic("hand", Theme.Pink, "HelpControls"),
                    ],
                },
            ],
        };

    private static CardRow Topic(string icon, Color color, string term) =>
        new()
        {
            Padding = Theme.Gap,
            Children =
            [
                new Showcase(color.Lighter(0.35f), icon) { Size = new Vector2(170f), Padding = 22f },
                new Column
                {
                    Grow = 1f,
                    Justify = Align.Center,
                    Gap = 4f,
                    Children =
                    [
                        new TextLabel(TextStyle.Value, term) { Align = Align.Start },
                        new Paragraph($"{term}Text")
                        {
                            Align = Align.Start,
                            FontSize = 29f,
                            Color = Theme.Muted,
                        },
                    ],
                },
            ],
        };
}
