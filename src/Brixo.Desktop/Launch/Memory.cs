using System.Runtime.InteropServices;

namespace Brixo.Desktop;

internal static class Memory
{
    /// <summary>
    /// Hands back what loading a scene left behind. Play allocates so little that it would otherwise stay for hours.
    /// </summary>
    public static unsafe void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
