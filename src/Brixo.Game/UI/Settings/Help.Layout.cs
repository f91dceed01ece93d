/*
 * Lays out the help popup as a scrolling list of topic cards. Layout fixes the topics and their
 * order, and Topic turns each into a picture beside two texts; nothing here changes after the
 * build, so the popup needs no refresh when it opens.
 */
namespace Brixo.UI.Popups;

public sealed partial class Help
{
    /// <summary>
    /// Each topic takes an icon, a colour and two text keys, the second being the first with "Text"
    /// added, as in "HelpBuild" and "HelpBuildText". A new topic needs both keys. Topic lightens
    /// the colour for the ground behind the picture.
    /// </summary>
    protected override Widget Layout() =>
        new Dialog("Popup - Help", "How to play", "help")
        {
            Body =
            [
                new ScrollList
                {
                    // The negative margins let the list reach past the edges that the dialog gives
                    // its body.
                    Margin = Edges.Symmetric(-Theme.Gap, -Theme.SmallGap),
                    Items =
                    [
                        Topic("build", Theme.Sun, "HelpBuild", "HelpBuildText"),
                        Topic("energy", Theme.Violet, "HelpPower", "HelpPowerText"),
                        Topic("bus", Theme.Sky, "HelpFleet", "HelpFleetText"),
                        Topic("timetable", Theme.Teal, "HelpTimetable", "HelpTimetableText"),
                        Topic("hand", Theme.Pink, "HelpControls", "HelpControlsText"),
                        Topic("joystick", Theme.Coral, "HelpKeys", "HelpKeysText"),
                    ],
                },
            ],
        };

    /// <summary>A picture beside a heading and its text, as other help pages show them too.</summary>
    internal static CardRow Topic(string icon, Color color, string term, string textTerm) =>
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
                        new Paragraph(textTerm)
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
