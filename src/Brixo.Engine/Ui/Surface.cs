namespace Brixo.Engine.Ui;

/// <summary>The top of a widget tree: a <see cref="Canvas"/> or a <see cref="WorldPin"/>.</summary>
public abstract class Surface : Widget
{
    private protected Surface(string name, int sortOrder)
        : base(name)
    {
        SortOrder = sortOrder;
        Add(new Listing(this));
    }

    /// <summary>
    /// Higher lies on top; among equals, the one activated later. Read on activation. Negative orders are for what
    /// follows the station (<see cref="UiLayer.Pinned"/>).
    /// </summary>
    public int SortOrder { get; init; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public abstract float PixelsPerUnit { get; }

    /// <summary>The pixels to a unit that pictures are rasterised at.</summary>
    internal virtual float Density => PixelsPerUnit;

    internal virtual bool IsOnScreen => true;

    private sealed class Listing(Surface surface) : Component
    {
        protected override void OnEnable() => Canvases.Show(surface);

        protected override void OnDisable() => Canvases.Hide(surface);
    }
}
