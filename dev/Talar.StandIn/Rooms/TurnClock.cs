namespace Talar.StandIn;

/// <summary>The one thing a match is waiting for: a player's move, or the end of a pause. Setting it cancels what it waited for.</summary>
sealed class TurnClock(Room room)
{
    Job? pending;
    double deadline;

    /// <summary>The seat on turn, or last on turn during a pause; 0 for nobody in particular.</summary>
    public int Seat { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>No snapshots go out.</summary>
    public bool IsQuiet { get; private set; }

    public double SecondsLeft => IsRunning ? Math.Round(Math.Max(0, deadline - room.World.Now), 1) : 0;

    /// <summary>The whole time of the latest turn.</summary>
    public double SecondsGiven { get; private set; } = room.Options.TurnSeconds;

    public bool Awaits(int seat) => IsRunning && Seat == seat;

    /// <summary>
    /// Gives a seat the turn. <paramref name="move"/> makes its move: after a moment's thought for a computer player, and when
    /// the time is up for a person, or for seat 0, which stands for everyone at once.
    /// </summary>
    public void Await(int seat, Action move, double? seconds = null)
    {
        var time = seconds ?? room.Options.TurnSeconds;
        (Seat, SecondsGiven, deadline) = (seat, time, room.World.Now + time);
        Set(seat == 0 || room[seat].IsPerson ? time : room.World.Random.Between(0.7, 1.5), move, running: true, quiet: false);
    }

    /// <summary>Lets the players look. A quiet pause also holds the snapshots back, for a table that would misread them.</summary>
    public void Pause(double seconds, Action next, bool quiet = false) => Set(seconds, next, running: false, quiet);

    public void Stop()
    {
        pending?.Cancel();
        (IsRunning, IsQuiet) = (false, false);
    }

    void Set(double delay, Action action, bool running, bool quiet)
    {
        pending?.Cancel();
        pending = room.World.After(delay, action);
        (IsRunning, IsQuiet) = (running, quiet);
        room.Screens.ShowTable();
    }
}
