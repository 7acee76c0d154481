using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cardmeadow.Platform.Store;

/// <summary>Every receipt that the store has issued, oldest first, in one file of the data folder.</summary>
public static class ReceiptBook
{
    public const string FileName = "store-receipts.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A file that can't be read is set aside, so that the next receipt does not overwrite it.</summary>
    public static Receipt[] Read()
    {
        try
        {
            var stored = DataFolder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<Receipt?[]>(bytes, Format)
                : null;
            return [.. (stored ?? []).OfType<Receipt>()];
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Error(
                $"The store's receipts can't be read, and were moved to {DataFolder.SetAside(FileName)}: {exception.Message}"
            );
            return [];
        }
    }

    internal static void Add(Receipt receipt) =>
        DataFolder.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes<Receipt[]>([.. Read(), receipt], Format));
}
