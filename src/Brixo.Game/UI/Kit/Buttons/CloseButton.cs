namespace Brixo.UI;

public sealed class CloseButton : IconButton
{
    public CloseButton()
        : base("Button - Close", "close", Role.Dismiss, 98f, new ButtonExtension { ClickSound = "ui_close" }) =>
        Icon.Size = new Vector2(58f);

    /// <summary>For a screen that sounds its own closing, however that comes about.</summary>
    public void Mute() => ((ButtonExtension)Behaviour).ClickSound = "";
}
