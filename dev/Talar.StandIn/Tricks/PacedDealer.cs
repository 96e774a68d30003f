namespace Talar.StandIn;

/// <summary>
/// Answers the requests for a hand. A table drops a hand that arrives while it is dealing, and cannot tell that the cards it shows
/// are those from before an exchange; so a new hand waits for the deal that a rejoin has just set off.
/// </summary>
sealed class PacedDealer(Room room, TrickPlay tricks, double dealTakes)
{
    readonly (int[]? Hand, double Until)[] dealing = new (int[]?, double)[4];

    public void SendHand(int seat)
    {
        var (hand, wait) = (tricks.Hands[seat - 1], dealing[seat - 1].Until - room.World.Now);
        if (wait > 0 && hand != dealing[seat - 1].Hand)
        {
            room.World.After(wait, () => Send(seat));
        }
        else
        {
            Send(seat);
        }
    }

    void Send(int seat)
    {
        dealing[seat - 1] = (tricks.Hands[seat - 1], room.World.Now + dealTakes);
        tricks.SendHand(seat);
    }
}
