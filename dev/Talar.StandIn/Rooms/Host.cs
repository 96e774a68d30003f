namespace Talar.StandIn;

/// <summary>What the computer players of one room do besides playing: drop in, fill the seats, talk and agree to stop.</summary>
sealed class Host(Room room)
{
    const int SecondsBeforeVisit = 3;
    const int SecondsBeforeFilling = 2;

    /// <summary>Someone who has come in but not sat down is probably the second window.</summary>
    const int SecondsForLatecomer = 20;

    int age;
    int secondsReady;

    Rooms Rooms => room.World.Feature<Rooms>();

    public void Tick()
    {
        age++;
        if (room.Match is null)
        {
            Gather();
            return;
        }

        FollowVote();
        if (room.HasPeople)
        {
            SmallTalk.During(room);
        }
    }

    void Gather()
    {
        if (age == SecondsBeforeVisit && room.Owner is { IsComputer: false })
        {
            DropIn();
        }

        var people = room.Seats.Where(seat => seat.IsPerson).ToList();
        var allReady = (people.Count > 0 || room.IsShow) && people.TrueForAll(seat => seat.Ready && seat.IsOnline);
        secondsReady = allReady ? secondsReady + 1 : 0;
        if (!allReady)
        {
            return;
        }

        var latecomer = room.Guests.Any(guest => !guest.Account.IsComputer && room.SeatOf(guest.Account) is null);
        var ownerStarts = room.Kind.Events.Start is not null && people.Exists(seat => seat.Player == room.Owner);
        if (room.IsFull && !ownerStarts && room.World.Now >= room.NotBefore)
        {
            secondsReady = 0;
            room.Start();
        }
        else if (!room.IsFull && secondsReady > (latecomer ? SecondsForLatecomer : SecondsBeforeFilling))
        {
            var visitor = room.Guests.Select(guest => guest.Account).FirstOrDefault(user => user.IsComputer && room.SeatOf(user) is null);
            room.Sit(visitor ?? Rooms.IdleComputer(room), room.Seats.First(seat => seat.Player is null).Number);
        }
    }

    void DropIn()
    {
        if (!room.HasPeople)
        {
            room.Close();
        }
        else if (!room.IsFull)
        {
            SmallTalk.Greet(room, room.Admit(Rooms.IdleComputer(room)).Account);
        }
    }

    /// <summary>Once every person wants to stop, the others agree one by one, which leaves time to take it back.</summary>
    void FollowVote()
    {
        var (people, others) = (room.Seats.Where(seat => seat.IsPerson).ToList(), room.Seats.Where(seat => !seat.IsPerson).ToList());
        if (people.Count == 0 || !people.TrueForAll(seat => seat.VotesToEnd))
        {
            others.ForEach(seat => seat.VotesToEnd = false);
        }
        else if (others.Find(seat => !seat.VotesToEnd) is { } next)
        {
            next.VotesToEnd = true;
        }
        else
        {
            room.EndByAgreement();
        }
    }
}
