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
        var counted = true;
        Watch(seconds =>
        {
            // The frame that finds the link back may follow a long sleep, all of it spent down.
            var counts = socket.IsUp || whileDown != WhileLinkDown.Pause;
            var sends = socket.IsUp || whileDown == WhileLinkDown.Send;
            if (counts && countdown.Tick(counted ? seconds : 0) && sends)
            {
                countdown.Left = interval;
                send();
            }

            counted = counts;

            // What waits for the link needs no frame until the link changes, and that brings one.
            return counts && !countdown.RanOut ? countdown.Left : counts && sends ? 0 : Stage.Whenever;
        });
    }
}
