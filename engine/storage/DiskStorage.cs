namespace Cardmeadow.Engine;

/// <summary>A folder on the disk, which must exist.</summary>
public sealed class DiskStorage(string folder) : IStorage
{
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

    public void Append(string name, byte[] bytes) => With(name, path => File.AppendAllBytes(path, bytes));

    public void Move(string from, string to) => With(from, path => File.Move(path, PathOf(to), overwrite: true));

    public void Delete(string name) => With(name, File.Delete);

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
        // The second is how .NET reports a file that outgrows the system's limit.
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
