using System.Text;

namespace Cardmeadow.Engine;

/// <summary>
/// The player's files, by plain name. Changes start at once, off the main thread and in order, and reads see them
/// straight away. A change that fails is logged and leaves the old file intact; it never throws.
/// </summary>
public static class DataFolder
{
    /// <summary>Where the files are, in words for a player.</summary>
    public static string Location => Host.Current.Storage.Location;

    /// <summary>
    /// While some file that is replaced whole can't be written, the failure that began this spell of them, often a
    /// <see cref="StorageException"/>; null while every such file is as the game last wrote it. Each later change tries
    /// again, and the first that works tries the others.
    /// </summary>
    public static IOException? SaveFailure => Storage.Files.SaveFailure;

    public static bool Exists(string name) => Storage.Files.Exists(name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but can't be read.</exception>
    public static byte[]? Read(string name) => Storage.Files.Read(name);

    /// <summary>Replaces the whole file in one step. The array must not be changed afterwards.</summary>
    /// <remarks><paramref name="failed"/> may be called on any thread.</remarks>
    public static void Replace(string name, byte[] bytes, Action<IOException>? failed = null) =>
        Storage.Files.Replace(name, bytes, failed);

    /// <summary>As above, with bytes that are worked out off the main thread, or by a read that comes first.</summary>
    public static void Replace(string name, Lazy<byte[]> bytes, Action<IOException>? failed = null) =>
        Storage.Files.Replace(name, bytes, failed);

    /// <summary>Adds a line. A file that would outgrow the limit loses its older half.</summary>
    public static void Append(string name, string line, int maxBytes = 1024 * 1024) =>
        Storage.Files.Append(name, Encoding.UTF8.GetBytes(line + "\n"), maxBytes);

    public static void Delete(string name) => Storage.Files.Delete(name);

    /// <summary>For last words, such as a crash's: waits a while for what is still to be written.</summary>
    public static void Settle(TimeSpan patience) => Storage.Files.Drain(patience);

    /// <summary>Renames a damaged file so that it is never overwritten, and returns its new name.</summary>
    public static string SetAside(string name) => Storage.Files.SetAside(name);

    /// <summary>Keeps damaged data that has no file of its own, such as a preference, and returns the file's name.</summary>
    public static string SetAside(string name, byte[] damaged)
    {
        var aside = Storage.Files.NameAside(name);
        Replace(aside, damaged);
        return aside;
    }
}
