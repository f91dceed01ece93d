/*
 * Lays out the credits popup: the logo, the thanks, buttons to the networks, and the player's id
 * and the build. Layout passes the entries of Networks through LinkTo to decide whether the links
 * panel shows, and NetworkButton makes the buttons in it.
 */
namespace Brixo.UI.Popups;

public sealed partial class Credits
{
    protected override Widget Layout() =>
        new Dialog("Popup - Credits", "Credits", "team")
        {
            Body =
            [
                new Showcase(Theme.Sky.Lighter(0.3f), "pictures/logo")
                {
                    // Pointer down starts the Hold routine, which calls
                    // Initializer.ActivateConsole after five seconds; letting go earlier stops it,
                    // and a new press starts the count from zero.
                    Name = "Logo",
                    Height = 320f,
                    Padding = 48f,
                    CatchesPointer = true,
                    Components = [new PointerRelay { Down = ActivateConsole, Up = DeactivateConsole }],
                },
                new Card
                {
                    Padding = Theme.Margin,
                    Children =
                    [
                        new TextLabel(TextStyle.Heading, "Thank you for playing!"),
                        new Paragraph("CreditsText"),
                    ],
                },
                new Grid("Panel - Links")
                {
                    Gap = new Vector2(Theme.SmallGap),
                    Justify = Align.Center,
                    Active = Networks.Select(LinkTo).Any(OutsideLinks.Has),
                    Children = [.. Networks.Select(NetworkButton)],
                },
                new TextLabel(TextStyle.Caption, "CreditsTypeface"),
                new TextLabel(TextStyle.Caption) { Name = "Text - User ID", Components = [new UserIDGenerator()] },
                new TextLabel(TextStyle.Caption)
                {
                    Name = "Text - Build",
                    Text = $"{BuildInfo.Version} ({BuildInfo.Stamp})",
                },
            ],
        };

    /// <summary>
    /// The link is looked up by the lower-case name, so "YouTube" needs a link called "youtube".
    /// Without one the button is inactive, and if no network has a link Layout turns off the whole
    /// panel.
    /// </summary>
    private static PushButton NetworkButton(string network) =>
        new($"Button - {network}", Role.Second)
        {
            Text = network,
            IsSmall = true,
            Active = OutsideLinks.Has(LinkTo(network)),
            OnClick = () => OutsideLinks.Open(LinkTo(network)),
        };
}
