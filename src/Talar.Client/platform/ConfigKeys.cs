using System.Text.Json;

namespace Talar.Client.Platform;

/// <summary>Reads the keys of the configuration file, and says in one line what is wrong with a bad one.</summary>
sealed class ConfigKeys(JsonElement file)
{
    readonly JsonElement root = file.ValueKind == JsonValueKind.Object
        ? file
        : throw new ConfigException("the configuration must be one JSON object");

    public string Text(string key) => OptionalText(key) ?? throw new ConfigException($"the configuration lacks \"{key}\"");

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

    JsonElement? Find(string key) => root.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    static bool IsHttps(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    static ConfigException Unusable(string key, string expected) => new($"\"{key}\" in the configuration must be {expected}");
}
