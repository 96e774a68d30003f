namespace Talar.Client.Session;

/// <summary>What a repeated request does while the link is down.</summary>
enum WhileLinkDown
{
    /// <summary>Goes out all the same, and is lost.</summary>
    Send,

    /// <summary>Falls due, and goes out as soon as the link is back.</summary>
    Hold,

    /// <summary>Its countdown stands still.</summary>
    Pause,
}

/// <summary>A request that a screen repeats for as long as it is open.</summary>
sealed class Poll(double interval, Action send, double first = 0.2, WhileLinkDown whileDown = WhileLinkDown.Send) : Component
{
    protected override void Start()
    {
        var countdown = new Countdown(first);
        EveryFrame(seconds =>
        {
            var counts = socket.IsUp || whileDown != WhileLinkDown.Pause;
            var sends = socket.IsUp || whileDown == WhileLinkDown.Send;
            if (counts && countdown.Tick(seconds) && sends)
            {
                countdown.Left = interval;
                send();
            }
        });
    }
}
