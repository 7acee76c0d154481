using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// The C library's heap on Linux, from which a software renderer takes its textures and compiled shaders, on the main
/// thread.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>About what the driver's start and the first picture's textures take at the first size of the window.</summary>
    const int Reserve = 48 << 20;

    /// <summary>The highest threshold for blocks mapped by themselves that the C library takes on 64-bit systems.</summary>
    const int LargestHeapBlock = 32 << 20;

    static Thread? _reserving;

    /// <summary>
    /// Until the first picture, blocks up to 32 MB come from the heap, which grows by a reserve whose pages another
    /// thread writes to in the meantime. What the main thread then takes, such as a software renderer's first textures
    /// and shaders, mostly lands in memory that is already there. The first write to a page costs a fault and a page of
    /// zeros: with the software renderer of the test machine, that came to about 30 ms for the first picture's textures.
    /// </summary>
    public static void PrepareFirstPicture()
    {
        if (!SetLimits(mapFrom: LargestHeapBlock, trimFrom: int.MaxValue))
            return;
        // Two halves, as one block of the whole would be mapped by itself.
        var halves = new[] { (nint)NativeMemory.Alloc(Reserve / 2), (nint)NativeMemory.Alloc(Reserve / 2) };
        _reserving = new Thread(() =>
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
        };
        _reserving.Start();
    }

    /// <summary>
    /// From the first picture on, large blocks are mapped by themselves and go back to the system when freed. Once it
    /// has seen a block the size of a picture freed, Linux's C library would otherwise keep all such blocks for later,
    /// in a heap for each thread. What the first picture left of the reserve goes back too, once it has been freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        // Or what a driver takes and frees in every frame would go back to the system in every frame too.
        if (!SetLimits(mapFrom: 1 << 20, trimFrom: 16 << 20) || LibraryFunction("malloc_trim") is not { } trim)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static trim =>
            {
                _reserving?.Join();
                ((delegate* unmanaged<nuint, int>)trim)(0);
            },
            trim,
            false
        );
    }

    static bool SetLimits(int mapFrom, int trimFrom)
    {
        if (LibraryFunction("mallopt") is not { } found)
            return false;
        // Another C library may refuse either, or take both and do nothing.
        var set = (delegate* unmanaged<int, int, int>)found;
        return set(MapThreshold, mapFrom) != 0 && set(TrimThreshold, trimFrom) != 0;
    }

    static nint? LibraryFunction(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var found)
            ? found
            : null;
}
