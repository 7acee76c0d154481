using Microsoft.Win32.SafeHandles;

namespace Cardmeadow.Desktop;

/// <summary>The data folder, held against other running copies. The system lets go of it however the process ends.</summary>
sealed class DataDirectory(string path, SafeFileHandle hold) : IDisposable
{
    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Cardmeadow"
        );

    public DiskStorage Storage { get; } = new(path);

    public static DataDirectory Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            var lockFile = Path.Combine(path, "game.lock");
            var hold = File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            ProveWritable(path);
            return new(path, hold);
        }
        catch (IOException problem) when (IsHeld(problem))
        {
            throw new CannotStartException($"another copy is already running with the data folder {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"the data folder {path} can't be written. {problem.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>The lock file may be left from a time when the folder could still be written, so it proves nothing.</summary>
    static void ProveWritable(string path)
    {
        try
        {
            File.Create(Path.Combine(path, "game.probe"), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException problem) when (IsDiskFull(problem))
        {
            // The game can be played on a full disk, and saves again once there is room.
        }
    }

    // .NET gives these two only as the system's own codes: a sharing violation or EWOULDBLOCK, and ENOSPC.
    static bool IsHeld(IOException problem) =>
        (problem.HResult & 0xFFFF)
        == (
            OperatingSystem.IsWindows() ? 32
            : OperatingSystem.IsMacOS() ? 35
            : 11
        );

    static bool IsDiskFull(IOException problem) =>
        (problem.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 112 : 28);
}
