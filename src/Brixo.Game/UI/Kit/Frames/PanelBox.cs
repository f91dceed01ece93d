namespace Brixo.UI.Kit.Frames;

/// <summary>A popup's panel: a header over the content, which scrolls when the window is too low for both.</summary>
public sealed class PanelBox() : Column("Part - Panel")
{
    /// <summary>Units that the panel keeps however little its content needs, unless the window is lower.</summary>
    public float? SteadyHeight
    {
        get;
        set
        {
            field = value;
            MaxHeight = value ?? float.PositiveInfinity;
        }
    }

    protected override float MeasureHeight(float width) =>
        Math.Max(base.MeasureHeight(width), (SteadyHeight ?? 0f) - Padding.Vertical);
}
