using Brixo.UI.Popups;

namespace Brixo.Maps;

public sealed partial class EventRewardPopup
{
    private const string TitleTerm = "WorldMap/EventRewardTitle";
    private const string SubTitleTerm = "WorldMap/EventRewardSub";

    private readonly TextLabel header = new(TextStyle.Title, TitleTerm) { Name = "Text - Header" };
    private readonly TextLabel subHeader = new(TextStyle.Heading, SubTitleTerm) { Name = "Text - Sub Header" };
    private readonly Sunburst glow = new(560f) { Name = "Image - Glow", Anchor = Anchor.Center };
    private readonly Image bus = new(size: 460f) { Name = "Image - Bus", Anchor = Anchor.Center };
    private readonly TextLabel busName = new(TextStyle.Value) { Name = "Text - Bus" };
    private readonly Confetti confetti = new();
    private Celebration? opening;

    protected override Widget Layout()
    {
        var dialog = new Dialog("Popup - Event Reward", "WorldMap/HalloweenStation", "event_halloween")
        {
            Body =
            [
                header,
                subHeader,
                new Widget("Part - Showcase") { Height = 520f, Children = [glow, bus] },
                busName,
                new PushButton("Button - Collect", Role.Main)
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
