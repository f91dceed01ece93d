namespace Brixo.Engine.Ui;

/// <summary>What rows and columns share: children one after another, with a gap between them.</summary>
public abstract class Line(string name) : Widget(name)
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    }

    private protected float Gaps => Gap * Math.Max(0, Flow.Count - 1);
}
