/*
 * Renders an object tree to an image of its own, without a ground map. Draw fills the batch,
 * redraws the shadow map around the model, renders at twice the wanted size and reads the pixels
 * back. Backed then makes the covered pixels opaque, and Outlined shrinks the picture and puts an
 * ink edge behind it. The batch and the shadow map are reused from one portrait to the next, so
 * each call has to refill both.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brixo.Desktop.Rendering;

/// <summary>Draws a model by itself, from the front and a little to one side, fitted to a square and outlined in ink.</summary>
internal sealed class ModelPortraits(Device device) : IDisposable
{
    private const float Pitch = 24f;
    private const float Yaw = -36f;
    private const float Fill = 0.9f;

    /// <summary>As a share of the picture's side.</summary>
    private const float OutlineWidth = 0.016f;
    /// <summary>
    /// One stamp every 22.5 degrees around the circle.
    /// </summary>
    private const int OutlineStamps = 16;

    private static readonly SKColor Ink = new(0x25, 0x30, 0x5B);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Quaternion View = Rotations.Euler(Pitch, Yaw, 0f);

    private readonly MoverBatch batch = new(device, new Geometry(), idleFramesKept: 0);
    private readonly ShadowMap shadows = new(device, 512, new Vector3(-.1f, .75f, -.7f), softness: 0.07f);

    /// <param name="model">An object tree in no scene; it is turned to face the viewer.</param>
    public SKImage Draw(SceneObject model, int pixels)
    {
        // This changes the caller's model, and the rotation stays after the call. It comes first
        // because bounds, batch and fit all depend on it.
        model.LocalRotation = Rotations.Yaw(180f);
        var renderers = model.FindAll<MeshRenderer>();
        batch.Clear();
        renderers.ForEach(batch.AddOpaque);
        renderers.ForEach(batch.AddSeeThrough);

        // The box around all renderers, with a margin. Aggregate would throw on an empty list, so
        // a default box stands in when there are no renderers.
        var space = renderers
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next))
            .Grown(0.3f);
        shadows.MoveTo(space);
        shadows.Redraw(space, batch.DrawDepth);

        // Twice the side, so that Outlined smooths the edges by shrinking: a portrait of 256
        // pixels is rendered at 512.
        using var target = new RenderTarget(
            device,
            new Size(2 * pixels, 2 * pixels),
            InternalFormat.Rgba8,
            InternalFormat.DepthComponent16
        );
        target.Begin(target.Whole);
        // Has to come before Clear, which leaves depth untouched while its mask is off.
        device.Set(Depth.Write, Mix.Replace);
        target.Clear(Color.Clear);
        var light = new Light(Night: 0f, Vector3.Transform(-Vector3.UnitZ, View), shadows, Ground: null);
        var projection = Fit(renderers);
        // Opaque parts go first, since see-through ones blend with the colour already there.
        batch.DrawOpaque(light, projection, Quality.Full);
        batch.DrawSeeThrough(light, projection, Quality.Full);

        using var large = target.Read(SKAlphaType.Premul);
        using var solid = Backed(large);
        return Outlined(solid, pixels);
    }

    private static Matrix4x4 Fit(List<MeshRenderer> renderers)
    {
        // At one pixel per metre, x and y are metres across the view. Depth comes from height, as
        // in every lens that Facing makes.
        var turn = Lens.Facing(View, 1f).ToPixels;
        // Measures the turned vertices themselves, as the turned box of a model can be larger than
        // what is seen of it.
        var seen = Bounds.Of([
            .. renderers.SelectMany(renderer =>
                renderer.Mesh.Vertices.Select(vertex => Vector3.Transform(renderer.Owner.ToWorld(vertex), turn))
            ),
        ]);
        // The larger extent sets one scale for both axes, so the model keeps its proportions.
        var scale = Fill / MathF.Max(seen.Extents.X, seen.Extents.Y);
        // Depth is centred but not scaled. At a sixteenth per metre of height, a model 4 metres
        // tall spans -0.125 to 0.125, well within clip space.
        return turn * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(scale, scale, 1f);
    }

    /// <summary>Makes glass opaque where nothing is behind it, or the outline's ink would show through.</summary>
    private static SKImage Backed(SKImage picture)
    {
        using var surface = SKSurface.Create(picture.Info);
        // The first three rows keep the colours. The last multiplies alpha by 255 and the result
        // is capped at 1, so even 1/255 becomes opaque while 0 stays clear.
        using var solid = SKColorFilter.CreateColorMatrix([
            1,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
            0,
            0,
            0,
            0,
            255,
            0,
        ]);
        using var paint = new SKPaint { ColorFilter = solid };
        surface.Canvas.DrawImage(picture, 0f, 0f, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private static SKImage Outlined(SKImage large, int pixels)
    {
        var info = new SKImageInfo(pixels, pixels);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.DrawImage(large, info.Rect, Smooth);
        // Taken before the stamps, because the clean picture is needed for each of them and once
        // more on top.
        using var picture = surface.Snapshot();

        for (var i = 0; i < OutlineStamps; i++)
        {
            // On whole pixels a stamp is a plain copy, many times faster.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            // At 256 pixels the radius is 4.096, so the first stamp moves by (4, 0) and the third,
            // at 45 degrees, by (3, 3).
            var offset = Vector2.Round(new Vector2(cos, sin) * OutlineWidth * pixels);
            canvas.DrawImage(picture, offset.X, offset.Y, SKSamplingOptions.Default);
        }

        // SrcIn keeps the alpha of the stamps and replaces their colour, leaving a silhouette in
        // ink that the picture then covers except for its rim.
        canvas.DrawColor(Ink, SKBlendMode.SrcIn);
        canvas.DrawImage(picture, 0f, 0f, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public void Dispose() => shadows.Dispose();
}
