namespace Brixo.UI;

/// <summary>Fills the window: a header and a centred column of content, on a navy ground.</summary>
public sealed class PageFrame : Frame
{
    public PageFrame(string name, string? titleTerm = null, string? icon = null)
        : base(name, titleTerm, icon, headerRadius: 0f)
    {
        (Skin, CatchesPointer) = (new GradientSkin(Theme.Navy, Theme.Ink), true);
        (Header.Height, Header.Padding) = (156f, Header.Padding with { Top = 18f });
        Header.MaxWidth = Content.MaxWidth = Theme.ColumnWidth;
        AddChild(new Column("Part - Panel") { Children = [Header, Content] });
    }
}
