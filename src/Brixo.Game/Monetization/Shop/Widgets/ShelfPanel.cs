namespace Brixo;

/// <summary>The board of a store section: a heading, and under it whatever is added, in that order.</summary>
internal sealed class ShelfPanel : Column
{
    private readonly Widget heading;
    private readonly Column content = new() { Gap = Theme.Gap, Padding = new Edges(22f, 26f, 22f, 36f) };

    public ShelfPanel(string name, string titleTerm, string icon, Color color)
        : this(name, new ShelfHeading(titleTerm, icon, color)) { }

    /// <param name="headings">Show one at a time.</param>
    public ShelfPanel(string name, params Widget[] headings)
        : base(name)
    {
        (Skin, Padding) = (new PanelSkin(ShelfHeading.Radius + Theme.Outline), Theme.Outline);
        heading = headings[0];
        foreach (var band in headings)
            AddChild(band);
        AddChild(content);
    }

    /// <summary>For the right end of the heading.</summary>
    public IEnumerable<Widget> Tools
    {
        init => AddAll(heading, value);
    }

    public IEnumerable<Widget> Body
    {
        init => AddAll(content, value);
    }

    /// <summary>Three to a row.</summary>
    public IEnumerable<Widget> Tiles
    {
        init => AddAll(content.AddChild(new Grid { Columns = 3, Gap = new Vector2(18f, 26f) }), value);
    }

    private static void AddAll(Widget parent, IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
            parent.AddChild(widget);
    }
}
