namespace BrindlecoveGames.CoffrelModule;

/// <summary>
/// A map of values by text key, kept encrypted between runs. It holds flags, 32- and 64-bit integers, floats,
/// enumeration values, dates, texts and the inventory's records.
/// </summary>
public abstract class Coffrel(string id, CoffrelErrorHandler? onError, bool autosave)
{
    /// <summary>Called when stored data can't be decoded, or the map can't be encoded.</summary>
    public CoffrelErrorHandler? ErrorCallback = onError;

    /// <summary>Whether every <see cref="Set"/> saves at once.</summary>
    public bool autoSave = autosave;
    public Dictionary<string, object?> storedValues = [];
    public readonly string id = id;

    /// <summary>Opens the store that is kept in the preferences under its id.</summary>
    public static CoffrelPreferences Preferences(
        string id,
        CoffrelErrorHandler? onError = null,
        bool autosave = false
    ) => Opened(new CoffrelPreferences(id, onError, autosave));

    /// <summary>Opens the store that has a file of its own in the data folder.</summary>
    public static CoffrelPersistentPath PersistentPath(
        string id,
        CoffrelErrorHandler? onError = null,
        bool autosave = false
    ) => Opened(new CoffrelPersistentPath(id, onError, autosave));

    /// <exception cref="InvalidCastException">The key holds another kind of value.</exception>
    public T Get<T>(string key, T defaultValue) =>
        storedValues.TryGetValue(key, out var stored) ? CoffrelUtils.Cast<T>(stored) : defaultValue;

    public virtual T? Get<T>(string key) => Get<T?>(key, default);

    public void Set<T>(string key, T value)
    {
        storedValues[key] = value;
        if (autoSave)
            Save();
    }

    public bool Has(string key) => storedValues.ContainsKey(key);

    /// <summary>Encodes the map now; the encryption and the disk are left to another thread.</summary>
    public abstract void Save();

    /// <summary>The map in stored data. Data that can't be decoded is kept aside and reported, and gives an empty map.</summary>
    public Dictionary<string, object?> FromDecryptedBytes(byte[] bytes)
    {
        if (Decoded(bytes, out var error) is { } values)
            return values;
        ReportDamage(error, bytes);
        return [];
    }

    /// <summary>The stored form of a value, or no bytes when it can't be encoded.</summary>
    public byte[] ToEncryptedBytes(object value)
    {
        var bytes = ToEncryptedBytesLater(value);
        try
        {
            return bytes?.Value ?? [];
        }
        catch (Exception error)
        {
            return Failed(error);
        }
    }

    /// <summary>
    /// The stored form of a value, encoded now and encrypted by whoever first asks for it; or null when it can't be
    /// encoded.
    /// </summary>
    private protected Lazy<byte[]>? ToEncryptedBytesLater(object value)
    {
        try
        {
            return Encryptor.EncryptLater(CoffrelUtils.Serialize(value));
        }
        catch (Exception error)
        {
            Failed(error);
            return null;
        }
    }

    byte[] Failed(Exception error)
    {
        Log.Info($"Error raised at serialization process {error.Message}");
        ErrorCallback?.Invoke(CoffrelError.CorruptedFile);
        return [];
    }

    private protected abstract void Load();

    /// <summary>The map in stored data, or null and what is wrong with it.</summary>
    private protected static Dictionary<string, object?>? Decoded(byte[] bytes, out Exception? error)
    {
        error = null;
        try
        {
            return CoffrelUtils.Deserialize<Dictionary<string, object?>>(Encryptor.Decrypt(bytes))
                ?? throw new InvalidCastException("The stream's root is empty.");
        }
        catch (Exception problem)
        {
            error = problem;
            return null;
        }
    }

    /// <summary>Puts damaged data where the next save won't reach it, and returns that file's name.</summary>
    private protected virtual string KeepAside(byte[]? damaged) => DataFolder.SetAside($"{id}.coffrel", damaged ?? []);

    private protected void Load(byte[] stored)
    {
        if (stored.Length == 0)
            Log.Info("Coffrel : No save file found. Creating new one.");
        else
            storedValues = FromDecryptedBytes(stored);
    }

    /// <param name="error">What went wrong.</param>
    /// <param name="damaged">The stored data, or null when it could not even be read.</param>
    private protected void ReportDamage(Exception? error, byte[]? damaged)
    {
        Log.Info($"Error raised at deserialization process {error?.Message}");
        KeepAsideAndSay(damaged);
        ErrorCallback?.Invoke(CoffrelError.CorruptedFile);
    }

    private protected void KeepAsideAndSay(byte[]? damaged) =>
        Log.Info($"Coffrel : The damaged store is kept as {Path.Join(DataFolder.Location, KeepAside(damaged))}");

    static T Opened<T>(T store)
        where T : Coffrel
    {
        store.Load();
        return store;
    }
}
