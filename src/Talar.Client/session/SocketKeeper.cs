namespace Talar.Client.Session;

/// <summary>Keeps the one connection alive across screens, from the first screen that needs it until sign-out.</summary>
/// <param name="wake">Brings a frame when something arrives for the connection to deliver; called from any thread.</param>
sealed class SocketKeeper(Settings settings, Services services, Action? wake = null) : IDisposable
{
    const string NamedByKey = "connect_url_named_by";
    const double CloseAfter = 0.5;
    const double ReopenAfter = 1.5;

    (Countdown Countdown, Action Step)? switching;

    public Connection? Current { get; private set; }

    /// <summary>
    /// The game server's host and path: the last one that the configured server named, or else its own.
    /// An address named under another configuration is not followed.
    /// </summary>
    public string ConnectUrl =>
        settings.GetString(NamedByKey, Configured) == Configured && settings.GetString("connect_url") is var stored
        && ServerAddress.TryBuild(stored, out _) ? stored : Configured;

    string Configured => services.Config.connect_url;

    public Connection Take()
    {
        if (Current is null)
        {
            Current = new Connection(services.Dialer, services.Config.Timings, services.Time, services.Log) { Changed = wake };
            Connect();
        }

        return Current;
    }

    /// <summary>Stores an address that the server named, and moves the link there unless it is there already.</summary>
    public void MoveTo(string connectUrl)
    {
        var moves = connectUrl != ConnectUrl;
        settings.Set("connect_url", connectUrl);
        settings.Set(NamedByKey, Configured);
        if (moves)
        {
            SwitchDataCentre();
        }
    }

    /// <summary>The seconds until the next step of a move to another server; infinity if none is under way.</summary>
    public double SecondsLeft => switching?.Countdown.Left ?? double.PositiveInfinity;

    public void Tick(double seconds)
    {
        if (switching is var (countdown, step) && countdown.Tick(seconds))
        {
            switching = null;
            step();
        }
    }

    public void Pump() => Current?.Pump();

    /// <summary>Closes and discards the connection; the next screen that needs one gets a new one.</summary>
    public void Dispose()
    {
        switching = null;
        Current?.Dispose();
        Current = null;
    }

    /// <summary>Moves the link to the stored address. It runs to its end even if the screen that asked for it closes.</summary>
    void SwitchDataCentre()
    {
        Current?.RaiseReconnecting();
        switching = (new Countdown(CloseAfter), Close);

        void Close()
        {
            Current?.Close();

            // A pong from the old server may have cleared the flag meanwhile.
            Current?.RaiseReconnecting();
            switching = (new Countdown(ReopenAfter), Connect);
        }
    }

    void Connect()
    {
        if (ServerAddress.TryBuild(ConnectUrl, out var address))
        {
            Current?.Connect(address, settings.GetString("token"));
        }
    }
}
