using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Talar.StandIn;

/// <summary>A value that goes out as the JSON it is, for the few fields that are no strings.</summary>
sealed record Raw(string Json)
{
    public Raw(int number) : this(number.ToString(CultureInfo.InvariantCulture))
    {
    }
}

/// <summary>
/// Writes records as the game server does: every scalar as a string (flags as "1" and "0"), and a list as JSON text inside
/// a string. A record is an object with properties, or a dictionary; a null field is left out.
/// </summary>
static class Payload
{
    static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Quote(string text) => JsonSerializer.Serialize(text, Unescaped);

    public static string Record(object record) =>
        $"{{{string.Join(',', Fields(record).Where(f => f.Value is not null).Select(f => $"{Quote(f.Key)}:{Field(f.Value!)}"))}}}";

    /// <summary>One record with the fields of all; where two have the same field, the later one holds.</summary>
    public static Dictionary<string, object?> Merge(params object[] records)
    {
        var merged = new Dictionary<string, object?>();
        foreach (var (name, value) in records.SelectMany(Fields))
        {
            merged[name] = value;
        }

        return merged;
    }

    /// <summary>Whole numbers stay bare, so that a hand reads "[2,14,33]".</summary>
    public static string List(IEnumerable items) =>
        $"[{string.Join(',', items.Cast<object>().Select(item => item is int number ? Text(number) : Field(item)))}]";

    static string Field(object value) => value switch
    {
        Raw raw => raw.Json,
        string text => Quote(text),
        bool flag => flag ? "\"1\"" : "\"0\"",
        Enum code => Quote(code.ToString("D")),
        IFormattable number => Quote(Text(number)),
        IEnumerable items and not IDictionary => Quote(List(items)),
        _ => Record(value),
    };

    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    static IEnumerable<KeyValuePair<string, object?>> Fields(object record) => record is IDictionary map
        ? map.Keys.Cast<string>().Select(key => KeyValuePair.Create(key, map[key]))
        : record.GetType().GetProperties().Select(property => KeyValuePair.Create(property.Name, property.GetValue(record)));
}
