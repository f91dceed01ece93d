/*
 * Builds the off and on looks as two complete pills, both children of the button, and hands them
 * to a Switch component that callers reach through the property.
 */
namespace Brixo.UI.Kit.Buttons;

/// <summary>The look of a <see cref="UI.Switch"/>.</summary>
public sealed class SwitchButton : TapArea
{
    public SwitchButton(string name)
        : base(name)
    {
        Size = new Vector2(156f, 78f);
        var off = AddChild(Side(Theme.Disabled, Anchor.Left, "close"));
        var on = AddChild(Side(Theme.Green, Anchor.Right, "check"));
        // The lit pill goes first here, the reverse of the order in which the two were added.
        Switch = Add(new Switch(on, off));
    }

    public Switch Switch { get; }

    private static Widget Side(Color color, Anchor knob, string mark) =>
        new()
        {
            Skin = new PillSkin(color),
            Children =
            [
                new Image(mark, 40f)
                {
                    // The mark takes the end that the knob leaves free: the off pill has its knob
                    // left and "close" right.
                    Anchor = knob == Anchor.Left ? Anchor.Right : Anchor.Left,
                    Margin = Edges.Symmetric(22f, 0f),
                },
                new Widget
                {
                    Skin = new ButtonSkin(Theme.Cream, 42f),
                    Size = new Vector2(84f),
                    Anchor = knob,
                },
            ],
        };
}
