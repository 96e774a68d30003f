using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>What the replays of all three games share: one run at a time through the games, its waits, and the order of a trick.</summary>
sealed class Playback(ReplayTable table) : Component
{
    const double PausePoll = 0.2;

    /// <summary>Counts the stops, so that a run which wakes from a wait can tell that it has been ended.</summary>
    int stops;

    /// <summary>The run began, ended, was paused or went on.</summary>
    public event Action? Changed;

    /// <summary>The run ended at a record that cannot be read.</summary>
    public event Action? Broke;

    /// <summary>The wait after each step.</summary>
    public double seconds { get; set; } = 1;

    public bool IsRunning { get; private set; }

    public bool pause
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public void Begin(Func<Task> sequence) => Run(async () =>
    {
        (IsRunning, pause) = (true, false);
        try
        {
            await sequence();
            stop();
        }
        catch (ReplyException fault)
        {
            Log($"replay ended: {fault.Message}");
            stop();
            Broke?.Invoke();
        }
        catch (OperationCanceledException)
        {
            // Stopped by the player, who may have begun another run since.
        }
    });

    public void stop()
    {
        stops++;
        (IsRunning, pause) = (false, false);
    }

    /// <param name="show">Plays one record, given its game's records and its index among them.</param>
    /// <param name="gameBegins">Is told the number of each game.</param>
    public async Task Games<TRecord>(
        RecordedMatch match, int first, Func<ReplayRecord, TRecord> read, Func<TRecord[], int, Task> show, Action<int>? gameBegins = null)
    {
        for (var game = first; game <= match.num_game; game++)
        {
            TRecord[] records = [.. match.game_replay[game].Select(read)];
            await Check();
            gameBegins?.Invoke(game);
            for (var index = 0; index < records.Length; index++)
            {
                await Check();
                await show(records, index);
            }
        }
    }

    /// <summary>Lays the four cards, the leader's first. A trick led by seat 3 lies one step longer.</summary>
    public async Task Trick(ITrickRecord trick)
    {
        var leader = trick.Leader;
        foreach (var turn in leader == 0 ? [] : Seats.All)
        {
            var seat = Seats.SeatAt(turn, leader);
            await Check();
            table.adad_to_sprite(seat, trick.CardOf(seat));
            await Step();
        }

        if (leader is 0 or 3)
        {
            await Step();
        }
    }

    /// <summary>Clears the cloth and rests for a step.</summary>
    public async Task EndRecord()
    {
        table.ClearTrick();
        await Step();
        await Check();
    }

    /// <summary>Holds the run for as long as it is paused.</summary>
    public async Task Check()
    {
        while (pause)
        {
            await Rest(PausePoll);
        }
    }

    public Task Step(int steps = 1) => Rest(steps * seconds);

    async Task Rest(double time)
    {
        var before = stops;
        await Wait(time);
        if (stops != before)
        {
            throw new OperationCanceledException();
        }
    }
}
