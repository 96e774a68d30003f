using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Channels;

namespace Talar.Net;

/// <summary>A WebSocket behind an outbox, so that no caller waits for the network and frames keep their order.</summary>
/// <param name="abort">Ends all that the socket waits for. It is the socket's own: cancelled and disposed when the socket ends.</param>
sealed partial class SecureSocket(Uri address, string token, ServerTrust trust, CancellationTokenSource abort) : ISocket
{
    const int MaxFrameBytes = 8 << 20;
    const int MaxBacklogBytes = 16 << 20;
    const int ReadBytes = 16 << 10;
    static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(20);
    static readonly TimeSpan FlushLimit = TimeSpan.FromSeconds(1);

    readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    readonly Lock gate = new();
    volatile ISocketListener? listener;
    volatile Task running = Task.CompletedTask;
    volatile bool opened;
    long backlogBytes;

    public SecureSocket(Uri address, string token, ServerTrust trust)
        : this(address, token, trust, new CancellationTokenSource())
    {
    }

    public void Open(ISocketListener listener)
    {
        this.listener = listener;
        running = Task.Run(async () => listener.Closed(await Run(listener)));
    }

    public void Send(string frame)
    {
        var bytes = Encoding.UTF8.GetBytes(frame);
        if (Interlocked.Add(ref backlogBytes, bytes.Length) <= MaxBacklogBytes)
        {
            outbox.Writer.TryWrite(bytes);
        }
        else
        {
            // Skipping a frame would let later moves overtake it. A fresh link makes the screens ask again instead.
            Close();
            listener?.Closed("the server has stopped reading");
        }
    }

    public void Close()
    {
        lock (gate)
        {
            // Once the socket has ended, its outbox is complete and its source gone.
            if (!outbox.Writer.TryComplete())
            {
                return;
            }

            abort.CancelAfter(opened ? FlushLimit : TimeSpan.Zero);
        }

        if (opened)
        {
            // A foreground thread keeps a quitting process alive until the goodbye is out, without holding up the caller.
            new Thread(() => Task.WaitAny([running], FlushLimit)) { IsBackground = false, Name = "Socket flush" }.Start();
        }
    }

    /// <summary>The socket's whole life; returns why it ended.</summary>
    async Task<string> Run(ISocketListener listener)
    {
        try
        {
            using var invoker = new HttpMessageInvoker(trust.CreateHandler());
            using var socket = new ClientWebSocket();
            await Handshake(socket, invoker);
            opened = true;
            listener.Opened();

            var (reading, writing) = (Read(socket, listener), Write(socket));
            await await Task.WhenAny(reading, writing);

            // After our goodbye, wait for the server's: closing with input unread resets the link and can lose our last frames.
            await reading;
            return "closed by the server";
        }
        catch (Exception error)
        {
            // Whatever went wrong, the connect loop must hear of it, or it would never dial again.
            return NetworkFault.Describe(error);
        }
        finally
        {
            End();
        }
    }

    /// <summary>Stops what still waits on the socket (the writer, if the server closed first) and frees a goodbye's time limit.</summary>
    void End()
    {
        lock (gate)
        {
            outbox.Writer.TryComplete();
            abort.Cancel();
            abort.Dispose();
        }
    }

    async Task Handshake(ClientWebSocket socket, HttpMessageInvoker invoker)
    {
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        socket.Options.SetRequestHeader("Cookie", "token=" + NotForCookies().Replace(token, match => Uri.EscapeDataString(match.Value)));
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        limit.CancelAfter(HandshakeLimit);
        await socket.ConnectAsync(address, invoker, limit.Token);
    }

    async Task Write(WebSocket socket)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(abort.Token))
        {
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, abort.Token);
            Interlocked.Add(ref backlogBytes, -frame.Length);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
    }

    async Task Read(WebSocket socket, ISocketListener listener)
    {
        var frame = new ArrayBufferWriter<byte>();
        while (true)
        {
            frame.ResetWrittenCount();
            var size = 0L;
            ValueWebSocketReceiveResult part;
            do
            {
                part = await socket.ReceiveAsync(frame.GetMemory(ReadBytes), abort.Token);
                size += part.Count;
                frame.Advance(size <= MaxFrameBytes ? part.Count : 0);
            }
            while (!part.EndOfMessage);

            switch (part.MessageType)
            {
                case WebSocketMessageType.Close:
                    return;
                case WebSocketMessageType.Binary:
                    listener.Skipped("binary");
                    break;
                case WebSocketMessageType.Text when size > MaxFrameBytes:
                    listener.Skipped("too large");
                    break;
                default:
                    listener.Received(Encoding.UTF8.GetString(frame.WrittenSpan));
                    break;
            }
        }
    }

    /// <summary>Characters that would end the cookie or its header line.</summary>
    [GeneratedRegex("""(?:[^!-~]|[",;\\])+""")]
    private static partial Regex NotForCookies();
}
