/*
 * Turns a store's map, or another single value, into MS-NRBF records that StoreReader can read
 * back. WriteRoot writes the header, the library and the root's class, then empties the queue of
 * arrays that belong after it. WriteValue picks a record for each value and queues further arrays
 * as it meets them. Ids and class descriptions are kept across calls, so an instance serves for
 * one WriteRoot call only.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using BrindlecoveGames.BrambletModule.Models;
using static BrindlecoveGames.CoffrelModule.StoreFormat;

namespace BrindlecoveGames.CoffrelModule;

/// <summary>Writes the few kinds of value that stores hold as an MS-NRBF stream.</summary>
internal sealed class StoreWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly Dictionary<string, int> describedClasses = [];
    readonly Queue<(int Id, object?[] Items)> pendingArrays = [];
    int nextId = LibraryId + 1;

    /// <summary>
    /// The numbers here and in Primitive are the format's own codes and go into the stream as
    /// single bytes, so changing one makes saves unreadable.
    /// </summary>
    enum MemberKind : byte
    {
        Primitive = 0,
        Object = 2,
        ObjectArray = 5,
    }

    enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        DateTime = 13,
        UInt64 = 16,
    }

    public void WriteRoot(object? root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        Write(-1); // No remoting headers.
        Write(1); // Version 1.0.
        Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(Library);

        if (root is Dictionary<string, object?> map)
        {
            // Keys and values come out of an unchanged dictionary in the same order, so equal
            // indexes make a pair. For a single pair of "a" and 5, the key array gets id 3, the
            // value array 4 and the string 5.
            BeginClass(RootId, Map, (Keys, MemberKind.ObjectArray), (Values, MemberKind.ObjectArray));
            WriteArrayReference([.. map.Keys]);
            WriteArrayReference([.. map.Values]);
        }
        else
        {
            BeginClass(RootId, Box, (BoxedValue, MemberKind.Object));
            WriteValue(root);
        }

        // Writing an item may queue more arrays, as a payload in the map does, so the loop runs
        // until the queue is empty rather than over a fixed count.
        while (pendingArrays.TryDequeue(out var array))
        {
            Begin(SerializationRecordType.ArraySingleObject, array.Id);
            Write(array.Items.Length);
            foreach (var item in array.Items)
                WriteValue(item);
        }
        Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Write((byte)SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, nextId++);
                Write(text);
                break;
            case bool flag:
                Typed(Primitive.Boolean).Write(flag);
                break;
            case int number:
                Typed(Primitive.Int32).Write(number);
                break;
            case long number:
                Typed(Primitive.Int64).Write(number);
                break;
            case ulong number:
                Typed(Primitive.UInt64).Write(number);
                break;
            case float number:
                Typed(Primitive.Single).Write(number);
                break;
            case DateTime date:
                // Ticks fill the low 62 bits and the kind the top two: Utc is 1 and sets bit 62,
                // Local is 2 and sets bit 63.
                Typed(Primitive.DateTime).Write(date.Ticks | ((long)date.Kind << 62));
                break;
            case Enum:
                // Unboxing to int works only for an enumeration based on int; one based on byte,
                // say, throws InvalidCastException.
                WriteValue(new StoredEnum(value.GetType().FullName!, (int)value));
                break;
            case StoredEnum stored:
                BeginClass(nextId++, stored.TypeName, (EnumNumber, MemberKind.Primitive));
                Write((int)stored.Number);
                break;
            case InventoryPayload payload:
                BeginClass(nextId++, Payload, (Items, MemberKind.ObjectArray));
                WriteArrayReference([.. payload.items]);
                break;
            case InventoryEntry entry:
                BeginClass(nextId++, Entry, (ItemId, MemberKind.Object), (Quantity, MemberKind.Primitive));
                WriteValue(entry.itemId);
                Write(entry.quantity);
                break;
            default:
                throw new SerializationException($"A store cannot hold a {value.GetType().Name}.");
        }
    }

    /// <summary>The format has no arrays inside records: they follow the root, and members refer to them.</summary>
    void WriteArrayReference(object?[] items)
    {
        // The reference and the queued array must carry the same id, so the counter moves on only
        // once both have it.
        Begin(SerializationRecordType.MemberReference, nextId);
        pendingArrays.Enqueue((nextId++, items));
    }

    /// <summary>Describes a class the first time, and refers to that afterwards. Primitive members are 32-bit integers.</summary>
    void BeginClass(int id, string name, params ReadOnlySpan<(string Name, MemberKind Kind)> members)
    {
        // For a name already described the members are ignored, so each call for that name must
        // pass the same list.
        if (!describedClasses.TryAdd(name, id))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            Write(describedClasses[name]);
            return;
        }

        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        Write(name);
        Write(members.Length);
        foreach (var member in members)
            Write(member.Name);
        foreach (var member in members)
            Write((byte)member.Kind);
        // Only primitive members have an extra type byte; one written for Object or ObjectArray
        // would shift everything after it.
        foreach (var member in members)
            if (member.Kind == MemberKind.Primitive)
                Write((byte)Primitive.Int32);
        Write(LibraryId);
    }

    void Begin(SerializationRecordType record, int id)
    {
        Write((byte)record);
        Write(id);
    }

    StoreWriter Typed(Primitive primitive)
    {
        Write((byte)SerializationRecordType.MemberPrimitiveTyped);
        Write((byte)primitive);
        return this;
    }
}
