namespace Brixo.UI.Hud;

/// <summary>
/// The HUD's slots. Each keeps its widgets in the order that "tables/hud.json" gives their names, whatever order the
/// features add them in, so a feature never needs to know its neighbours.
/// </summary>
public sealed class HudSlots
{
    public const string TableKey = "tables/hud.json";

    private readonly Dictionary<HudSlot, (Widget Container, string[] Order)> slots = [];

    public HudSlots(HudTable table, Widget left, Widget right, Widget bottom, Widget top)
    {
        slots[HudSlot.Left] = (left, table.Left);
        slots[HudSlot.Right] = (right, table.Right);
        slots[HudSlot.Bottom] = (bottom, table.Bottom);
        slots[HudSlot.Top] = (top, table.Top);
    }

    /// <summary>The widget that holds a slot's buttons, for whoever must hide or disable them all.</summary>
    public Widget this[HudSlot slot] => slots[slot].Container;

    /// <exception cref="ContentException">The table does not name the widget for that slot.</exception>
    public T Add<T>(HudSlot slot, T widget)
        where T : Widget
    {
        var (container, order) = slots[slot];
        var rank = Rank(order, NameOf(widget));
        if (rank < 0)
        {
            throw new ContentException(
                TableKey,
                $"'{NameOf(widget)}' is not listed under \"{slot.ToString().ToLowerInvariant()}\"."
            );
        }

        container.AddChild(widget);
        var before = container.Children.Count - 1;
        while (before > 0 && Rank(order, NameOf((Widget)container.Children[before - 1])) > rank)
            before--;
        widget.SiblingIndex = before;
        return widget;
    }

    /// <summary>The name by which the table knows a widget: an entry goes by its button's.</summary>
    public static string NameOf(Widget widget) => widget is HudEntry entry ? entry.Button.Name : widget.Name;

    public static HudTable ReadTable() => ContentFile.Read<HudTable>(TableKey);

    private static int Rank(string[] order, string name) => Array.IndexOf(order, name);
}

/// <summary>The names of each slot's widgets, top to bottom or left to right.</summary>
public sealed record HudTable(string[] Left, string[] Right, string[] Bottom, string[] Top);
