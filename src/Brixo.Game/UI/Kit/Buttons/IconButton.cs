/*
 * Keeps the push button's press and colour handling, but hides its text column behind a single
 * icon.
 */
namespace Brixo.UI.Kit.Buttons;

/// <summary>A square button that shows an icon.</summary>
public class IconButton : PushButton
{
    public IconButton(string name, string icon, Color role, float size = 96f, Component? behaviour = null)
        : base(name, role, behaviour)
    {
        (Width, Height, Radius) = (size, size, size * 0.3f);
        // At size 96 this is at most 11.52 * 0.8 = 9.216.
        Padding = new Edges(Bottom: Math.Min(ButtonSkin.Lip, size * 0.12f) * 0.8f);
        Face.Active = false;
        Icon = AddChild(new Image(icon, size * 0.68f) { Name = "Icon" });
    }

    public Image Icon { get; }
}
