namespace Talar.Client.Session;

/// <summary>Asks for the player's data once the link is up, and again after every reconnection.</summary>
sealed class DataFetch(ReconnectBanner banner, Label check_connection) : Component
{
    const double LookEvery = 0.2;

    readonly Countdown fetchTimer = new(LookEvery);
    bool get_data_int;

    protected override void Start()
    {
        banner.Ended += () => (get_data_int, check_connection.Text) = (false, "");
        EveryFrame(Update);
    }

    void Update(double seconds)
    {
        if (!fetchTimer.Tick(seconds) || get_data_int)
        {
            return;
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
    }
}
