namespace Talar.StandIn;

/// <summary>
/// The whole stand-in server without a transport: frames, HTTP requests and time go in, frames and answers come out.
/// The same seed and the same inputs give the same outputs.
/// </summary>
sealed class World
{
    readonly Scheduler scheduler = new();
    readonly Dictionary<Type, object> features = [];
    readonly Dictionary<string, Action<Peer, Request>> handlers = [];
    readonly List<(string Method, string Path, Func<HttpCall, HttpAnswer> Answer)> routes = [];
    readonly List<string> faults = [];
    readonly List<string> unanswered = [];
    int sessions;

    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Accounts = new Accounts(this);
        Features.AddTo(this);
    }

    /// <summary>A signed-in player's link has come up.</summary>
    public event Action<Peer>? Connected;

    /// <summary>Guards everything in the world. Every way in takes it; hold it to touch a feature while a server runs.</summary>
    public object Lock { get; } = new();

    public WorldOptions Options { get; }

    public Random Random { get; }

    public Accounts Accounts { get; }

    /// <summary>Seconds since the world began.</summary>
    public double Now => scheduler.Now;

    /// <summary>The date and time of <see cref="Now"/>.</summary>
    public DateTime Date => new DateTime(2026, 3, 21, 18, 0, 0, DateTimeKind.Utc).AddSeconds(Now);

    /// <summary>Every failure of a handler, route or timer.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The events and HTTP requests that no feature handles.</summary>
    public IReadOnlyList<string> Unanswered => unanswered;

    public void Add<T>(T feature) where T : class => features.Add(typeof(T), feature);

    public T Feature<T>() => (T)features[typeof(T)];

    /// <summary>Handles a client event. Several features may handle the same one, in the order they were added.</summary>
    public void On(string name, Action<Peer, Request> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    /// <summary>Answers the requests for a path, or for everything under it when it ends in "/".</summary>
    public void Route(string method, string path, Func<HttpCall, HttpAnswer> answer) => routes.Add((method, path, answer));

    public Job After(double seconds, Action action) => scheduler.Add(seconds, period: null, () => Guard("a timer", action));

    public Job Every(double seconds, Action action) => scheduler.Add(seconds, period: seconds, () => Guard("a timer", action));

    /// <summary>The text for the language that this world speaks.</summary>
    public string Say(string english, string persian) => Options.Language == "pr" ? persian : english;

    public void Advance(double seconds)
    {
        lock (Lock)
        {
            scheduler.Advance(seconds);
        }
    }

    /// <summary>Accepts a socket. Both actions are called under <see cref="Lock"/>, so they must not block.</summary>
    public Peer Open(string? token, Action<string> sendFrame, Action close)
    {
        lock (Lock)
        {
            var peer = new Peer(this, Accounts.ByToken(token), sendFrame, close);
            peer.Greet($"s{++sessions}");
            if (peer.IsSignedIn)
            {
                peer.Account.Peer = peer;
                Guard("a connection", () => Connected?.Invoke(peer));
            }
            else
            {
                peer.Send("reauth");
            }

            return peer;
        }
    }

    public HttpAnswer Handle(string method, string path, string? contentType, byte[] body)
    {
        lock (Lock)
        {
            var call = new HttpCall(Uri.UnescapeDataString(path.Split('?')[0]), contentType ?? "", body);
            var route = routes.Find(r => r.Method == method && (r.Path.EndsWith('/') ? call.Path.StartsWith(r.Path) : call.Path == r.Path));
            if (route.Answer is null)
            {
                Miss($"{method} {call.Path}");
                return HttpAnswer.NotFound;
            }

            var answer = HttpAnswer.Json(new { }, 500);
            Guard(call.Path, () => answer = route.Answer(call));
            return answer;
        }
    }

    /// <summary>Sends any event to a player who is online.</summary>
    public void Push(string userName, string name, object? data = null)
    {
        lock (Lock)
        {
            var peer = Accounts.Find(userName)?.Peer ?? throw new InvalidOperationException($"{userName} is not online");
            peer.Send(name, data);
        }
    }

    /// <summary>Hands the payload of an event packet to its handlers.</summary>
    public void Dispatch(Peer peer, string packet) => Guard(packet[..Math.Min(packet.Length, 80)], () =>
    {
        var (name, request) = Request.ParseEvent(packet);
        if (handlers.TryGetValue(name, out var handler))
        {
            handler(peer, request);
        }
        else
        {
            Miss(name);
        }
    });

    void Miss(string what)
    {
        if (!unanswered.Contains(what))
        {
            unanswered.Add(what);
            Options.Print($"Nothing answers {what}");
        }
    }

    void Guard(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            faults.Add($"Fault in {what}: {failure}");
            Options.Print(faults[^1]);
        }
    }
}
