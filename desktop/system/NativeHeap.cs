using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

static class NativeHeap
{
    /// <summary>
    /// Once it has seen a block the size of a picture freed, Linux's C library keeps all such blocks for later, in a
    /// heap for each thread. Giving it a fixed threshold has it return them to the system.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var found)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)found;
        set(MapThreshold, 1024 * 1024);
        // Or what a driver takes and frees in every frame would go back to the system in every frame too.
        set(TrimThreshold, 16 * 1024 * 1024);
    }
}
