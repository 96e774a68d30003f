/*
 * Turns a list of strings and its version into bytes that NrbfListReader can read back, for
 * MuteList to store. Write sets the order: stream header, class record, member values, string
 * array, end marker. The class record refers to the array by id, so the two ids must match.
 * Records follow each other without separators or padding, so a field left out, added or of
 * another width makes the rest of the stream unreadable.
 */
using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Talar.Client.Tables;

/// <summary>Writes a list of strings as MS-NRBF records. The framework only reads that format.</summary>
static class NrbfListWriter
{
    /// <summary>
    /// The full type name as .NET Framework serializes it; it names mscorlib, so the record needs
    /// no library id.
    /// </summary>
    const string ClassName =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    /// <summary>
    /// Ids are unique within the stream: the list takes 1, the array 2, and the strings count on
    /// from 3.
    /// </summary>
    const int ListId = 1;
    const int ArrayId = 2;
    const int NoHeaders = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;

    /// <summary>
    /// Type codes of the MS-NRBF format, written as single bytes in ListClass.
    /// </summary>
    const byte PrimitiveMember = 0;
    const byte StringArrayMember = 6;
    const byte Int32Primitive = 8;

    public static byte[] Write(List<string> items, int version)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Record(SerializedStreamHeader, ListId, NoHeaders, MajorVersion, MinorVersion);
        writer.ListClass();
        // The three member values follow in the order of the names in ListClass: _items, _size,
        // _version. The array itself comes later, so _items is only a reference to its id.
        writer.Record(MemberReference, ArrayId);
        writer.Write(items.Count);
        writer.Write(version);
        // The array is as long as the list's capacity, as in a real List, and the unused tail is
        // filled with nulls. NrbfListReader rejects a length above 1 << 20.
        writer.Record(ArraySingleString, ArrayId, items.Capacity);
        writer.Strings(items);
        writer.EmptySlots(items.Capacity - items.Count);
        writer.Record(MessageEnd);
        return stream.ToArray();
    }

    static void ListClass(this BinaryWriter writer)
    {
        string[] members = ["_items", "_size", "_version"];
        writer.Record(SystemClassWithMembersAndTypes, ListId);
        writer.Write(ClassName);
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
        // First one type byte for each member, then the extra details in the same order. A string
        // array has none, so only the two integers add their primitive type.
        writer.Write([StringArrayMember, PrimitiveMember, PrimitiveMember, Int32Primitive, Int32Primitive]);
    }

    static void Strings(this BinaryWriter writer, List<string> items)
    {
        var ids = new Dictionary<string, int>();
        foreach (var item in items)
        {
            // The id is worked out before the string is added, so the first gets 2 + 1 + 0 = 3.
            // For "a", "b", "a" this writes string 3, string 4 and then a reference to 3, since an
            // object id may be defined only once.
            if (ids.TryAdd(item, ArrayId + 1 + ids.Count))
            {
                writer.Record(BinaryObjectString, ids[item]);
                writer.Write(item);
            }
            else
            {
                writer.Record(MemberReference, ids[item]);
            }
        }
    }

    static void EmptySlots(this BinaryWriter writer, int count)
    {
        // A count of 0 matches no case and writes nothing. The case above 255 must stand before
        // the one above 1, or its count would be cut to a byte: 255 nulls fit the short record,
        // 256 need the long one.
        switch (count)
        {
            case 1:
                writer.Record(ObjectNull);
                break;
            case > byte.MaxValue:
                writer.Record(ObjectNullMultiple, count);
                break;
            case > 1:
                writer.Record(ObjectNullMultiple256);
                writer.Write((byte)count);
                break;
        }
    }

    static void Record(this BinaryWriter writer, SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        writer.Write((byte)type);
        foreach (var field in fields)
        {
            writer.Write(field);
        }
    }
}
