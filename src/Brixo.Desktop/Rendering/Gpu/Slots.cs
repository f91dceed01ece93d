namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>A set of a renderer's material slots.</summary>
internal readonly record struct Slots(ulong Bits)
{
    public static Slots None => default;

    /// <summary>The slot that buses and passengers each have in a colour of their own.</summary>
    public static Slots Paint => Only(1);

    public bool IsEmpty => Bits == 0;

    public static Slots Only(int slot) => new(1ul << slot);

    public static Slots OpaqueOf(MeshRenderer renderer)
    {
        var bits = 0ul;
        for (var slot = 0; slot < renderer.Mesh.SubMeshes.Length && renderer.Materials.Length > 0; slot++)
        {
            if (renderer.MaterialOf(slot) is { Blend: Blend.Opaque, IsShown: true })
                bits |= Only(slot).Bits;
        }

        return new Slots(bits);
    }

    public bool Has(int slot) => (Bits & Only(slot).Bits) != 0;

    /// <summary>A hash of all that baking these slots takes from their materials.</summary>
    public int LookOf(MeshRenderer renderer, Slots tinted)
    {
        var look = new HashCode();
        for (var slot = 0; slot < renderer.Mesh.SubMeshes.Length; slot++)
        {
            if (!Has(slot))
                continue;

            var material = renderer.MaterialOf(slot);
            look.Add(
                HashCode.Combine(slot, material.Texture, material.Glow, tinted.Has(slot) ? default : material.Color)
            );
        }

        return look.ToHashCode();
    }
}
