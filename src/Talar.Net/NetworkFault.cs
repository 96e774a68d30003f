using System.Net.Sockets;
using System.Net.WebSockets;

namespace Talar.Net;

static class NetworkFault
{
    /// <summary>A few words for the log. An exception's own message will not do, because it may quote the traffic.</summary>
    public static string Describe(Exception error) => error switch
    {
        OperationCanceledException => "timed out",
        SocketException socket => socket.SocketErrorCode.ToString(),
        HttpRequestException { InnerException: not SocketException } http => http.HttpRequestError.ToString(),
        { InnerException: { } cause } => Describe(cause),
        WebSocketException webSocket => webSocket.WebSocketErrorCode.ToString(),
        _ => error.GetType().Name,
    };
}
