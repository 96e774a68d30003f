using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.Net;

/// <summary>A connection on the stepped clock, whose server the test plays.</summary>
sealed class ConnectionFixture
{
    public static readonly Uri Address = new("wss://game.test/socket.io/");
    static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);

    public ConnectionFixture()
    {
        Wire = new(World) { Muted = true };
        Connection = new(Wire, new(), Time, Log.Add);
    }

    public World World { get; } = new(new());

    public SteppedTime Time { get; } = new();

    public Wire Wire { get; }

    public Connection Connection { get; }

    public List<string> Log { get; } = [];

    public List<string> Heard { get; } = [];

    public int Pings => Wire.Frames.Count(frame => frame == "2");

    public void Connect(string token = "secret-token")
    {
        Connection.Connect(Address, token);
        Connection.Pump();
    }

    /// <summary>Notes these events in <see cref="Heard"/>, each as its name followed by its data.</summary>
    public void Listen(params string[] names)
    {
        foreach (var name in names)
        {
            Connection.On(name, reply => Heard.Add(name + reply.Raw));
        }
    }

    /// <summary>Runs frames until the clock, which starts at 0, shows <paramref name="seconds"/>.</summary>
    public void RunTo(double seconds)
    {
        while (Time.GetElapsedTime(0).TotalSeconds < seconds - 0.001)
        {
            Time.Advance(Frame);
            Connection.Pump();
        }
    }
}
