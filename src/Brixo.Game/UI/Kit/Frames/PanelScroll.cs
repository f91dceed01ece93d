namespace Brixo.UI.Kit.Frames;

/// <summary>Holds a frame's content, and scrolls it when the window is too low for all of it.</summary>
internal sealed class PanelScroll : ScrollList
{
    public PanelScroll(Column content)
        : base("Scroll - Panel", content) => (Padding, ScrollsOverflowOnly) = (0f, true);
}
