namespace Brixo.UI.Kit.Frames;

/// <summary>The top widget of a screen: a header, and a column of content under it.</summary>
public abstract class Frame : Widget
{
    private protected Frame(string name, string? titleTerm, string? icon, float headerRadius)
        : base(name)
    {
        Header = new Header(headerRadius);
        Header.Title.Term = titleTerm;
        Header.ShowIcon(icon);
    }

    public Header Header { get; }

    /// <summary>A child that grows, such as a <see cref="ScrollList"/>, gives way when the window is too low.</summary>
    public Column Content { get; } =
        new("Image - Content")
        {
            Grow = 1f,
            Gap = Theme.Gap,
            Padding = Theme.Margin,
        };

    /// <summary>Adds to the content.</summary>
    public IEnumerable<Widget> Body
    {
        init
        {
            foreach (var widget in value)
                Content.AddChild(widget);
        }
    }

    /// <summary>Adds to the header, before the close button.</summary>
    public IEnumerable<Widget> Tools
    {
        init
        {
            foreach (var tool in value)
                Header.AddTool(tool);
        }
    }

    /// <summary>The header's colour.</summary>
    public Color Tint
    {
        init => Header.Tint = value;
    }
}
