/*
 * Each layer's number is its bit position in a LayerMask, which packs a set of layers into one
 * int.
 */
namespace Brixo.Engine.Tree;

public enum Layer
{
    Default = 0,
    IgnoreRaycast = 2,
    TapBlocker = 3,
    UI = 5,
    Zone = 6,
    Ground = 7,
    NavMesh = 8,
    NavMeshInvisible = 9,
}

public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        // UI and Zone give 32 | 64 = 96; a repeated layer changes nothing, and no layers give 0.
        foreach (var layer in layers)
            bits |= 1 << (int)layer;
        return new LayerMask(bits);
    }

    public bool Has(Layer layer) => (Bits & (1 << (int)layer)) != 0;
}
