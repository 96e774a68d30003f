/*
 * Runs the Hokm table from the server's timer messages, each of which carries the state to draw.
 * Taps and trump choices only send requests; the table changes when the next snapshot comes. The
 * timer handler sets the room's flags, then the trump, turn, hand and trick, and last the scores.
 * TrumpDisplay and Spectating keep their own state and are updated from there.
 */
namespace Talar.Client.Tables;

/// <summary>The Hokm table. The server plays the game; this draws its snapshots and sends the tapped card and the chosen trump.</summary>
sealed class roomConnection : Screen
{
    /// <summary>Before the trump is named a player holds five of their thirteen cards.</summary>
    const int MissingBeforeTrump = 8;

    internal readonly CardTable table = new(new CardTableOptions(
        new TableOptions("hokm", new LeaveOptions("hokm_talar")),
        new SeatOptions("seat_names") { Requests = ("setseat", "unsetseat", "seat_ready", "seat_not_ready") },
        new HandOptions("get_dast", new Fan(), DealRhythm.Hokm),
        Rejoin: "joinGame_re")
    { RejoinPause = 1 });

    internal readonly TeamScores points_panel = new();
    internal readonly TrumpPanel hokm_panel;

    readonly Spectating spectating;
    readonly TrumpDisplay trump;

    /// <summary>
    /// These parts are made here because they refer to other members of the instance, which field
    /// initializers cannot do.
    /// </summary>
    public roomConnection()
    {
        hokm_panel = new TrumpPanel(choice => choose_hokm(choice.card_adad));
        spectating = new Spectating(table);
        trump = new TrumpDisplay(table, points_panel);
    }

    protected override void Start()
    {
        Add(table, spectating, trump);
        table.view.extras.Add(points_panel);
        table.view.panels.Add(hokm_panel);
        table.hand.Tapped += play;
        On("timer", timer);
        On("room_status", room_status);
    }

    void play(cardScript card) => play_card(card.card_adad);

    // Not even the turn is checked: the server decides, and answers with the next snapshot.
    void play_card(string card_value) => table.SendCard("playCard", card_value);

    void choose_hokm(string hokm_value) => Send("hokm_set", ("hokm", hokm_value), ("room", table.room.room_name));

    void room_status(Reply reply)
    {
        // A viewer's chat stays closed here even when the room allows it.
        table.kit.chat.Allowed = reply.Int("chat_status") == 1 && !table.room.viewer;
        hokm_panel.saras_btn.Visible = reply.Int("saras_status") == 1;
    }

    void timer(Reply reply)
    {
        // A timer message is itself the sign that the game has begun, so this is set before the
        // snapshot is checked.
        table.seatPanel.game_start = true;
        var snapshot = TableSnapshot.Read(reply, reply.IntOrZero);
        var (emoji, chat) = (reply.IntOrZero("emoji") == 1, reply.IntOrZero("chat") == 1);
        hokm_panel.saras_btn.Visible = reply.IntOrZero("saras_status") == 1;
        table.kit.emoji.emoji_open_btn.Visible = emoji && !table.room.viewer;
        table.ShowGame();
        // With an incomplete trick only the flags above and the table itself are updated. Trump,
        // turn, hand and scores keep their last state until a complete snapshot arrives.
        if (!snapshot.HasWholeTrick)
        {
            return;
        }

        var hokm = reply.Int("hokm");
        trump.Show(hokm);
        spectating.Apply(chat, emoji);
        points_panel.Show();
        spectating.ShowVisitors(reply.Int("num_visitors"));
        var clock = TurnClock.Of(reply.Number("timer"), reply.NumberOrZero("max_timer"), tooShort: 1);

        var players = table.players;
        players.ShowCrown(snapshot.is_hakem);
        // Trump 0 means none is named yet, so the panel closes by itself once a snapshot carries
        // the choice.
        hokm_panel.Visible = players.IsMine(snapshot.is_hakem) && hokm == 0;
        table.ShowTurn(snapshot, clock);
        players.ShowMarks(snapshot);
        table.hand.AskIf(NeedsHand(snapshot, hokm));
        table.ShowTrick(snapshot);
        // The bottom seat is passed along so that the panel can tell which team is on the viewer's
        // side.
        points_panel.Show(TeamPoints.ReadBoth(reply), players.BottomSeat);
    }

    /// <summary>
    /// Tells whether the hand on screen disagrees with the snapshot, in which case the cards are
    /// requested again. Before the trump is named, 13 - 5 = 8 slots should be empty. Once the
    /// player has played to trick 5, five should be empty, so six means a request. A player yet to
    /// play is checked only in trick 1, where no slot may be empty.
    /// </summary>
    bool NeedsHand(TableSnapshot snapshot, int hokm)
    {
        var missing = table.hand.EmptySlots;
        return (snapshot.num_dast == 0 && hokm == 0 && !table.room.viewer && missing != MissingBeforeTrump)
            || (table.players.IsSeated && (snapshot.HasPlayed(table.players.MySeat)
                ? missing != snapshot.num_dast
                : snapshot.num_dast == 1 && hokm != 0 && missing != 0));
    }
}
