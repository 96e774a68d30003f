namespace Talar.Client.Session;

/// <summary>Asks for the player's data once the link is up, and again on every new link.</summary>
sealed class DataFetch(Label check_connection) : Component
{
    const double LookEvery = 0.2;

    readonly Countdown fetchTimer = new(LookEvery);
    bool get_data_int;

    protected override void Start()
    {
        // Each new link gets its own request, whether or not the reconnect banner came and went: its flag can rise and fall
        // between two frames.
        On("connect", () => get_data_int = false);
        Watch(Update);
    }

    double Update(double seconds)
    {
        if (!fetchTimer.Tick(seconds) || get_data_int)
        {
            // Only a new link asks again, and its event brings a frame of its own.
            return get_data_int ? Stage.Whenever : fetchTimer.Left;
        }

        if (socket.IsUp)
        {
            (get_data_int, check_connection.Text) = (true, "");
            Send("give_me_data", ("kind", "android"), ("version", App.Version.ToText()));
        }
        else
        {
            check_connection.Text = T("CONNECTIONG");
            fetchTimer.Left = LookEvery;
        }

        return get_data_int ? Stage.Whenever : fetchTimer.Left;
    }
}
