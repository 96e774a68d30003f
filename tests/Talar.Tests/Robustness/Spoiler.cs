using System.Text.Json;
using System.Text.Json.Nodes;

namespace Talar.Tests.Robustness;

/// <summary>Makes bad events out of a good one, with one thing wrong in each.</summary>
static class Spoiler
{
    const int LongList = 150;

    static readonly string[] WrongTypes = ["null", "true", "{}", "[[]]", "\"\"", "\"x\"", "\"\\ud800\""];
    static readonly string[] WrongNumbers = ["0", "-1", "5", "0.5", "99", "2147483647", "-2147483648", "1e300"];
    static readonly string HugeText = JsonSerializer.Serialize(string.Concat(Enumerable.Repeat("long بلند 😄\u202E\0{0}\n", 300)));

    /// <summary>Each bad event's data, and what is wrong with it.</summary>
    public static IEnumerable<(string What, string? Json)> Spoil(string json) =>
        [("no data", null), ("a list", "[1]"), .. InRecord(JsonNode.Parse(json)!.AsObject()).Select(bad => (bad.What, (string?)bad.Json))];

    static IEnumerable<(string What, string Json)> Variants(JsonNode? good)
    {
        var text = good?.GetValueKind() == JsonValueKind.String ? good.GetValue<string>() : null;

        // The server sends most records and lists inside a string, and a list of cards need not even be JSON.
        var inner = (text is ['{', ..] or ['[', '{', ..] ? JsonNode.Parse(text) : good) switch
        {
            JsonObject record => InRecord(record),
            JsonArray { Count: > 0 } list => InList([.. list.Select(item => item!.ToJsonString())], list.Take(2).Last()),
            _ when text is ['[', .. var entries, ']'] => InList([.. entries.Split(',')], record: null),
            _ => [],
        };

        return WrongTypes.Concat(WrongNumbers).Select(bad => ($" = {bad}", bad))
            .Append((" = a huge text", HugeText))
            .Concat(inner.Select(bad => (bad.What, text is null ? bad.Json : JsonSerializer.Serialize(bad.Json))));
    }

    static IEnumerable<(string What, string Json)> InRecord(JsonObject record)
    {
        var fields = record.Select(field => $"\"{field.Key}\":{field.Value?.ToJsonString() ?? "null"}").ToList();
        foreach (var (i, (name, value)) in record.Index())
        {
            yield return ($".{name} missing", $"{{{Splice(fields, i)}}}");
            foreach (var (what, json) in Variants(value))
            {
                yield return ($".{name}{what}", $"{{{Splice(fields, i, $"\"{name}\":{json}")}}}");
            }
        }
    }

    /// <param name="record">The list's second record, or its only one; null in a list of plain entries.</param>
    static IEnumerable<(string What, string Json)> InList(List<string> items, JsonNode? record)
    {
        yield return (" empty", "[]");
        yield return (" one short", $"[{Splice(items, 0)}]");
        yield return (" far too long", $"[{string.Join(',', Enumerable.Range(0, LongList).Select(i => items[i % items.Count]))}]");

        // A bad second record stops its handler with the list half built. The rows after it would only cost time.
        var (second, kept) = (Math.Min(1, items.Count - 1), record is null ? items : [.. items.Take(3)]);
        foreach (var (what, json) in Variants(record))
        {
            yield return ($"[{second}]{what}", $"[{Splice(kept, second, json)}]");
        }
    }

    static string Splice(List<string> parts, int at, params string[] instead) => string.Join(',', [.. parts[..at], .. instead, .. parts[(at + 1)..]]);
}
