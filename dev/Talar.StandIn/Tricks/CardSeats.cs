namespace Talar.StandIn;

/// <summary>The four seats of a card table, numbered from 1 in the order of play.</summary>
static class CardSeats
{
    public static int Next(int seat) => (seat % 4) + 1;

    /// <summary>The seat that opens a match: a person who plays alone, else any.</summary>
    public static int Opener(Room room) =>
        room.Seats.Where(seat => seat.IsPerson).ToList() is [var only] ? only.Number : room.World.Random.Next(1, 5);

    /// <summary>0 for seats 1 and 3, 1 for seats 2 and 4.</summary>
    public static int Team(int seat) => (seat - 1) % 2;
}
