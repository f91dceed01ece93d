using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Stills;

/// <summary>
/// The finished picture of the scenery, with its depth. An orthographic camera that pans sees the same picture
/// shifted, so it is kept in a store that wraps round, and only what scrolls in or changes is painted.
/// </summary>
internal sealed class Backdrop(Device device, Scenery scenery, Size largestView) : IDisposable
{
    /// <summary>Pixels painted ahead at a time.</summary>
    private const int Grid = 96;

    // Dusk is followed by repainting one band a frame, in steps too fine to see. A jump is repainted at once.
    private const int Bands = 24;
    private const float NightStep = 0.012f;
    private const float NightJump = 0.1f;

    private readonly RenderTarget store = new(
        device,
        largestView + new Size(2 * Grid, 2 * Grid),
        InternalFormat.Rgba8,
        InternalFormat.DepthComponent16
    );
    private Rectangle painted;
    private Lens lens;
    private Light light;
    private Color background;
    private int staleBands;

    /// <param name="isPatient">Leaves nothing for later frames.</param>
    public void Update(Lens newLens, Rectangle view, in Light newLight, Color newBackground, bool isPatient)
    {
        var nightChange = MathF.Abs(newLight.Night - light.Night);
        var isDuskOver = nightChange > 0f && newLight.Night is 0f or 1f;
        if (
            (scenery.PoolsChanged && newLight.Night > 0f)
            || (staleBands == 0 && (nightChange > NightStep || isDuskOver))
        )
            (staleBands, light) = (Bands, newLight);

        if (
            newLens != lens
            || newBackground != background
            || nightChange > NightJump
            || (isPatient && (staleBands > 0 || nightChange > 0f))
        )
            (painted, staleBands, lens, light, background) = (default, 0, newLens, newLight, newBackground);

        var needed = view.RoundedOut(Grid);
        painted.Intersect(needed);
        foreach (var change in scenery.Changes)
            Paint(Rectangle.Intersect(lens.Cover(change), painted));
        if (staleBands > 0)
            PaintBand(--staleBands);
        if (painted == needed)
            return;

        foreach (var area in needed.Without(painted))
            Paint(area);
        painted = needed;
    }

    /// <summary>Nothing is left to repaint in later frames.</summary>
    public bool IsFinished => staleBands == 0;

    /// <summary>Puts the view at the target's bottom left.</summary>
    public void CopyTo(RenderTarget target, Rectangle view)
    {
        foreach (var (piece, stored) in view.Wrapped(store.Size))
            store.CopyTo(target, stored, piece.X - view.X, piece.Y - view.Y);
    }

    public void Dispose() => store.Dispose();

    /// <summary>Bands are fixed in the store, so that panning cannot make one be missed.</summary>
    private void PaintBand(int band)
    {
        var height = store.Size.Height / Bands + 1;
        var stripe = new Rectangle(0, band * height, store.Size.Width, height);
        foreach (var (piece, stored) in painted.Wrapped(store.Size))
        {
            var part = Rectangle.Intersect(stored, stripe);
            Paint(part with { X = part.X + piece.X - stored.X, Y = part.Y + piece.Y - stored.Y });
        }
    }

    private void Paint(Rectangle area)
    {
        foreach (var (piece, stored) in area.Wrapped(store.Size))
        {
            store.Begin(stored);
            device.Set(Depth.Write, Mix.Replace, cullsBacks: true);
            store.Clear(light.OnOpenGround(background));
            scenery.Draw(light, lens.Projection(piece));
        }
    }
}
