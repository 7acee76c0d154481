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
        const int MapThreshold = -3;
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set)
        )
            ((delegate* unmanaged<int, int, int>)set)(MapThreshold, 256 * 1024);
    }
}
