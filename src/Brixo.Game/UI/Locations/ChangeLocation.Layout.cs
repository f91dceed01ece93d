/*
 * Lays out the dialog for moving station: a picture, a card with the description, and two buttons
 * side by side. The description has no term because ShowDescription fills it in with a rating.
 * Stay closes the dialog and Move calls GoToNextLocation; the Move button's name must match the
 * Primary control.
 */
namespace Brixo.UI.Popups;

public sealed partial class ChangeLocation
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - Change Location";
    }

    private readonly Paragraph descriptionText = new() { Name = "Text - Description" };

    protected override Widget Layout() =>
        new Dialog(Names.Popup, "MoveTitle", "city")
        {
            Body =
            [
                new Showcase(Theme.Sky.Lighter(0.35f), LocationArt.Second)
                {
                    Name = "Picture - Station",
                    Height = 420f,
                    Padding = 20f,
                },
                new Card { Padding = Theme.Margin, Children = [descriptionText] },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new PushButton("Button - Stay", Role.Second)
                        {
                            // Grow shares out the row's free width: of 240 units this button takes
                            // 100 and Move 140.
                            Term = "Not yet",
                            Grow = 1f,
                            OnClick = Close,
                        },
                        new PushButton("Button - Move", Role.Main)
                        {
                            Term = "Move",
                            Grow = 1.4f,
                            OnClick = GoToNextLocation,
                        },
                    ],
                },
            ],
        };
}
