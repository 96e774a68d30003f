using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Talar.Client.Tables;

/// <summary>Reads a list of strings from MS-NRBF records. No type that the stream names is ever loaded.</summary>
static class NrbfListReader
{
    // A few bytes can declare two billion empty slots.
    const int LargestCapacity = 1 << 20;

    /// <summary>The list and its modification counter, or null when the content is anything else.</summary>
    public static (List<string> Items, int Version)? Read(byte[] content)
    {
        try
        {
            var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(content));
            if (list.GetArrayRecord("_items") is not SZArrayRecord<string> { Length: <= LargestCapacity } slots)
            {
                return null;
            }

            var size = list.GetInt32("_size");
            var items = slots.GetArray().Take(size).OfType<string>().ToList();
            return items.Count == size ? (items, list.GetInt32("_version")) : null;
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or ArgumentException
            or FormatException or InvalidCastException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
