using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Stills;

/// <summary>The depth of a region as the sun sees it, kept until something there changes.</summary>
/// <param name="softness">The width of half a shadow's edge, in metres.</param>
internal sealed class ShadowMap(Device device, int size, Vector3 toSun, float softness) : IDisposable
{
    /// <summary>Metres towards the sun by which a surface is lifted before it is tested.</summary>
    private const float LeastBias = 0.06f;

    private readonly RenderTarget target = new(device, new Size(size, size), null, InternalFormat.DepthComponent16);
    private Lens lens;

    public Vector3 ToSun { get; } = Vector3.Normalize(toSun);

    public void MoveTo(Bounds region)
    {
        // Rolled to lie along the world's axes, as the region does: that wastes the fewest pixels.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, -ToSun));
        var up = Vector3.Cross(-ToSun, right);
        var axes = Matrix4x4.Create(
            new Vector4(right, 0f),
            new Vector4(up, 0f),
            new Vector4(-ToSun, 0f),
            Vector4.UnitW
        );
        lens = Lens.Fitted(Quaternion.CreateFromRotationMatrix(axes), region, size);
    }

    /// <summary>Everywhere that the shadow of a box can fall.</summary>
    public Bounds Reach(Bounds caster)
    {
        var fall = -ToSun / ToSun.Y * MathF.Max(caster.Max.Y, 0f);
        return caster.Including(new Bounds(caster.Min + fall with { Y = -caster.Min.Y }, caster.Max + fall));
    }

    /// <summary>Wipes the part that a box covers, and has <paramref name="drawCasters"/> fill it through a projection.</summary>
    public void Redraw(Bounds changed, Action<Matrix4x4> drawCasters)
    {
        var area = Rectangle.Intersect(lens.Cover(changed), target.Whole);
        if (!area.HasPixels())
            return;

        target.Begin(area);
        device.Set(Depth.Write, Mix.Replace, cullsBacks: true);
        target.Clear(Color.Clear);
        drawCasters(lens.Projection(area));
    }

    public void Bind(ShaderProgram shader)
    {
        var toMap =
            lens.ToPixels
            * Matrix4x4.CreateScale(1f / size, 1f / size, 0.5f)
            * Matrix4x4.CreateTranslation(0f, 0f, 0.5f);
        var axes = Matrix4x4.Transpose(toMap);
        var perMetre = new Vector2(axes.X.AsVector3().Length(), axes.Y.AsVector3().Length());
        shader.Set("toShadowMap", toMap);
        shader.Set("shadowRadius", softness * perMetre);

        // A coarser map needs more leeway, or floors would shade themselves in stripes.
        shader.Set("shadowBias", LeastBias + 1f / (size * MathF.Min(perMetre.X, perMetre.Y)));
        device.Bind(TextureSlot.ShadowMap, target.DepthTexture);
    }

    public void Dispose() => target.Dispose();
}
