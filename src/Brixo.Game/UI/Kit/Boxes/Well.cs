namespace Brixo.UI.Kit.Boxes;

/// <summary>A hollow in a panel that holds a column.</summary>
public class Well : Column
{
    public Well(string name = "")
        : base(name) => (Skin, Padding, Gap) = (new WellSkin(), Theme.Gap, Theme.SmallGap);
}
