using System.Text.Json;

namespace Talar.Net;

/// <summary>
/// One JSON object from the server, read field by field. The server is loose about types, so every scalar
/// is read as text and converted from there. Messages name the field but never its value, which may be a secret.
/// </summary>
public sealed class Reply
{
    readonly JsonElement data;

    /// <summary>Wraps an element that outlives its document (see <see cref="JsonElement.Clone"/>).</summary>
    public Reply(JsonElement data) => this.data = data;

    /// <summary>The reply of an event that carries no data.</summary>
    public static Reply Empty { get; } = new(default);

    /// <summary>The whole object as JSON text.</summary>
    public string Raw => data.ValueKind == JsonValueKind.Undefined ? "" : data.GetRawText();

    public static Reply Parse(string json) => new(ParseElement(json, "the reply"));

    public bool Has(string field) => TryGet(field, out _);

    /// <summary>The field is there, with no value. Everything else reads it as missing.</summary>
    public bool IsNull(string field) =>
        data.ValueKind == JsonValueKind.Object && data.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.Null;

    public string Text(string field) => TextOf(Get(field), field);

    public string TextOr(string field, string fallback) => TryGet(field, out var value) ? TextOf(value, field) : fallback;

    /// <summary>The field as it was written, so a string keeps its quotation marks.</summary>
    public string Json(string field) => Get(field).GetRawText();

    public int Int(string field) => Numbers.TryInt(Text(field), out var value) ? value : throw Not("a whole number", field);

    /// <summary>A field that must be present, but counts as 0 when it is no whole number.</summary>
    public int IntOrZero(string field) => Numbers.TryInt(Text(field), out var value) ? value : 0;

    public double Number(string field) => Numbers.TryReal(Text(field), out var value) ? value : throw Not("a number", field);

    /// <summary>A field that must be present, but counts as 0 when it is no number.</summary>
    public double NumberOrZero(string field) => Numbers.TryReal(Text(field), out var value) ? value : 0;

    public Reply Child(string field) => new(Nested(field, JsonValueKind.Object));

    /// <summary>A list of records, which the server usually sends as JSON text inside a string.</summary>
    public IReadOnlyList<Reply> List(string field) =>
        [.. Nested(field, JsonValueKind.Array).EnumerateArray().Select(item => new Reply(item))];

    /// <summary>The entries of a hand, a trick, the dice or a board: "[2,0,34]".</summary>
    public string[] Entries(string field) =>
        Text(field) is { Length: >= 2 } text ? text[1..^1].Split(',') : throw Not("a list", field);

    bool TryGet(string field, out JsonElement value)
    {
        value = default;
        return data.ValueKind == JsonValueKind.Object && data.TryGetProperty(field, out value) && value.ValueKind != JsonValueKind.Null;
    }

    JsonElement Get(string field) => TryGet(field, out var value) ? value : throw new ReplyException($"field '{field}' is missing");

    JsonElement Nested(string field, JsonValueKind kind)
    {
        var value = Get(field);
        if (value.ValueKind == JsonValueKind.String)
        {
            value = ParseElement(TextOf(value, field), $"field '{field}'");
        }

        return value.ValueKind == kind ? value : throw Not($"a JSON {kind}", field);
    }

    static string TextOf(JsonElement value, string field)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }
        catch (InvalidOperationException)
        {
            // JSON can spell half a surrogate pair, which is no text.
            throw Not("text", field);
        }
    }

    static JsonElement ParseElement(string json, string what)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            throw new ReplyException($"{what} is not JSON");
        }
    }

    static ReplyException Not(string expected, string field) => new($"field '{field}' is not {expected}");
}
