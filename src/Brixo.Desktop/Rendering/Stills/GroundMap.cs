/*
 * Draws two kinds of data into one texture and hands it to shaders with the mapping from world
 * position to texture. MoveTo must come first: it draws nothing, but sets the region and lens that
 * the other methods use. RedrawContact then writes alpha and RedrawPools colour, each leaving the
 * other's channels alone, so either can be redone by itself.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Stills;

/// <summary>A region from above: the night's light pools in red, green and blue, and contact shading in alpha.</summary>
internal sealed class GroundMap(Device device, int size, Glows glows) : IDisposable
{
    // Standard deviations of the two blurs of the footprints, and how far they carry, in metres.
    private const float NarrowBlur = 0.16f;
    private const float WideBlur = 0.65f;
    /// <summary>
    /// The wide blur runs over the narrow one's result, so their variances add: the root of 0.16² +
    /// 0.65² is about 0.67 m, and 1.8 m is some 2.7 times that.
    /// </summary>
    public const float BlurReach = 1.8f;

    private static readonly Quaternion Down = Rotations.Euler(90f, 0f, 0f);

    private readonly RenderTarget footprints = new(
        device,
        new Size(size, size),
        InternalFormat.R8,
        InternalFormat.DepthComponent16
    );
    private readonly RenderTarget narrowAcross = new(device, new Size(size, size), InternalFormat.R8);
    private readonly RenderTarget narrow = new(device, new Size(size, size), InternalFormat.R8);
    private readonly RenderTarget wideAcross = new(device, new Size(size, size), InternalFormat.R8);
    private readonly RenderTarget map = new(device, new Size(size, size), InternalFormat.Rgba8);
    private Bounds region;
    private Lens lens;

    public void MoveTo(Bounds area) => (region, lens) = (area, Lens.Fitted(Down, area, size));

    public void RedrawContact(Bounds changed, StillBatch stills)
    {
        var area = Rectangle.Intersect(lens.Cover(changed.Grown(BlurReach)), map.Whole);
        if (!area.HasPixels())
            return;

        var projection = lens.Projection(area);
        footprints.Begin(area);
        device.Set(Depth.Write, Mix.Replace, cullsBacks: true);
        footprints.Clear(Color.Clear);
        device.Use("model", "FOOTPRINT").Set("projection", projection);
        stills.DrawCasters(projection);

        device.Set(Depth.Ignore, Mix.Replace);
        Blur("BLUR", footprints, narrowAcross, NarrowBlur * Vector2.UnitX, area);
        Blur("BLUR", narrowAcross, narrow, NarrowBlur * Vector2.UnitY, area);
        Blur("BLUR", narrow, wideAcross, WideBlur * Vector2.UnitX, area);
        // Only this last pass writes the map, and only its alpha, which keeps the pools. It reads
        // the narrow blur from a second slot beside the wide one.
        device.Set(Depth.Ignore, Mix.Replace, Channels.Alpha);
        device.Bind(TextureSlot.Narrow, narrow.ColorTexture);
        Blur("CONTACT", wideAcross, map, WideBlur * Vector2.UnitY, area);
    }

    public void RedrawPools()
    {
        map.Begin(map.Whole);
        // Set before clearing, since the channel mask also holds for the clear and so spares the
        // contact shading in alpha.
        device.Set(Depth.Ignore, Mix.Replace, Channels.Color);
        map.Clear(Color.Clear);
        glows.DrawPools(lens.Projection(map.Whole), region.Size);
    }

    public void Bind(ShaderProgram shader)
    {
        var (min, span) = (region.Min, region.Size);
        // Scale, then offset: with X running from -20 to 20, x = 0 gives 0 / 40 + 20 / 40 = 0.5.
        shader.Set("toGroundMap", new Vector4(1f / span.X, 1f / span.Z, -min.X / span.X, -min.Z / span.Z));
        device.Bind(TextureSlot.GroundMap, map.ColorTexture);
    }

    private void Blur(string pass, RenderTarget from, RenderTarget to, Vector2 metres, Rectangle area)
    {
        to.Begin(to.Whole);
        to.Clip(area);
        var shader = device.Use("screen", pass);
        shader.Set("sourcePart", Vector2.One);
        // Metres become a share of the map: 0.16 m in a region 40 m wide is 0.004.
        shader.Set("spread", metres / new Vector2(region.Size.X, region.Size.Z));
        device.Bind(TextureSlot.Source, from.ColorTexture);
        device.Cover();
    }

    public void Dispose()
    {
        foreach (var target in (ReadOnlySpan<RenderTarget>)[footprints, narrowAcross, narrow, wideAcross, map])
            target.Dispose();
    }
}
