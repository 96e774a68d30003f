namespace Talar.StandIn;

sealed class Seat(int number)
{
    /// <summary>From 1, in the order of play.</summary>
    public int Number => number;

    public Account? Player { get; private set; }

    public bool Ready { get; set; }

    public bool VotesToEnd { get; set; }

    /// <summary>The player walked out of a running match. The seat keeps their name, and the computer plays it.</summary>
    public bool Abandoned { get; set; }

    public bool IsPerson => Player is { IsComputer: false } && !Abandoned;

    public bool IsOnline => Player is { IsComputer: true } || (IsPerson && Player?.Peer is not null);

    public void GiveTo(Account? player) => (Player, Ready, VotesToEnd, Abandoned) = (player, player is { IsComputer: true }, false, false);

    /// <summary>Sends an event to the person in this seat, if there is one.</summary>
    public void Send(string name, object? data = null)
    {
        if (IsPerson)
        {
            Player?.Send(name, data);
        }
    }
}
