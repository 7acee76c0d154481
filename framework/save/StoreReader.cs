using System.Formats.Nrbf;
using System.Runtime.Serialization;
using BrindlecoveGames.BrambletModule.Models;
using static BrindlecoveGames.CoffrelModule.StoreFormat;

namespace BrindlecoveGames.CoffrelModule;

/// <summary>
/// Reads a stream that anybody may have tampered with. It builds only the kinds that stores hold, each at a fixed
/// depth, and never loads a type that the stream names. Anything else throws.
/// </summary>
internal sealed class StoreReader(byte[] bytes)
{
    // Every element that we write takes a byte at least, so a stream whose arrays claim more than that is lying.
    int elementsLeft = bytes.Length;

    public object? ReadRoot()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes, writable: false));
        return root.TypeName.FullName switch
        {
            Map => ReadMap(root),
            Box => ReadValue(root.GetRawValue(BoxedValue)),
            _ => throw Unexpected(),
        };
    }

    static SerializationException Unexpected() => new("The stream holds something that a store does not.");

    static InventoryEntry ReadEntry(object? element) =>
        element is ClassRecord { TypeName.FullName: Entry } entry && entry.GetString(ItemId) is { } itemId
            ? new() { itemId = itemId, quantity = entry.GetInt32(Quantity) }
            : throw Unexpected();

    Dictionary<string, object?> ReadMap(ClassRecord record)
    {
        var keys = ReadArray(record, Keys);
        var values = ReadArray(record, Values);
        if (keys.Length != values.Length)
            throw Unexpected();
        var map = new Dictionary<string, object?>(keys.Length);
        foreach (var (key, value) in keys.Zip(values))
            map.Add(ReadValue(key) as string ?? throw Unexpected(), ReadValue(value));
        return map;
    }

    object? ReadValue(object? raw) =>
        (raw is PrimitiveTypeRecord primitive ? primitive.Value : raw) switch
        {
            var plain and (null or string or bool or int or long or ulong or float or DateTime) => plain,
            ClassRecord { TypeName.FullName: Payload } payload => new InventoryPayload
            {
                items = [.. ReadArray(payload, Items).Select(ReadEntry)],
            },
            ClassRecord { TypeName.FullName: Entry } entry => ReadEntry(entry),
            ClassRecord record when record.MemberNames.SequenceEqual([EnumNumber]) => new StoredEnum(
                record.TypeName.FullName,
                record.GetInt32(EnumNumber)
            ),
            _ => throw Unexpected(),
        };

    object?[] ReadArray(ClassRecord owner, string member)
    {
        if (owner.GetArrayRecord(member) is not SZArrayRecord<SerializationRecord> array || array.Length > elementsLeft)
            throw Unexpected();
        elementsLeft -= array.Length;
        return array.GetArray();
    }
}
