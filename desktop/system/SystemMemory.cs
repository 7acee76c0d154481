using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// Memory for pixels and files, mapped straight from the system on Linux, so that it goes back the moment it is freed
/// whatever the C library's heap is set to keep.
/// </summary>
static unsafe partial class SystemMemory
{
    const int ReadWrite = 0x1 | 0x2;
    const int PrivateAnonymous = 0x02 | 0x20;

    public static void* Take(nuint bytes)
    {
        if (!OperatingSystem.IsLinux())
            return NativeMemory.Alloc(bytes);
        var block = Map(0, Math.Max(bytes, 1), ReadWrite, PrivateAnonymous, -1, 0);
        return block == -1 ? throw new OutOfMemoryException() : (void*)block;
    }

    public static void Give(void* block, nuint bytes)
    {
        if (!OperatingSystem.IsLinux())
            NativeMemory.Free(block);
        else
            _ = Unmap((nint)block, Math.Max(bytes, 1));
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
