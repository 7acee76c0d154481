/*
 * Wraps a host so that file calls made on one thread raise the meter's HasWaited flag. It hands
 * itself out as both Content and Storage, so reads and writes pass through Touch before they reach
 * the wrapped host, while the other members forward directly.
 */
namespace Cardmeadow.Bench;

/// <summary>Passes everything on, and tells the meter when the thread that draws the frames touches a file.</summary>
sealed class WatchedHost(IHost host, Meter meter) : IHost, IContent, IStorage
{
    /// <summary>
    /// Taken at construction, so build this on the thread that draws the frames.
    /// </summary>
    readonly int _mainThread = Environment.CurrentManagedThreadId;

    public IDisplay Display => host.Display;
    public IInputSource Input => host.Input;
    public IAudioOut Audio => host.Audio;
    public IStorage Storage => this;
    public IContent Content => this;
    public TimeProvider Clock => host.Clock;
    public IRandomSource Random => host.Random;
    public bool IsOnline => host.IsOnline;
    public bool WantsDebugConsole => host.WantsDebugConsole;
    public string Location => host.Storage.Location;

    public void RequestQuit() => host.RequestQuit();

    /// <summary>
    /// Explicit, because IStorage has a Read of the same signature that must reach a different
    /// store.
    /// </summary>
    byte[]? IContent.Read(string path) => Touch(host.Content).Read(path);

    Stream? IContent.Open(string path) => Touch(host.Content).Open(path);

    public byte[]? Read(string name) => Touch(host.Storage).Read(name);

    public void Write(string name, byte[] bytes) => Touch(host.Storage).Write(name, bytes);

    public void Append(string name, byte[] bytes) => Touch(host.Storage).Append(name, bytes);

    public void Move(string from, string to) => Touch(host.Storage).Move(from, to);

    public void Delete(string name) => Touch(host.Storage).Delete(name);

    public long? Length(string name) => Touch(host.Storage).Length(name);

    T Touch<T>(T files)
    {
        // Raised before the call, so a read that finds nothing counts too.
        if (Environment.CurrentManagedThreadId == _mainThread)
            meter.HasWaited = true;
        return files;
    }
}
