namespace Talar.Client.Tables;

/// <summary>How one card table differs. The defaults are the Hokm table's.</summary>
/// <param name="Rejoin">The event that asks for the room again after a lost link.</param>
sealed record CardTableOptions(TableOptions Table, SeatOptions Seats, HandOptions Hand, string Rejoin)
{
    public double RejoinPause { get; init; }

    public BigRing BigRing { get; init; } = BigRing.FullBetweenTurns;

    public bool Jokers { get; init; }

    /// <summary>Backgrounds above this one fall back to the default table.</summary>
    public int LastBackground { get; init; } = 16;

    /// <summary>Whether a user without a seat keeps the buttons of the end-game vote.</summary>
    public bool AnyoneVotes { get; init; }

    /// <summary>The ids that count as seated until the game's start names the real ones.</summary>
    public string[] SeatIdsBeforeStart { get; init; } = [];

    /// <summary>Whether the start of the game shows the battery, rather than the first snapshot.</summary>
    public bool BatteryFromStart { get; init; }

    /// <summary>Whether a match ends in the win sequence or the lose panel, rather than in a plain verdict.</summary>
    public bool Celebrates { get; init; } = true;
}

/// <summary>What the four-seat tables share: the kit, seats, hand, trick and rings, and the start and end of a game.</summary>
sealed class CardTable(CardTableOptions options) : Component
{
    public CardTableLayout view { get; private set; } = null!;

    public TableKit kit { get; private set; } = null!;

    public SeatPanel seatPanel { get; private set; } = null!;

    public GameStart players { get; private set; } = null!;

    public Hand hand { get; private set; } = null!;

    public TrickDisplay trick { get; private set; } = null!;

    public TurnRing rings { get; private set; } = null!;

    public WinLosePanel ending { get; private set; } = null!;

    public TableRoom room => kit.room;

    /// <summary>Puts away what belongs before the game. Every snapshot does so.</summary>
    public void ShowGame()
    {
        seatPanel.Close();
        view.players.Show();
        kit.moderation.HideButtons();
    }

    public void SendCard(string request, string card) => Send(request, ("card", card), ("user_id", room.MyId), ("room_id", room.room_name));

    /// <summary>Runs the ring of the seat to move, if the snapshot names one.</summary>
    public void ShowTurn(TableSnapshot snapshot, TurnClock clock)
    {
        if (Seats.IsSeat(snapshot.nobat))
        {
            rings.Show(players.ViewOf(snapshot.nobat), clock, snapshot.TrickComplete);
        }
    }

    public void ShowTrick(TableSnapshot snapshot) => trick.show_ground_card([.. Seats.All.Select(snapshot.CardOf)], players.BottomSeat);

    protected override void Start()
    {
        var background = Settings.GetInt("background", TableArt.Default);
        view = new CardTableLayout(TablePlan.For(background));
        view.Back_ground.Sprite = (background <= options.LastBackground ? TableArt.Picture(background) : null)
            ?? TableArt.Picture(TableArt.Default);
        kit = new TableKit(options.Table, [.. view.seats.Select(seat => seat.Spot)]);
        seatPanel = new SeatPanel(kit, options.Seats, view.Plan, options.Table.Shell.WhileDown);
        players = new GameStart(kit, view.seats, options.SeatIdsBeforeStart);
        hand = new Hand(room, options.Hand);
        trick = new TrickDisplay(room, view.Plan, options.Jokers);
        rings = new TurnRing(view.seats, options.BigRing);
        ending = new WinLosePanel(kit);

        Show(view.Assemble(kit, seatPanel.view, trick, hand.main_page));
        Add(kit, seatPanel, players, hand, rings, ending, new RejoinWatcher(options.Rejoin, options.RejoinPause), new InertHandlers());
        view.back_btn.Tapped += kit.leave.exit;
        hand.Arrived += seatPanel.Close;
        players.Started += StartGame;
        On("end_game", end_game);
    }

    void StartGame()
    {
        seatPanel.game_start = true;
        ShowGame();
        kit.vote.Offered = players.IsSeated || options.AnyoneVotes;
        kit.shell.Battery.battry.Visible |= options.BatteryFromStart;
        hand.AskIf(players.IsSeated);
    }

    void end_game(Reply reply) => ending.ShowEnd(reply, ShowVerdict);

    // A spectator shares the fortunes of the seat at the bottom.
    void ShowVerdict(Reply reply)
    {
        string[] winners = [reply.Text("barande1"), reply.Text("barande2")];
        var bottomWon = room.Spots[0].Name is { Length: > 0 } bottom && winners.Contains(bottom);
        if (!options.Celebrates)
        {
            ending.ShowPlainVerdict(bottomWon);
        }
        else if (bottomWon || winners.Contains(room.MyName))
        {
            ending.open_end_win();
        }
        else
        {
            ending.lose_show();
        }
    }
}
