namespace Brixo.Engine.World;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Listed<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>By slot, and slots may be assigned. Sub-meshes beyond the last slot take the last material.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>The first slot. Setting it leaves this one material on the whole mesh.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>How far a figure's limbs are swung, from -1 to 1: a sine of the way walked makes it stride.</summary>
    public float LimbSwing { get; set; }

    /// <summary>Folds a figure onto a seat 0.45 m above its origin.</summary>
    public bool IsSeated { get; set; }

    /// <summary>In world space; true of an inactive object too.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Running and within the main camera's view, whether or not anything is drawn.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.Sees(Bounds);

    public Material MaterialOf(int subMesh) => Materials[Math.Min(subMesh, Materials.Length - 1)];
}
