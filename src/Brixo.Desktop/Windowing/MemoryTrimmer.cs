using System.Runtime.InteropServices;

namespace Brixo.Desktop.Windowing;

/// <summary>Hands unused memory back to the system. Play allocates so little that it would otherwise stay for hours.</summary>
internal sealed class MemoryTrimmer
{
    private const double SecondsBetweenTrims = 1;

    /// <summary>Zero where the C library has no such function.</summary>
    private readonly nint trimHeap;
    private double nextTrim;

    public MemoryTrimmer()
    {
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out trimHeap);

        // A full collection is a hitch, but so is the load whose garbage it takes, before the first picture needs room.
        Stage.Loaded.Add(_ =>
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true)
        );
    }

    public unsafe void AfterFrame()
    {
        // Software OpenGL leaves much behind in the C heap whenever it has drawn the whole town.
        if (trimHeap == 0 || Time.Real < nextTrim)
            return;

        nextTrim = Time.Real + SecondsBetweenTrims;
        ((delegate* unmanaged<nuint, int>)trimHeap)(0);
    }
}
