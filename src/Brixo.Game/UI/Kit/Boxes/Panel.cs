namespace Brixo.UI.Kit.Boxes;

/// <summary>A cream board that holds a column, and shields what lies behind it.</summary>
public class Panel : Column
{
    public Panel(string name = "")
        : base(name) =>
        (Skin, Padding, Gap, CatchesPointer) = (new PanelSkin(), new Edges(24f, 24f, 24f, 30f), Theme.Gap, true);
}
