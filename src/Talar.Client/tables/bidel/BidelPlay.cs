namespace Talar.Client.Tables;

/// <summary>How the game differs between the two tables that play it.</summary>
/// <param name="ApplyRoomFlags">The table's own share of a snapshot, once the game's fields have been read and before any is drawn.</param>
sealed record BidelOptions(string PlayRequest, string PassRequest, CardSelection Selection, Action<Reply> ApplyRoomFlags);

/// <summary>Bidel on a card table. The server plays the game; this draws its snapshots and sends the pass and the tapped card.</summary>
sealed class BidelPlay(CardTable table, BidelOptions options) : Component
{
    const int CardsPassed = 3;
    const double BannerSeconds = 2;

    /// <summary>Every card takes a beat, and a hand of five is left as it was dealt.</summary>
    static readonly DealRhythm Rhythm = new(PauseAfter: (_, _) => DealRhythm.Beat, Sorts: cards => cards != 5, Hold: cards => cards == 5 ? 0 : 0.5);

    internal readonly PassPanel passPanel = new(CardsPassed);
    internal readonly HeartsBrokenBanner heart_Break = new();

    public BidelScores scores => field ??= new BidelScores(table.view);

    /// <summary>The seat whose turn it is.</summary>
    public int nobat_all { get; private set; }

    /// <summary>Somebody has yet to pass, so a tap picks a card instead of playing it.</summary>
    public bool back_ground { get; private set; }

    CardSelection Selection => options.Selection;

    /// <summary>The card table that Bidel needs. Its fan is smaller than Hokm's, so that a raised card stays on the canvas.</summary>
    public static CardTableOptions TableOf(TableOptions kit, SeatOptions seats, string handRequest) =>
        new(kit, seats, new HandOptions(handRequest, new Fan(5.3f, Scale: 1) { _centre = new(360, 1122) }, Rhythm), Rejoin: "joinGameBidel_re")
        {
            BigRing = BigRing.None,
            AnyoneVotes = true,
            SeatIdsBeforeStart = ["2", "3", "1", "4"],
        };

    protected override void Start()
    {
        Selection.Reset(CardsPassed);
        Add(scores);
        table.view.extras.Add(passPanel.At(360, 572));
        table.view.panels.Add(heart_Break);
        table.players.Started += table.kit.shell.Battery.battry.Show;
        table.hand.Laid += Selection.Refresh;
        table.hand.Tapped += play_bidel;
        passPanel.rad_cards.Tapped += go_to_next;
        On("timer", timer);
        On("room_status", reply => table.kit.chat.Allowed = reply.Int("chat_status") == 1);
        On("break_del", show_break_heart);
    }

    void play_bidel(cardScript card)
    {
        if (back_ground)
        {
            Selection.Toggle(card);
            passPanel.ShowPicks(Selection);
        }
        else
        {
            play_card(card.card_adad);
        }
    }

    void play_card(string card_value)
    {
        if (table.players.IsSeated && nobat_all == table.players.MySeat)
        {
            table.SendCard(options.PlayRequest, card_value);
        }
    }

    // The server judges the pass. It answers a refused one with nothing, so the picks stay to be changed.
    void go_to_next()
    {
        Send(options.PassRequest, ("room_id", table.room.room_name), ("user_id", table.room.MyId), ("dast", Selection.Joined));
        passPanel.count.Pop(1.4f);
    }

    void show_break_heart()
    {
        table.room.Sound(Sounds.HeartBreak);
        ShowFor(BannerSeconds, heart_Break);
        heart_Break.Play(BannerSeconds);
    }

    void timer(Reply reply)
    {
        var snapshot = BidelSnapshot.Read(reply);
        options.ApplyRoomFlags(reply);
        table.ShowGame();
        table.view.back_btn.Hide();
        scores.Show();
        nobat_all = snapshot.Core.nobat;
        var clock = TurnClock.Of(reply.Number("timer"), reply.Number("max_timer"));
        FollowPassPhase(snapshot);
        if (table.players.IsSeated)
        {
            ShowToPlayer(snapshot, clock, table.players.MySeat);
        }
        else
        {
            ShowToOnlooker(snapshot, clock);
        }

        table.ShowTrick(snapshot.Core);
    }

    void FollowPassPhase(BidelSnapshot snapshot)
    {
        back_ground = !snapshot.AllPassed;
        if (!back_ground)
        {
            Selection.Reset(CardsPassed);
        }
        else if (!table.hand.IsDealing)
        {
            // A lost link can hide the end of a pass, and a pick from that hand could never be put back.
            Selection.KeepOnly(table.hand.Array_cards_btn);
        }

        passPanel.ShowPicks(Selection);
    }

    void ShowToPlayer(BidelSnapshot snapshot, TurnClock clock, int seat)
    {
        var empty = table.hand.EmptySlots;
        var mustPass = !snapshot.pass[seat - 1];
        passPanel.Offer(mustPass ? snapshot.arrow : 0, table.room.Spots);
        passPanel.waiting.Visible = back_ground && !mustPass;
        if (mustPass)
        {
            table.rings.Show(table.players.ViewOf(seat), clock);
            AskForHandIf(empty != 0);
        }

        table.ShowTurn(snapshot.Core, clock);
        table.players.ShowMarks(snapshot.Core);
        scores.Write(snapshot, seat);
        AskForHandIf(snapshot.HandIsMissing(seat, empty));
        AskForHandIf(snapshot.HandIsOutOfStep(seat, empty));
    }

    void ShowToOnlooker(BidelSnapshot snapshot, TurnClock clock)
    {
        scores.Write(snapshot, table.players.BottomSeat);
        if (Seats.IsSeat(nobat_all))
        {
            table.rings.ShowText(table.players.ViewOf(nobat_all), clock);
        }
    }

    void AskForHandIf(bool needed)
    {
        if (needed)
        {
            table.hand.get_dast();
        }
    }
}
