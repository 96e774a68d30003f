using System.Text.Json;

namespace Talar.Client.Platform;

/// <summary>Where the servers are, and the links that the game offers. Properties bear the names of the file's keys.</summary>
public sealed record ClientConfig
{
    /// <summary>Host and path of the game server, without a scheme. The server may name another while the game runs.</summary>
    public required string connect_url { get; init; }

    /// <summary>The origin of player and room pictures, without a closing slash.</summary>
    public required string web_host { get; init; }

    public required string status_url { get; init; }

    /// <summary>The account service; each of the three paths below is appended to it as it stands.</summary>
    public required string baseUrl { get; init; }

    public required string login_str { get; init; }

    public required string signup_str { get; init; }

    public required string rem_str { get; init; }

    /// <summary>The full path of one more root certificate to trust, if any.</summary>
    public string? trusted_certificate { get; init; }

    public string site_url { get; init; } = "https://example.org";

    public string support_email { get; init; } = "support@example.org";

    // Telegram handles cannot hold a dot, so these defaults never lead a player to a stranger's channel or bot.
    public string support_channel { get; init; } = "support.example.org";

    public string support_channel_url { get; init; } = "https://example.org/support";

    /// <summary>The bot that verifies accounts and sends notifications, for players who read English.</summary>
    public string bot_en { get; init; } = "bot-en.example.org";

    public string bot_pr { get; init; } = "bot-pr.example.org";

    /// <summary>The support bot that hands out referral links, for players who read English.</summary>
    public string support_bot_en { get; init; } = "support-bot-en.example.org";

    public string support_bot_pr { get; init; } = "support-bot-pr.example.org";

    /// <summary>The store variant of this build.</summary>
    public bool jevApp { get; init; }

    /// <summary>From the keys "ping_interval", "ping_timeout" and "reconnect_delay", each in seconds.</summary>
    public ConnectionTimings Timings { get; init; } = new();

    /// <exception cref="ConfigException">The file cannot be read, or <see cref="Parse"/> refuses it.</exception>
    public static ClientConfig Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ConfigException($"cannot read the configuration: {error.Message}");
        }
    }

    /// <summary>Reads the text of a configuration file that lies in <paramref name="folder"/>.</summary>
    /// <exception cref="ConfigException">The text is no JSON object, or a key is missing or unusable.</exception>
    public static ClientConfig Parse(string json, string folder)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return Read(new ConfigKeys(document.RootElement), folder);
        }
        catch (JsonException error)
        {
            throw new ConfigException($"the configuration is not valid JSON (line {((error.LineNumber ?? 0) + 1).ToText()})");
        }
    }

    static ClientConfig Read(ConfigKeys keys, string folder)
    {
        var config = new ClientConfig
        {
            connect_url = keys.HostAndPath("connect_url"),
            web_host = keys.HttpsAddress("web_host").TrimEnd('/'),
            status_url = keys.HttpsAddress("status_url"),
            baseUrl = keys.HttpsAddress("baseUrl"),
            login_str = keys.PathAfter("baseUrl", "login_str"),
            signup_str = keys.PathAfter("baseUrl", "signup_str"),
            rem_str = keys.PathAfter("baseUrl", "rem_str"),
        };
        return config with
        {
            trusted_certificate = keys.OptionalText("trusted_certificate") is { } pem ? Path.GetFullPath(Path.Combine(folder, pem)) : null,
            site_url = keys.OptionalText("site_url") ?? config.site_url,
            support_email = keys.OptionalText("support_email") ?? config.support_email,
            support_channel = keys.OptionalText("support_channel") ?? config.support_channel,
            support_channel_url = keys.OptionalText("support_channel_url") ?? config.support_channel_url,
            bot_en = keys.OptionalText("bot_en") ?? config.bot_en,
            bot_pr = keys.OptionalText("bot_pr") ?? config.bot_pr,
            support_bot_en = keys.OptionalText("support_bot_en") ?? config.support_bot_en,
            support_bot_pr = keys.OptionalText("support_bot_pr") ?? config.support_bot_pr,
            jevApp = keys.Flag("jevApp"),
            Timings = config.Timings with
            {
                PingInterval = keys.Seconds("ping_interval") ?? config.Timings.PingInterval,
                PingTimeout = keys.Seconds("ping_timeout") ?? config.Timings.PingTimeout,
                ReconnectDelay = keys.Seconds("reconnect_delay") ?? config.Timings.ReconnectDelay,
            },
        };
    }
}
