/*
 * Lays out a goal's row from widgets that the derived class makes and keeps, so each kind of row
 * shares one arrangement while filling in its own content.
 */
namespace Brixo.Missions;

/// <summary>A row of a list of goals: the picture, the words above, and the figures beside the button.</summary>
public abstract class GoalRow(string name) : CardRow(name)
{
    /// <summary>
    /// Kept apart from the constructor because the widgets belong to the derived row. Call it once,
    /// from that row's constructor, as each call adds children.
    /// </summary>
    protected void Arrange(Widget picture, Widget description, Widget[] figures, Widget button)
    {
        Padding = Theme.Gap;
        AddChildren(
            picture,
            new Column
            {
                Grow = 1f,
                Gap = 6f,
                Children =
                [
                    description,
                    new Row
                    {
                        Gap = Theme.Gap,
                        Grow = 1f,
                        Children =
                        [
                            new Column
                            {
                                // Takes the spare width, which pushes the button to the far end.
                                Grow = 1f,
                                Gap = 10f,
                                Justify = Align.End,
                                Children = figures,
                            },
                            button,
                        ],
                    },
                ],
            }
        );
    }
}
