using Microsoft.Win32.SafeHandles;

namespace Cardmeadow.Engine;

/// <summary>A folder on the disk, which must exist.</summary>
public sealed class DiskStorage(string folder) : IStorage
{
    /// <summary>
    /// An append writes where the file ends when it starts, so two at once would write over each other. The file queue
    /// makes one change at a time, but a crash's report adds its line to the log beside it.
    /// </summary>
    readonly Lock _appending = new();

    public string Location => folder;

    public byte[]? Read(string name) => With(name, path => File.Exists(path) ? File.ReadAllBytes(path) : null);

    public long? Length(string name) => With(name, path => File.Exists(path) ? new FileInfo(path).Length : (long?)null);

    public void Write(string name, byte[] bytes) =>
        With(
            name,
            path =>
            {
                using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
                RandomAccess.Write(file, bytes, 0);
                RandomAccess.FlushToDisk(file);
            }
        );

    public void Append(string name, byte[] bytes) =>
        With(
            name,
            path =>
            {
                using var _ = _appending.EnterScope();
                using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
                var length = RandomAccess.GetLength(file);
                try
                {
                    RandomAccess.Write(file, bytes, length);
                }
                catch (Exception)
                {
                    CutBack(file, length);
                    throw;
                }
            }
        );

    public void Move(string from, string to) => With(from, path => File.Move(path, PathOf(to), overwrite: true));

    public void Delete(string name) => With(name, File.Delete);

    /// <summary>
    /// A disk that fills up in the middle of an append keeps what fitted: half a line, which the next line would run
    /// into. The file goes back to what it was, as a failed change leaves it.
    /// </summary>
    static void CutBack(SafeFileHandle file, long length)
    {
        try
        {
            RandomAccess.SetLength(file, length);
        }
        // What cannot be cut back is no worse than before; the append's own failure is what is reported.
        catch (Exception) { }
    }

    string PathOf(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny(Path.GetInvalidFileNameChars())
            ? throw new IOException($"\"{name}\" is not a plain file name.")
            : Path.Combine(folder, name);

    void With(string name, Action<string> use) =>
        With(
            name,
            path =>
            {
                use(path);
                return true;
            }
        );

    T With<T>(string name, Func<string, T> use)
    {
        try
        {
            return use(PathOf(name));
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new StorageException(StorageTrouble.ReadOnly, refusal.Message, refusal);
        }
        // How .NET reports a file that outgrows the system's limit.
        catch (ArgumentOutOfRangeException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
        catch (IOException problem) when (StorageException.TroubleOf(problem) is not StorageTrouble.Other)
        {
            throw new StorageException(StorageException.TroubleOf(problem), problem.Message, problem);
        }
    }
}
