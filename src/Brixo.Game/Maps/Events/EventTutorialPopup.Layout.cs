/*
 * Holds the widgets of the event guide's popup and sets them out: the guide beside the speech, the
 * reward picture below, then the two buttons. The widgets that change with each showing are
 * fields, which Present and the typing routine write to. The buttons lead to OnContinue and
 * OnPlay.
 */
namespace Brixo.Maps;

public sealed partial class EventTutorialPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string ReadOnButton = "Button - Read On";
        public const string Popup = "Popup - Event Tutorial";
    }

    private const float PortraitSize = 260f;

    private readonly Image character = new("icons/event_guide", PortraitSize) { Name = "Image - Guide" };
    private readonly Image rewardImage = new(size: 220f) { Name = "Image - Reward Bus" };
    private readonly Paragraph speech = new()
    {
        Name = "Text - Speech",
        Align = Align.Start,
        FontSize = 38f,
        Grow = 1f,
    };
    /// <summary>
    /// Present shows it only for the unlock announcement. Its name must match the Primary entry in
    /// Controls.
    /// </summary>
    private readonly PushButton playButton = new("Button - Play", Role.Main) { Term = "Play", MinWidth = 320f };

    protected override Widget Layout()
    {
        // Set here because a field initializer cannot refer to an instance method.
        playButton.OnClick = OnPlay;
        return new Dialog(Names.Popup, "WorldMap/HalloweenStation", "event_halloween")
        {
            Body =
            [
                new Row { Gap = Theme.Gap, Children = [character, speech] },
                rewardImage,
                new Row
                {
                    Gap = Theme.Gap,
                    Justify = Align.Center,
                    Children =
                    [
                        new PushButton(Names.ReadOnButton, Role.Second)
                        {
                            // The label stays the same for both uses: a tap completes the text
                            // while it is being typed, and closes the popup otherwise.
                            Term = "Continue",
                            MinWidth = 320f,
                            OnClick = OnContinue,
                        },
                        playButton,
                    ],
                },
            ],
        };
    }
}
