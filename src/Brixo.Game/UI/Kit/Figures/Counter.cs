/*
 * Lays out a pill whose measures nearly all scale with its height, so one number resizes the icon,
 * figure and button together. The icon and button float, and the padding keeps the figure clear of
 * them.
 */
namespace Brixo.UI.Kit.Figures;

/// <summary>The HUD's pill: an icon hanging out on the left, a figure, and optionally a "+" button.</summary>
public sealed class Counter : Widget
{
    /// <param name="addButtonName">Gives it a "+" button of that name.</param>
    public Counter(string name, string icon, float height = 75f, string? addButtonName = null)
        : base(name)
    {
        // At height 75 this is 27 units: the pill's left margin reserves them, and the icon's
        // negative margin moves it into them.
        var overhang = height * 0.36f;
        (Height, Margin, CatchesPointer) = (height, new Edges(Left: overhang), true);
        Skin = new PanelSkin(height / 2f, Lip: 4.5f);
        // The icon ends at 1.3 - 0.36 = 0.94 of the height, just before the figure starts at 0.95.
        // On the right, a button needs a full height: 67 + 3 = 70 of 75 units.
        Padding = new Edges(height * 0.95f, 0f, addButtonName is null ? height * 0.3f : height, 3f);
        Label = AddChild(new TextLabel(TextStyle.Value) { FontSize = height * 0.56f });
        Icon = AddChild(
            new Image(icon, height * 1.3f)
            {
                Floats = true,
                Anchor = Anchor.Left,
                Margin = new Edges(Left: -overhang),
            }
        );
        if (addButtonName is null)
            return;

        var size = height - 8f;
        AddButton = AddChild(
            new IconButton(addButtonName, "plus", Role.Main, size)
            {
                Floats = true,
                Anchor = Anchor.Right,
                Margin = new Edges(Right: 3f),
                Radius = size * 0.44f,
            }
        );
        AddButton.Icon.Size = new Vector2(size * 0.58f);
    }

    public Image Icon { get; }

    public TextLabel Label { get; }

    public IconButton? AddButton { get; }
}
