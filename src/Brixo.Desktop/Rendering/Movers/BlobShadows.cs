namespace Brixo.Desktop.Rendering.Movers;

/// <summary>Soft shadows on the floor for figures and vehicles, which the shadow map leaves out.</summary>
internal sealed class BlobShadows(Device device)
{
    // In metres. The shadow floats just over the highest paving.
    private const float Hover = 0.07f;
    private const float HighestFoot = 0.9f;
    private const float FigureRadius = 0.33f;

    /// <summary>Mirrors, aerials and rounded corners make a model's box larger than its shadow.</summary>
    private const float Fullness = 0.88f;

    private readonly Quads<Blob> blobs = new(device);

    public void Add(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        var owner = renderer.Owner;
        var isPartOfAnother = owner.Parent?.Get<MeshRenderer>() is not null;
        if (!renderer.CastsShadows || isPartOfAnother || bounds.Min.Y > HighestFoot || bounds.Size.Y <= 0f)
            return;

        var isFigure = renderer.Mesh.IsFigure;
        var half = owner.Scale * (isFigure ? new Vector3(FigureRadius) : renderer.Mesh.Bounds.Extents * Fullness);
        var foot = isFigure ? owner.Position : bounds.Center;
        var right = isFigure ? Vector3.UnitX : owner.Right;
        foot.Y = MathF.Max(isFigure ? foot.Y : 0f, 0f) + Hover;
        blobs.Add(
            new Blob(
                new Vector4(foot, bounds.Max.Y * Fullness * Fullness),
                new Vector4(right.X, right.Z, half.X, half.Z)
            )
        );
    }

    public void Flush(in Light light, in Matrix4x4 projection)
    {
        device.Set(Depth.Test, Mix.Multiply);
        light.Use(device, "blob", "", projection);
        blobs.Flush();
    }

    private readonly record struct Blob(Vector4 FootAndHeight, Vector4 AxisAndHalfSize);
}
