namespace Talar.Client.Session;

/// <summary>Takes over the world message panel while the connection is being re-established.</summary>
sealed class ReconnectBanner(WorldMessagePopup popup) : Component
{
    const double DotSeconds = 0.8;
    const int MostDots = 4;

    readonly Countdown dotTimer = new(0.2);
    int connecting_dots;
    bool wasDue;

    /// <summary>The dot timer runs only under the banner, so the first text comes a moment after it.</summary>
    public bool DotsWait { get; init; }

    /// <summary>For the tables, which raise the banner only while the link is really down.</summary>
    public bool OnlyWhileDown { get; init; }

    public bool IsShown { get; private set; }

    WorldMessagePanel Panel => popup.messageWorld;

    protected override void Start() => Watch(Update);

    double Update(double seconds)
    {
        // A link that goes down wakes the frames, so the time before that frame was not spent under the banner.
        var due = socket.Reconnecting && !(OnlyWhileDown && socket.IsUp);
        if (due || !DotsWait)
        {
            dotTimer.Tick(wasDue || !DotsWait ? seconds : 0);
        }

        wasDue = due;
        if (due)
        {
            Draw();
            return dotTimer.Left;
        }

        if (IsShown && !socket.Reconnecting)
        {
            SetShown(false);
        }

        return Stage.Whenever;
    }

    void Draw()
    {
        if (!IsShown)
        {
            Panel.messageWorld_content.Text = "";
        }

        SetShown(true);
        Panel.messageWorld_title.Text = T("RECONNECTIONGTITLE");
        if (dotTimer.RanOut)
        {
            Panel.messageWorld_content.Text = T("RECONNECTIONG") + new string('.', connecting_dots);
            connecting_dots = (connecting_dots + 1) % (MostDots + 1);
            dotTimer.Left = DotSeconds;
        }
    }

    void SetShown(bool shown)
    {
        IsShown = Panel.Visible = Panel.spinner.Visible = shown;
        Panel.close_btn.Visible = !shown;
    }
}
