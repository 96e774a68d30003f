/*
 * Checks how a host, optional port and optional path become the address of the socket, and which
 * inputs are refused.
 */
using Talar.Net;

namespace Talar.Tests.Net;

public class ServerAddressTests
{
    [Theory]
    [InlineData("game.test/new-v2", "game.test/new-v2")]
    [InlineData("game.test:8443/a/b/", "game.test:8443/a/b")]
    [InlineData("[::1]:5000", "[::1]:5000")]
    public void The_socket_lives_under_the_host_and_path(string connectUrl, string expected)
    {
        Assert.True(ServerAddress.TryBuild(connectUrl, out var address));
        Assert.Equal($"wss://{expected}/socket.io/?EIO=4&transport=websocket", address.AbsoluteUri);
    }

    /// <summary>
    /// A scheme, user part, backslash, query, fragment, white space or missing host is refused, and
    /// so is a port above 65535.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/new-v2")]
    [InlineData("https://game.test")]
    [InlineData("game.test@evil.test")]
    [InlineData(@"evil.test\game.test")]
    [InlineData("game.test/a?b")]
    [InlineData("game.test#a")]
    [InlineData("game.test/a b")]
    [InlineData("game.test\n")]
    [InlineData("game.test:70000")]
    public void Anything_else_is_refused(string connectUrl) => Assert.False(ServerAddress.TryBuild(connectUrl, out _));
}
