using ButtonExtension = Brixo.UI.Controls.ButtonExtension;

namespace Brixo.UI.Kit.Buttons;

/// <summary>A button with the press and the click sound but no look, for cards and rows that can be tapped.</summary>
public class TapArea : Button
{
    public TapArea(string name)
        : base(name) => Add(new ButtonExtension { PressedSize = 0.96f });
}
