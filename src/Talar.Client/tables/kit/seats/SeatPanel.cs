namespace Talar.Client.Tables;

/// <summary>The events of one game's seat panel. A table at which the server seats the players has only the poll.</summary>
sealed record SeatOptions(string Poll)
{
    /// <summary>Whose emblem stands on the table: 1 Hokm, 2 Shelem, 3 Bidel.</summary>
    public int Game { get; init; } = 1;

    public double PollSeconds { get; init; } = 0.5;

    public (string Sit, string Stand, string Ready, string NotReady)? Requests { get; init; }

    /// <summary>What stands between the number of users and its word.</summary>
    public string CountSeparator { get; init; } = " ";
}

/// <summary>Taking a seat and getting ready. The table changes nothing itself: the answer to its next poll shows the result.</summary>
sealed class SeatPanel(TableKit kit, SeatOptions options, TablePlan plan, WhileLinkDown whileDown) : Component
{
    internal readonly SeatPanelLayout view = new(plan, options.Game);

    /// <summary>Raised with each seat state, for a game that reads its own fields from it.</summary>
    public event Action<Reply>? Updated;

    /// <summary>Ends the poll for the rest of the screen's life.</summary>
    public bool game_start { get; set; }

    TableRoom Room => kit.room;

    public void Close() => view.Hide();

    protected override void Start()
    {
        view.room.Text = Room.room_name;
        foreach (var seat in Seats.All)
        {
            view.seat_btn[seat - 1].Tapped += () => TapSeat(seat);
            if (options.Requests is null)
            {
                view.seat_btn[seat - 1].invitation.Text = T("SEATEMPTY");
            }
        }

        view.barkhastan.Tapped += unseat;
        view.ready_btn.Tapped += ready;
        view.unready_btn.Tapped += not_ready;

        ShowChoices(seated: false, ready: false);
        On("seat_name_update", seat_name_update);
        Add(new Poll(options.PollSeconds, AskForSeats, whileDown: whileDown));
    }

    void AskForSeats()
    {
        if (!game_start)
        {
            Room.Request(options.Poll, ("show_online", kit.moderation.show_user_online ? "1" : "0"));
        }
    }

    void TapSeat(int seat)
    {
        if (view.seat_btn[seat - 1].name.Text is { Length: > 0 } player)
        {
            kit.ShowProfile(player);
        }
        else
        {
            SendForSeat(options.Requests?.Sit, ("seat", seat.ToText()));
        }
    }

    void unseat() => SendForSeat(options.Requests?.Stand);

    void ready() => SendForSeat(options.Requests?.Ready);

    void not_ready() => SendForSeat(options.Requests?.NotReady);

    void SendForSeat(string? request, params (string, string)[] more)
    {
        if (request is not null)
        {
            Room.Request(request, [("id", Room.MyId), .. more]);
        }
    }

    void seat_name_update(Reply reply)
    {
        var ready = Seats.Each(seat => options.Requests is not null && reply.Text($"seat{seat}_r") == "1");
        var names = Seats.Each(seat => reply.Text($"seat{seat}"));
        foreach (var (i, button) in view.seat_btn.Index())
        {
            var newcomer = names[i] != "" && names[i] != button.name.Text;
            button.Seat(names[i], ready[i]);
            if (newcomer)
            {
                LoadPicture(PictureOf(names[i]), button.avatar);
            }
        }

        var mine = Array.IndexOf(names, Room.MyName);
        ShowChoices(mine >= 0, mine >= 0 && ready[mine]);
        view.users_num.Text = reply.Text("num_users") + options.CountSeparator + T("ONLINENAFAR");
        kit.moderation.ShowUsers(reply);
        Updated?.Invoke(reply);
    }

    void ShowChoices(bool seated, bool ready)
    {
        var chooses = options.Requests is not null;
        view.barkhastan.Visible = chooses && seated;
        view.ready_btn.Visible = chooses && seated && !ready;
        view.unready_btn.Visible = chooses && ready;
        view.hint.Text = !chooses || ready ? T("WAITFORPLAYERS") : seated ? T("TAPREADY") : T("CHOOSESEAT");
    }
}
