using ButtonExtension = Brixo.UI.Controls.ButtonExtension;

namespace Brixo.UI.Kit.Buttons;

public sealed class CloseButton : IconButton
{
    /// <summary>Bots take any button of this name for a way out of the screen.</summary>
    public const string ButtonName = "Button - Close";

    public CloseButton()
        : base(ButtonName, "close", Role.Dismiss, 98f, new ButtonExtension { ClickSound = "ui_close" }) =>
        Icon.Size = new Vector2(58f);

    /// <summary>For a screen that sounds its own closing, however that comes about.</summary>
    public void Mute() => ((ButtonExtension)Behaviour).ClickSound = "";
}
