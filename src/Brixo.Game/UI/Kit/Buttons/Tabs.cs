/*
 * Keeps one selected index and shows it through the buttons' tints. A click runs Choose, which
 * goes through the Selected setter before it notifies the listener, so both ways of selecting
 * recolour the row alike.
 */
namespace Brixo.UI.Kit.Buttons;

/// <summary>A row of tabs of which one is selected.</summary>
public sealed class Tabs : Row
{
    private readonly List<PushButton> buttons = [];

    public Tabs(params (string Name, string Term)[] tabs)
        : base("Tabs")
    {
        (Skin, Padding, Gap) = (new WellSkin(34f), new Edges(10f, 13f, 10f, 10f), 10f);
        foreach (var (index, (name, term)) in tabs.Index())
        {
            var button = new PushButton(name, Role.Quiet)
            {
                Term = term,
                IsSmall = true,
                Grow = 1f,
                MinHeight = 94f,
            };
            // Each pass has its own index variable, so the handler keeps the position of its own
            // tab.
            button.OnClick = () => Choose(index);
            buttons.Add(AddChild(button));
        }

        // Must follow the loop, because the setter tints only the buttons already in the list.
        Selected = 0;
    }

    /// <summary>Runs when the player picks a tab, not when <see cref="Selected"/> is set.</summary>
    public Action<int>? OnSelected { get; set; }

    public IReadOnlyList<PushButton> Buttons => buttons;

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < buttons.Count; i++)
                buttons[i].Tint = i == value ? Role.Go : Role.Quiet;
        }
    }

    private void Choose(int index)
    {
        // Set before the callback, so a handler that reads Selected sees the new tab. Picking the
        // current tab notifies again.
        Selected = index;
        OnSelected?.Invoke(index);
    }
}
