/*
 * Builds the boost popup's widgets once and leaves their boost-specific content blank. ForceUpdate
 * in the class's other half fills the same fields for the chosen boost. The watch button leads
 * back there too, through GiveReward.
 */
namespace Brixo.UI.Popups;

public sealed partial class Monetization
{
    private readonly Dialog dialog = new("Popup - Monetization", icon: "gift") { Tint = Role.Ad };
    private readonly Showcase showcase = new(Theme.Sky) { Height = 440f, Padding = 36f };
    private readonly Paragraph descriptionText = new() { Name = "Text - Description", FontSize = 35f };
    private readonly TextLabel rewardText = new(new TextStyle(54f, Theme.Gain)) { Name = "Text - Reward" };
    private readonly Rewarded button = new() { PressedSize = 0.96f };

    protected override Widget Layout()
    {
        dialog.Content.AddChild(showcase);
        dialog.Content.AddChild(descriptionText);
        dialog.Content.AddChild(new Well { Children = [rewardText] });
        // The control is passed in, not created here, because ForceUpdate must set its reward type
        // for each boost.
        dialog.Content.AddChild(
            new AdButton("Button - Watch", button)
            {
                Width = 560f,
                Height = 136f,
                Margin = new Edges(Top: Theme.SmallGap),
                Label = { FontSize = 48f },
                OnCompleted = GiveReward,
            }
        );
        return dialog;
    }
}
