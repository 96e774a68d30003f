namespace Talar.Client.Tables;

sealed record ShellOptions
{
    /// <summary>What the table's ping and seat poll do while the link is down.</summary>
    public WhileLinkDown WhileDown { get; init; } = WhileLinkDown.Hold;

    public bool ReconnectBanner { get; init; } = true;

    public bool Notifications { get; init; } = true;

    public bool WorldMessages { get; init; } = true;

    /// <summary>The round trip, in milliseconds, below which the ping is shown in green.</summary>
    public int GreenBelow { get; init; } = 100;
}

/// <summary>A table's screen chrome and its two gauges.</summary>
sealed class TableShell : Component
{
    const double ToastSeconds = 7;

    readonly ShellOptions options;
    readonly KeepAlivePing ping;

    public TableShell(ShellOptions options)
    {
        this.options = options;
        ping = new KeepAlivePing(whileDown: options.WhileDown);
        Quality = new ConnectionQuality(ping, options.GreenBelow);
    }

    public FramePacing Pacing { get; } = FramePacing.ForTables();

    public ConnectionQuality Quality { get; }

    public Battery Battery { get; } = new();

    protected override void Start()
    {
        var world = new WorldMessagePopup(options.WorldMessages);
        Add(Pacing, ping, Quality, Battery, world);
        if (options.ReconnectBanner)
        {
            Add(new ReconnectBanner(world) { DotsWait = true, OnlyWhileDown = true });
        }

        if (options.Notifications)
        {
            Add(new NotificationToast(ToastSeconds));
        }
    }
}
