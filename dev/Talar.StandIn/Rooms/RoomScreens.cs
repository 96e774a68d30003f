namespace Talar.StandIn;

/// <summary>Keeps the guests' table screens in step with their room.</summary>
sealed class RoomScreens(Room room)
{
    const double TimeToOpen = 0.5;

    bool HasSeatPoll => room.Kind.Events.SeatPoll is not null;

    /// <summary>
    /// The guest has been told to open the table. It hears nothing until it is open, and a snapshot would end its seat poll
    /// before it knew the seats, so the room keeps silent until the first poll.
    /// </summary>
    public void Expect(Guest guest)
    {
        (guest.Listening, guest.Welcomed, guest.MissedEnd) = (false, false, null);
        if (!HasSeatPoll)
        {
            room.World.After(TimeToOpen, () =>
            {
                if (room.Guests.Contains(guest) && !guest.Welcomed)
                {
                    Welcome(guest);
                    ShowTable();
                }
            });
        }
    }

    public void AnswerPoll(Guest guest, bool listUsers)
    {
        if (!guest.Welcomed)
        {
            Welcome(guest);
            ReadyAgain(guest);
        }

        if (room.Match is null)
        {
            guest.Account.Send("seat_name_update", SeatState(listUsers));
        }
        else
        {
            ShowMatch(guest);
        }
    }

    /// <summary>The guest's link is back and their table is still open: it lacks only what happened meanwhile.</summary>
    public void Resume(Guest guest)
    {
        guest.Listening = true;
        SendStatus(guest);
        room.Chat.CatchUp(guest);
        if (room.Match is not null && HasSeatPoll)
        {
            ShowMatch(guest);
        }
        else if (room.Match is null && guest.MissedEnd is { } result)
        {
            guest.Account.Send("end_game", result);
        }

        guest.MissedEnd = null;
    }

    /// <summary>Sends the snapshot to everyone.</summary>
    public void ShowTable()
    {
        if (!room.Clock.IsQuiet && room.Guests.Any(guest => guest.IsReachable)
            && (room.Match?.Snapshot() ?? room.Rules.WaitingSnapshot(room)) is { } snapshot)
        {
            room.Broadcast("timer", snapshot);
        }
    }

    public void ShowStart()
    {
        if (HasSeatPoll)
        {
            room.Broadcast("start_turn", Players());
        }
    }

    public void ShowEnd(object result)
    {
        ShowTable();
        room.Broadcast("end_game", result);
        foreach (var guest in room.Guests)
        {
            // A link that has fallen silent still counts as up, so there is no telling who heard it.
            guest.MissedEnd = result;

            // Whoever polls again has opened a fresh table for the next match.
            guest.Welcomed = false;
        }
    }

    /// <summary>The people and computer players in the room, as the owner's list wants them.</summary>
    public IEnumerable<object> Users() => room.Guests.Select(guest => new { username = guest.Account.Name });

    /// <summary>At a table without a ready step, opening it afresh after a match is the only way to ask for the next one.</summary>
    void ReadyAgain(Guest guest)
    {
        if (room.Kind.Events.Ready is null && room.Match is null && room.SeatOf(guest.Account) is { Ready: false } seat)
        {
            seat.Ready = true;
            room.NotBefore = Math.Max(room.NotBefore, room.World.Now + room.Kind.Countdown);
        }
    }

    void Welcome(Guest guest)
    {
        (guest.Listening, guest.Welcomed, guest.MissedEnd) = (true, true, null);
        SendStatus(guest);
        room.Chat.SendHistory(guest);
    }

    void SendStatus(Guest guest)
    {
        if (HasSeatPoll)
        {
            guest.Account.Send("room_status", Payload.Merge(new { chat_status = room.Options.Chat }, room.Rules.StatusFields));
        }
    }

    void ShowMatch(Guest guest)
    {
        guest.Account.Send("start_turn", Players());

        // A player's snapshot can wait for the next second, by when they have their hand and need not ask for it twice.
        if (room.SeatOf(guest.Account) is null)
        {
            ShowTable();
        }
    }

    Dictionary<string, object?> Players() => Payload.Merge([.. room.Seats.Select(seat => new Dictionary<string, object?>
    {
        [$"seat{seat.Number}"] = seat.Player!.Id,
        [$"seat{seat.Number}_name"] = seat.Player.Name,
        [$"seat{seat.Number}_img"] = room.World.Accounts.PictureUrl(seat.Player),
    })]);

    Dictionary<string, object?> SeatState(bool listUsers) => Payload.Merge(
        room.Seats.ToDictionary(seat => $"seat{seat.Number}_r", seat => seat.Ready),
        room.Seats.ToDictionary(seat => $"seat{seat.Number}", seat => seat.Player?.Name ?? ""),
        new { num_users = room.Guests.Count, users = listUsers ? Payload.List(Users()) : "" },
        room.Rules.SeatFields);
}
