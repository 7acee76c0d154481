namespace Cardmeadow.Engine;

/// <summary>Opens the data folder at the start of a run and puts it in order at the end.</summary>
internal static class Storage
{
    static FileQueue? _files;
    static PreferenceFile? _preferences;

    public static FileQueue Files => _files ?? throw NotOpen();
    public static PreferenceFile Preferences => _preferences ?? throw NotOpen();

    public static void Open()
    {
        var storage = Host.Current.Storage;
        _files = new FileQueue(storage, inBackground: storage is not MemoryStorage);
        GameLog.Open();
        _preferences = new PreferenceFile(_files);
        Engine.Preferences.CountLaunch();
    }

    /// <summary>The changes of a frame go to the disk together, once it is over.</summary>
    public static void BeginFrame() => _files?.Hold();

    public static void EndFrame() => _files?.Release();

    /// <summary>Returns when everything has been written, or has failed to be.</summary>
    public static void Close()
    {
        _preferences?.Flush();
        _files?.RetryFailed();
        _files?.Drain();
        GameLog.Close();
        _files?.Drain();
    }

    static InvalidOperationException NotOpen() => new("The data folder is opened by GameLoop.Start.");
}
