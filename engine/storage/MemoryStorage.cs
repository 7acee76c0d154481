namespace Cardmeadow.Engine;

/// <summary>
/// A data folder for runs without a disk. The engine changes it within the call, so tests need not wait. Its files are
/// a plain dictionary, which can be handed to a restarted game in another load context.
/// </summary>
public sealed class MemoryStorage(Dictionary<string, byte[]> files) : IStorage
{
    public MemoryStorage()
        : this([]) { }

    public Dictionary<string, byte[]> Files => files;
    public string Location => "memory";

    /// <summary>How many writes, appends, moves and deletions have been asked for.</summary>
    public int Steps { get; private set; }

    /// <summary>The step, counted from 1, at which the power fails: it is left half done, and no later one happens.</summary>
    public int? FailAtStep { get; set; }

    /// <summary>While set, whatever needs room fails; files can still be moved and deleted.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every change fails.</summary>
    public bool IsReadOnly { get; set; }

    public byte[]? Read(string name) => files.GetValueOrDefault(name)?.ToArray();

    public long? Length(string name) => files.GetValueOrDefault(name)?.Length;

    public void Write(string name, byte[] bytes) => Store(name, [], bytes);

    public void Append(string name, byte[] bytes) => Store(name, files.GetValueOrDefault(name, []), bytes);

    public void Move(string from, string to)
    {
        Step();
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);
    }

    public void Delete(string name)
    {
        Step();
        files.Remove(name);
    }

    void Store(string name, byte[] kept, byte[] added)
    {
        if (Steps + 1 == FailAtStep)
            files[name] = [.. kept, .. added.AsSpan(0, added.Length / 2)];
        Step();
        files[name] = IsFull ? kept : [.. kept, .. added];
        if (IsFull)
            throw new StorageException(StorageTrouble.Full, "No space left on the device.");
    }

    void Step()
    {
        if (++Steps >= FailAtStep)
            throw new IOException("The device is gone.");
        if (IsReadOnly)
            throw new StorageException(StorageTrouble.ReadOnly, "The folder is read-only.");
    }
}
