namespace Talar.Client.Tables;

/// <summary>Shows the round trip of the keep-alive ping, and warns when it is long.</summary>
sealed class ConnectionQuality(KeepAlivePing ping, int greenBelow) : Component
{
    const int WhiteAbove = 100;
    const int PoorAbove = 200;

    public Label ping_show { get; } = Ui.Small().Middle().Elided().KeptClear();

    public Chip poor_connection_container { get; } = new Chip("", Ui.Icon(Icons.WifiOff, 24, SKColors.Red)).Untouchable().Hidden();

    protected override void Start()
    {
        poor_connection_container.Label.Color = SKColors.Red;
        Show(poor_connection_container.Aligned(Align.Center, Align.Start).Margin(top: 132));
        On("pong", pong);
    }

    void pong()
    {
        // Rounded twice, so that the clock's last digits cannot tip an exact half.
        var rtt = (long)Math.Round(Math.Round((Now - ping.ping_start) * 1000, 4), MidpointRounding.ToEven);
        ping_show.Text = $"{rtt.ToText()} {T("MILISECOND")}";
        if (rtt > WhiteAbove || rtt < greenBelow)
        {
            ping_show.Color = rtt > PoorAbove ? SKColors.Red : rtt < greenBelow ? SKColors.Lime : SKColors.White;
            poor_connection_container.Visible = rtt > PoorAbove;
            poor_connection_container.Label.Text = $"{T("POORCONNECTION")} {T("PING")} {ping_show.Text}";
        }
    }
}
