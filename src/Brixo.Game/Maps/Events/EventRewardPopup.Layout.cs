/*
 * Holds the widgets of the event reward popup and arranges them in a dialog. Show fills the labels
 * and the bus picture, and the entrance routine then fades and scales the bus in. The header, sub
 * header, glow and confetti are also handed to a Celebration, so they are fields created before
 * Layout places them. The collect button only closes the popup; nothing is granted here.
 */
using Brixo.UI.Popups;

namespace Brixo.Maps;

public sealed partial class EventRewardPopup
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string HeaderText = "Text - Header";
        /// <summary>
        /// Controls uses the same constant for its Claim entry, so the button and that binding stay
        /// in step.
        /// </summary>
        public const string CollectButton = "Button - Collect";
        public const string Popup = "Popup - Event Reward";
    }

    /// <summary>
    /// Used when the event's own term is empty or has no text; Show picks between them each time.
    /// </summary>
    private const string TitleTerm = "WorldMap/EventRewardTitle";
    private const string SubTitleTerm = "WorldMap/EventRewardSub";

    private readonly TextLabel header = new(TextStyle.Title, TitleTerm) { Name = Names.HeaderText };
    private readonly TextLabel subHeader = new(TextStyle.Heading, SubTitleTerm) { Name = "Text - Sub Header" };
    private readonly Sunburst glow = new(560f) { Name = "Image - Glow", Anchor = Anchor.Center };
    private readonly Image bus = new(size: 460f) { Name = "Image - Bus", Anchor = Anchor.Center };
    private readonly TextLabel busName = new(TextStyle.Value) { Name = "Text - Bus" };
    private readonly Confetti confetti = new();
    /// <summary>
    /// Made on first use by Opening, because a field initializer cannot read the other widget
    /// fields.
    /// </summary>
    private Celebration? opening;

    protected override Widget Layout()
    {
        var dialog = new Dialog(Names.Popup, "WorldMap/HalloweenStation", "event_halloween")
        {
            Body =
            [
                header,
                subHeader,
                new Widget("Part - Showcase") { Height = 520f, Children = [glow, bus] },
                busName,
                new PushButton(Names.CollectButton, Role.Main)
                {
                    Term = "Collect",
                    MinWidth = 360f,
                    OnClick = Close,
                },
            ],
        };
        dialog.AddChild(confetti);
        return dialog;
    }
}
