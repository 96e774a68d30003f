using System.Globalization;
using System.Text.Json;

namespace Talar.StandIn;

/// <summary>What a client sent: a flat object of strings. Reading is strict, so that a client's slip shows as a fault.</summary>
sealed class Request(JsonElement data)
{
    public static (string Name, Request Request) ParseEvent(string packet)
    {
        var parts = JsonElement.Parse(packet);
        return (parts[0].GetString()!, new Request(parts.GetArrayLength() > 1 ? parts[1] : default));
    }

    public bool Has(string field) => data.ValueKind == JsonValueKind.Object && data.TryGetProperty(field, out _);

    public string Text(string field) =>
        Has(field) ? data.GetProperty(field).GetString()! : throw new FormatException($"the request has no field '{field}'");

    public string TextOr(string field, string fallback) => Has(field) ? Text(field) : fallback;

    public int Int(string field) => int.Parse(Text(field), CultureInfo.InvariantCulture);

    public bool Flag(string field) => Text(field) == "1";

    /// <summary>Numbers joined by commas, such as the cards that a player lays aside.</summary>
    public int[] Ints(string field) =>
        [.. Text(field).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(text => int.Parse(text, CultureInfo.InvariantCulture))];
}
