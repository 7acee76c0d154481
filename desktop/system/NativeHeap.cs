using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>The C library's heap on Linux, from which the graphics driver takes its textures and compiled shaders.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>About what the driver's start and the first picture's textures take at the first size of the window.</summary>
    const int Reserve = 48 << 20;

    /// <summary>The C library maps a block of this size or more by itself, whatever it is told.</summary>
    const int LargestHeapBlock = 32 << 20;

    /// <summary>
    /// Until the first picture, blocks up to 32 MB come from the heap, which grows by a reserve whose pages another
    /// thread writes to in the meantime. The driver's first textures and shaders then land in memory that is already
    /// there. The first write to a page costs a fault and a page of zeros, which came to about 30 ms of the main thread
    /// for the first picture's textures alone.
    /// </summary>
    public static void PrepareFirstPicture()
    {
        if (!SetLimits(mapFrom: LargestHeapBlock, trimFrom: int.MaxValue))
            return;
        // Two halves, as one block of the whole would be mapped by itself.
        var halves = new[] { (nint)NativeMemory.Alloc(Reserve / 2), (nint)NativeMemory.Alloc(Reserve / 2) };
        new Thread(() =>
        {
            foreach (var half in halves)
            {
                for (var page = 0; page < Reserve / 2; page += Environment.SystemPageSize)
                    ((byte*)half)[page] = 0;
            }
            foreach (var half in halves)
                NativeMemory.Free((void*)half);
        })
        {
            IsBackground = true,
            Name = "Heap reserve",
        }.Start();
    }

    /// <summary>
    /// From the first picture on, large blocks are mapped by themselves and go back to the system when freed. Once it
    /// has seen a block the size of a picture freed, Linux's C library would otherwise keep all such blocks for later,
    /// in a heap for each thread. What the first picture left of the reserve goes back too.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        // Or what a driver takes and frees in every frame would go back to the system in every frame too.
        if (!SetLimits(mapFrom: 1 << 20, trimFrom: 16 << 20) || Function("malloc_trim") is not { } trim)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static trim => ((delegate* unmanaged<nuint, int>)trim)(0), trim, false);
    }

    static bool SetLimits(int mapFrom, int trimFrom)
    {
        if (Function("mallopt") is not { } found)
            return false;
        var set = (delegate* unmanaged<int, int, int>)found;
        set(MapThreshold, mapFrom);
        set(TrimThreshold, trimFrom);
        return true;
    }

    static nint? Function(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var found)
            ? found
            : null;
}
