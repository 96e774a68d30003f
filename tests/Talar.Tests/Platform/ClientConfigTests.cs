/*
 * Checks how ClientConfig turns JSON text, or a file, into a configuration. Minimal holds the keys
 * that suffice by themselves, and ParseWith changes or adds one key in a fresh copy of it, so that
 * a case differs from a good file in one place. The tests go through values that must come out,
 * values that must raise a ConfigException naming their key, text that is no JSON object and paths
 * that cannot be loaded.
 */
using System.Text.Json.Nodes;
using Talar.Client.Platform;

namespace Talar.Tests.Platform;

public class ClientConfigTests
{
    const string Minimal = """
        {
          "connect_url": "game.example.org/new-v2",
          "web_host": "https://pictures.example.org/",
          "status_url": "https://game.example.org/status",
          "baseUrl": "https://accounts.example.org:8443",
          "login_str": "/login", "signup_str": "/signup", "rem_str": "/reset"
        }
        """;

    /// <summary>
    /// Only the base against which a relative certificate path is resolved; no test creates it.
    /// </summary>
    static readonly string Folder = Path.Combine(Path.GetTempPath(), "talar");

    [Fact]
    public void The_fixed_keys_are_enough()
    {
        var expected = new ClientConfig
        {
            connect_url = "game.example.org/new-v2",
            web_host = "https://pictures.example.org",
            status_url = "https://game.example.org/status",
            baseUrl = "https://accounts.example.org:8443",
            login_str = "/login",
            signup_str = "/signup",
            rem_str = "/reset",
        };

        Assert.Equal(expected, ClientConfig.Parse(Minimal, Folder));
    }

    [Fact]
    public void Optional_keys_replace_their_defaults_and_the_certificate_is_found_from_the_file()
    {
        Assert.Equal(Path.Combine(Folder, "tls", "root.pem"), ParseWith("trusted_certificate", "\"tls/root.pem\"").trusted_certificate);
        Assert.True(ParseWith("jevApp", "true").jevApp);
        Assert.Equal(0.5, ParseWith("ping_interval", "0.5").Timings.PingInterval.TotalSeconds);
        Assert.Equal(2, ParseWith("ping_timeout", "2").Timings.PingTimeout.TotalSeconds);
        Assert.Equal(3, ParseWith("reconnect_delay", "3").Timings.ReconnectDelay.TotalSeconds);
        // The keys double as property names, looked up by reflection, so renaming a property
        // without its key fails here.
        Assert.All(
            ["site_url", "support_email", "support_channel", "support_channel_url", "bot_en", "bot_pr", "support_bot_en", "support_bot_pr"],
            key => Assert.Equal("ours", typeof(ClientConfig).GetProperty(key)!.GetValue(ParseWith(key, "\"ours\""))));
    }

    [Theory]
    [InlineData("connect_url", "null")]
    [InlineData("connect_url", "\"wss://game.example.org\"")]
    [InlineData("ping_interval", "0")]
    [InlineData("ping_timeout", "1e999")]
    [InlineData("status_url", "\"\"")]
    [InlineData("web_host", "7")]
    [InlineData("baseUrl", "\"http://accounts.example.org\"")]
    [InlineData("login_str", "\"login\"")]
    [InlineData("trusted_certificate", "\"a\\u0000b\"")]
    [InlineData("jevApp", "\"yes\"")]
    public void An_unusable_key_is_named(string key, string value) =>
        Assert.Contains($"\"{key}\"", Assert.Throws<ConfigException>(() => ParseWith(key, value)).Message);

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"a\": oops\n}", "line 2")]
    [InlineData("[]", "one JSON object")]
    public void A_file_that_is_no_json_object_is_refused(string json, string hint) =>
        Assert.Contains(hint, Assert.Throws<ConfigException>(() => ClientConfig.Parse(json, Folder)).Message);

    /// <summary>
    /// Assert.Throws accepts this exact type only, so an IOException that escaped from Load would
    /// fail the test.
    /// </summary>
    [Fact]
    public void A_path_that_is_no_readable_file_is_refused() =>
        Assert.All([Repository.Root, Repository.PathOf("absent.json")], path => Assert.Throws<ConfigException>(() => ClientConfig.Load(path)));

    static ClientConfig ParseWith(string key, string value)
    {
        var file = JsonNode.Parse(Minimal)!;
        // A string must bring its own quotes, as in "\"ours\"". The text null parses to a null
        // node, which is stored as a JSON null and does not remove the key.
        file[key] = JsonNode.Parse(value);
        return ClientConfig.Parse(file.ToJsonString(), Folder);
    }
}
