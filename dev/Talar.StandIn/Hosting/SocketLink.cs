/*
 * Runs the two directions of one connection as separate tasks. Frames from the world pass through
 * a channel to the writer, while the reader joins what the client sends into whole messages and
 * hands them to the peer. Whichever direction ends first drops the peer, and the connection is
 * finished only when both have ended.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Talar.StandIn;

/// <summary>Carries one peer's frames over a WebSocket. Outgoing frames are queued, so a slow client never holds up the world.</summary>
static class SocketLink
{
    public static async Task Serve(World world, WebSocket socket, string? token, CancellationToken stopping)
    {
        var outgoing = Channel.CreateUnbounded<string>();
        var peer = world.Open(token, frame => outgoing.Writer.TryWrite(frame), () => outgoing.Writer.TryComplete());
        await Task.WhenAll(UntilLost(peer, Write(socket, outgoing.Reader, stopping)), UntilLost(peer, Read(socket, peer, stopping)));
    }

    static async Task UntilLost(Peer peer, Task direction)
    {
        try
        {
            await direction;
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or IOException)
        {
            // A client that vanishes has left like any other.
        }
        finally
        {
            // Both directions come through here, so Drop is called twice on the same peer and has
            // to bear that.
            peer.Drop();
        }
    }

    static async Task Write(WebSocket socket, ChannelReader<string> frames, CancellationToken stopping)
    {
        await foreach (var frame in frames.ReadAllAsync(stopping))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, stopping);
        }

        // Reached once the channel is completed and emptied, so frames queued before that still go
        // out ahead of the close.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
    }

    static async Task Read(WebSocket socket, Peer peer, CancellationToken stopping)
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, stopping) is { MessageType: not WebSocketMessageType.Close } part)
        {
            // A message of 10000 bytes takes at least three reads. Decoding waits for the last,
            // because a part may end in the middle of a UTF-8 character.
            message.Write(buffer, 0, part.Count);
            if (part.EndOfMessage)
            {
                peer.Receive(Encoding.UTF8.GetString(message.ToArray()));
                message.SetLength(0);
            }
        }
    }
}
