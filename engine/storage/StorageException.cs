namespace Cardmeadow.Engine;

/// <summary>What keeps the data folder from taking a change, in terms that a player can be told.</summary>
public enum StorageTrouble
{
    /// <summary>Anything else that the system reports.</summary>
    Other,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    Full,

    /// <summary>The folder may not be written to: it is read-only, or not the player's.</summary>
    ReadOnly,
}

/// <summary>A change that the data folder refused, and why.</summary>
public sealed class StorageException(StorageTrouble trouble, string message, Exception? inner = null)
    : IOException(message, inner)
{
    // The C library's numbers, which .NET gives on Linux and macOS; macOS numbers the quota's differently.
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;
    const int LinuxQuota = 122;
    const int MacQuota = 69;

    // Windows's own, in the low half of its codes.
    const int WriteProtect = 19;
    const int HandleDiskFull = 39;
    const int DiskFull = 112;

    public StorageTrouble Trouble => trouble;

    /// <summary>What the system's own error means, by its code.</summary>
    public static StorageTrouble TroubleOf(IOException problem)
    {
        var code = problem.HResult;
        if (OperatingSystem.IsWindows())
            return (code & 0xFFFF0000) != 0x80070000 ? StorageTrouble.Other
                : (code & 0xFFFF) is DiskFull or HandleDiskFull ? StorageTrouble.Full
                : (code & 0xFFFF) is WriteProtect ? StorageTrouble.ReadOnly
                : StorageTrouble.Other;
        return code == NoSpace || code == (OperatingSystem.IsMacOS() ? MacQuota : LinuxQuota) ? StorageTrouble.Full
            : code == ReadOnlyFileSystem ? StorageTrouble.ReadOnly
            : StorageTrouble.Other;
    }
}
