using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Talar.Net;

public static partial class ServerAddress
{
    /// <summary>
    /// The socket's address for a "connect_url" of the form host[:port][/path]. The session token goes there,
    /// so anything that could hide the real host is refused.
    /// </summary>
    public static bool TryBuild(string connectUrl, [NotNullWhen(true)] out Uri? address)
    {
        address = null;
        return HostAndPath().IsMatch(connectUrl)
            && Uri.TryCreate($"wss://{connectUrl.TrimEnd('/')}/socket.io/?EIO=4&transport=websocket", UriKind.Absolute, out address);
    }

    [GeneratedRegex(@"^(?:[\w.-]+|\[[0-9A-Fa-f:.]+\])(?::[0-9]+)?(?:/[\w.~%+=,-]+)*/?\z")]
    private static partial Regex HostAndPath();
}
