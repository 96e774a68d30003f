using System.Text.Json;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Rig;

/// <summary>An event that the client sent, with its data as it was written.</summary>
sealed record SentEvent(string Name, string Json)
{
    public string this[string field] => JsonElement.Parse(Json).GetProperty(field).GetString()!;
}

/// <summary>One client's network, in process and without delay: its socket and its HTTPS requests lead straight to the world.</summary>
sealed class Wire(World world) : ISocketDialer
{
    readonly WorldHttp http = new(world);
    Socket? socket;
    bool cut;

    public HttpMessageHandler Http => http;

    /// <summary>Sees each request before the world does: it may answer, throw, or return null to let it through.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?>? Intercept
    {
        get => http.Intercept;
        set => http.Intercept = value;
    }

    /// <summary>HTTPS answers are held back until this completes.</summary>
    public Task Delay
    {
        set => http.Delay = value;
    }

    /// <summary>The HTTPS requests so far.</summary>
    public IReadOnlyList<SentRequest> Requests => http.Requests;

    public List<SentEvent> Sent { get; } = [];

    /// <summary>Sees the name and the data of each event that the stand-in gets through to the client.</summary>
    public event Action<string, string>? Heard;

    /// <summary>Every frame that the client sent, events or not.</summary>
    public List<string> Frames { get; } = [];

    /// <summary>Keeps events from passing either way, for tests that play the server themselves. Pings are still answered.</summary>
    public bool Muted { get; set; }

    /// <summary>The socket's peer answers nothing, not even a handshake, and closes nothing.</summary>
    public bool Silent
    {
        get;
        set
        {
            field = value;
            socket?.Answer();
        }
    }

    public int Dials { get; private set; }

    public Uri? Address { get; private set; }

    public string? Token { get; private set; }

    /// <summary>Hands the client an event as if from the server; without <paramref name="json"/> it has no data.</summary>
    public void Push(string name, string? json) => PushFrame($"42[{JsonSerializer.Serialize(name)}{(json is null ? "" : "," + json)}]");

    public void PushFrame(string frame) => (socket?.OpenListener ?? throw new InvalidOperationException("no socket is open")).Received(frame);

    /// <summary>Drops the socket, and fails every dial until <see cref="Restore"/>.</summary>
    public void Cut()
    {
        cut = true;
        socket?.Close();
    }

    public void Restore() => cut = false;

    public ISocket CreateSocket(Uri address, string token)
    {
        (Address, Token) = (address, token);
        Dials++;
        return socket = new Socket(this, world, token);
    }

    static bool IsEvent(string frame) => frame.StartsWith("42", StringComparison.Ordinal);

    static SentEvent EventIn(string frame)
    {
        var packet = JsonElement.Parse(frame.AsSpan(2));
        return new(packet[0].GetString()!, packet[1].GetRawText());
    }

    bool Passes(string frame) => !Silent && !(Muted && IsEvent(frame));

    void Record(string frame)
    {
        Frames.Add(frame);
        if (IsEvent(frame))
        {
            Sent.Add(EventIn(frame));
        }
    }

    void Overhear(string frame)
    {
        if (Heard is not null && IsEvent(frame) && EventIn(frame) is var (name, json))
        {
            Heard(name, json);
        }
    }

    sealed class Socket(Wire wire, World world, string token) : ISocket
    {
        ISocketListener? listener;
        Peer? peer;

        public ISocketListener? OpenListener => peer is null ? null : listener;

        public void Open(ISocketListener listener)
        {
            this.listener = listener;
            Answer();
        }

        /// <summary>Settles a handshake that is still waiting, if the peer is there to do so.</summary>
        public void Answer()
        {
            if (wire.cut)
            {
                Close();
            }
            else if (!wire.Silent && peer is null && listener is not null)
            {
                listener.Opened();
                peer = world.Open(token, Receive, Close);
            }
        }

        public void Send(string frame)
        {
            wire.Record(frame);
            if (wire.Passes(frame))
            {
                peer?.Receive(frame);
            }
        }

        public void Close()
        {
            var told = listener;
            listener = null;
            peer?.Drop();
            told?.Closed("the wire was dropped");
        }

        void Receive(string frame)
        {
            if (wire.Passes(frame))
            {
                wire.Overhear(frame);
                listener?.Received(frame);
            }
        }
    }
}
