using Item = Brixo.UI.Items.Upgrade;

namespace Brixo.UI.Building;

/// <summary>The element instances of one zone, its root first. Two rows are in view, which is all of a home station's.</summary>
internal sealed class ElementList : ScrollList
{
    private const int MostColumns = 6;
    private const float ItemHeight = 172f;

    /// <summary>Two rows are lower, which leaves more of the station in view.</summary>
    private const float StackedHeight = 148f;
    private const float WidestItem = 236f;
    private const float RowPitch = StackedHeight + 32f;

    private readonly Dictionary<StationZone, Item[]> itemsByZone = [];
    private readonly GameEvents hub;

    public ElementList(GameEvents hub)
        : base("Scroll - Elements", new Grid("Content") { Justify = Align.Center })
    {
        this.hub = hub;
        Padding = new Edges(Theme.Gap, 14f, Theme.Gap, 16f);
        (Grow, MaxHeight) = (0f, 2f * RowPitch + Padding.Vertical);
    }

    public IReadOnlyList<Item> Shown { get; private set; } = [];

    private Grid Cells => (Grid)Content;

    public void Show(StationZone zone)
    {
        foreach (var item in Shown)
            item.Active = false;
        Shown = ItemsOf(zone);
        foreach (var item in Shown)
            item.Active = StationLayout.HasElement(item.ZoneElement, item.ElementIndex);

        // What does not fit one row is shared evenly between two.
        var count = Shown.Count(item => item.Active);
        Cells.Columns = Math.Clamp(count <= MostColumns ? count : (count + 1) / 2, 1, MostColumns);
        var width = Math.Min(WidestItem, (Theme.ColumnWidth - Padding.Horizontal) / Cells.Columns - 18f);
        foreach (var item in Shown)
            item.Size = new Vector2(width, count > MostColumns ? StackedHeight : ItemHeight);
    }

    /// <summary>Makes the zone's items the first time they are asked for.</summary>
    public Item[] ItemsOf(StationZone zone)
    {
        if (itemsByZone.TryGetValue(zone, out var known))
            return known;

        // A station built from a map may hold more instances than the table counts.
        var instances = EconomyData
            .AllInstances.Select(instance => (instance.Zone, instance.Element, instance.Index))
            .Union(StationLayout.IsDynamic ? StationLayout.Elements : [])
            .Where(instance => instance.Zone == zone)
            .GroupBy(instance => instance.Element)
            .SelectMany(sameElement => sameElement);
        return itemsByZone[zone] = [
            .. instances.Select(instance =>
                Content.AddChild(new Item(zone, instance.Element, instance.Index, hub) { Active = false })
            ),
        ];
    }

    /// <summary>To the top for an item of the first row, otherwise to the bottom.</summary>
    public void ScrollTo(Item item) =>
        VerticalPosition = Shown.Where(shown => shown.Active).Take(Cells.Columns).Contains(item) ? 1f : 0f;
}
