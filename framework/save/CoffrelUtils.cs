using System.Collections;

namespace BrindlecoveGames.CoffrelModule;

public static class CoffrelUtils
{
    /// <summary>The value as an MS-NRBF stream, followed by zeros up to the capacity of the working buffer.</summary>
    public static byte[] Serialize(object? value)
    {
        var stream = new MemoryStream();
        using var writer = new StoreWriter(stream);
        writer.WriteRoot(value);
        return stream.GetBuffer();
    }

    /// <exception cref="InvalidCastException">The stream's root is of another kind.</exception>
    public static T Deserialize<T>(byte[] bytes) => Cast<T>(new StoreReader(bytes).ReadRoot());

    /// <summary>The bytes of a file in the data folder; none when there is no such file.</summary>
    public static byte[] ReadFromDisk(string path) => DataFolder.Read(Path.GetFileName(path)) ?? [];

    public static string GetPersistentPath(string fileName) =>
        $"{DataFolder.Location}{Path.DirectorySeparatorChar}{fileName}.coffrel";

    public static void SafeInvoke(this Action? callback) => callback?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? callback, T value) => callback?.Invoke(value);

    /// <summary>Adds the pair only if the key is absent.</summary>
    public static void AddOrCreate(this IDictionary table, object key, object? value)
    {
        if (!table.Contains(key))
            table.Add(key, value);
    }

    /// <summary>Unboxing takes an enumeration value for a 32-bit integer and the reverse, as the stores do.</summary>
    internal static T Cast<T>(object? stored) =>
        stored switch
        {
            StoredEnum enumeration => (T)enumeration.Number,
            null when typeof(T).IsValueType => throw new InvalidCastException($"No {typeof(T).Name} is stored."),
            _ => (T)stored!,
        };
}
