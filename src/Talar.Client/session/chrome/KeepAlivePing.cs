namespace Talar.Client.Session;

/// <summary>Tells the server every ten seconds that the player is still there.</summary>
sealed class KeepAlivePing(double first = 0.2, WhileLinkDown whileDown = WhileLinkDown.Send) : Component
{
    /// <summary>When the last ping went out.</summary>
    public double ping_start { get; private set; }

    protected override void Start() => Add(new Poll(10, Ping, first, whileDown));

    void Ping()
    {
        ping_start = Now;
        Send("ping");
    }
}
