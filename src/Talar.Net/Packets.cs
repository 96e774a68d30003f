using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Talar.Net;

/// <summary>The Engine.IO and Socket.IO packets of the game server's dialect, in which the client pings and sends no connect packet.</summary>
static partial class Packets
{
    public const string Close = "1";
    public const string Ping = "2";
    public const string Pong = "3";
    public const string Disconnect = "41";
    public const string Event = "42";

    // The text never lands in a web page, and Persian letters would take three times the room as escapes.
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string WriteEvent(string name, ReadOnlySpan<(string Field, string Value)> fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Compact);
        json.WriteStartArray();
        json.WriteStringValue(name);
        json.WriteStartObject();
        foreach (var (field, value) in fields)
        {
            json.WriteString(field, value);
        }

        json.WriteEndObject();
        json.WriteEndArray();
        json.Flush();
        return Event + Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static string WriteNullEvent(string name) => $"""{Event}["{JsonEncodedText.Encode(name, Compact.Encoder)}",null]""";

    /// <summary>Reads a packet that starts with <see cref="Event"/>: a name and at most one object.</summary>
    public static bool TryReadEvent(string packet, [NotNullWhen(true)] out ServerEvent? read)
    {
        try
        {
            var array = JsonElement.Parse(packet.AsSpan(EventHeader().Match(packet).Length));
            JsonElement[] items = [.. array.EnumerateArray()];
            read = items switch
            {
                [{ ValueKind: JsonValueKind.String } name] => new(name.GetString()!, Reply.Empty),
                [{ ValueKind: JsonValueKind.String } name, { ValueKind: JsonValueKind.Object } data] => new(name.GetString()!, new(data)),
                _ => null,
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            read = null;
        }

        return read is not null;
    }

    /// <summary>The type, then an optional namespace and packet id, neither of which the game uses.</summary>
    [GeneratedRegex("^42(?:/[^,]*,)?[0-9]*")]
    private static partial Regex EventHeader();
}
