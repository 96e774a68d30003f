using System.Text.Json;

namespace Talar.Client.Platform;

/// <summary>Reads the keys of the configuration file, and says in one line what is wrong with a bad one.</summary>
sealed class ConfigKeys(JsonElement file)
{
    readonly JsonElement root = file.ValueKind == JsonValueKind.Object
        ? file
        : throw new ConfigException("the configuration must be one JSON object");

    /// <summary>Null when the key is absent, null or empty.</summary>
    public string? OptionalText(string key)
    {
        try
        {
            var text = Find(key)?.GetString();
            return string.IsNullOrEmpty(text) ? null
                : text.Any(char.IsControl) ? throw Unusable(key, "one line of text")
                : text;
        }
        catch (InvalidOperationException)
        {
            throw Unusable(key, "text");
        }
    }

    public string HostAndPath(string key) =>
        ServerAddress.TryBuild(Text(key), out _) ? Text(key) : throw Unusable(key, "host[:port][/path], without a scheme");

    /// <summary>Passwords travel to these addresses, so plain http is refused.</summary>
    public string HttpsAddress(string key) => IsHttps(Text(key)) ? Text(key) : throw Unusable(key, "an https:// address");

    public string PathAfter(string baseKey, string key) =>
        IsHttps(Text(baseKey) + Text(key)) ? Text(key) : throw Unusable(key, $"a path that can follow \"{baseKey}\"");

    public bool Flag(string key) => Find(key)?.ValueKind switch
    {
        null or JsonValueKind.False => false,
        JsonValueKind.True => true,
        _ => throw Unusable(key, "true or false"),
    };

    public TimeSpan? Seconds(string key) => Find(key) switch
    {
        null => null,
        { ValueKind: JsonValueKind.Number } value when value.GetDouble() is >= 0.01 and <= 3600 => TimeSpan.FromSeconds(value.GetDouble()),
        _ => throw Unusable(key, "a number of seconds from 0.01 to 3600"),
    };

    string Text(string key) => OptionalText(key) ?? throw new ConfigException($"the configuration lacks \"{key}\"");

    JsonElement? Find(string key) => root.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    static bool IsHttps(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    static ConfigException Unusable(string key, string expected) => new($"\"{key}\" in the configuration must be {expected}");
}
