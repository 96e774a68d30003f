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

    public CardTaps taps => field ??= new CardTaps(table, options.PlayRequest, Pick);

    CardSelection Selection => options.Selection;

    /// <summary>The card table that Bidel needs. Its fan is smaller than Hokm's, so that a raised card stays on the canvas.</summary>
    public static CardTableOptions TableOf(TableOptions kit, SeatOptions seats, string handRequest) =>
        new(kit, seats, new HandOptions(handRequest, new Fan(5.3f, Scale: 1) { _centre = new(360, 1122) }, Rhythm), Rejoin: "joinGameBidel_re")
        {
            BigRing = BigRing.None,
            AnyoneVotes = true,
            SeatIdsBeforeStart = GameStart.PlaceholderIds,
            BatteryFromStart = true,
        };

    protected override void Start()
    {
        Selection.Reset(CardsPassed);
        Add(scores);
        table.view.extras.Add(passPanel.At(360, 572));
        table.view.cloth.Add(heart_Break);
        table.hand.Laid += Selection.Refresh;
        passPanel.rad_cards.Tapped += go_to_next;
        On("timer", timer);
        On("room_status", room_status);
        On("break_del", break_del);
    }

    void Pick(cardScript card)
    {
        Selection.Toggle(card);
        passPanel.ShowPicks(Selection);
    }

    // The server judges the pass. It answers a refused one with nothing, so the picks stay to be changed.
    void go_to_next()
    {
        table.room.RequestForCards(options.PassRequest, ("dast", Selection.Joined));
        passPanel.count.Pop(1.4f);
    }

    void room_status(Reply reply) => table.kit.chat.Allowed = reply.Int("chat_status") == 1;

    void break_del()
    {
        table.room.Sound(Sounds.HeartBreak);
        show_break_heart();
    }

    void show_break_heart()
    {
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
        taps.nobat_all = snapshot.Common.nobat;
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

        table.ShowTrick(snapshot.Common);
    }

    void FollowPassPhase(BidelSnapshot snapshot)
    {
        taps.back_ground = !snapshot.AllPassed;
        if (!taps.back_ground)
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
        passPanel.waiting.Visible = taps.back_ground && !mustPass;
        if (mustPass)
        {
            table.rings.Show(table.players.ViewOf(seat), clock);
            table.hand.AskIf(empty != 0);
        }

        table.ShowTurn(snapshot.Common, clock);
        table.players.ShowMarks(snapshot.Common);
        scores.Write(snapshot, seat);
        table.hand.AskIf(snapshot.HandIsMissing(seat, empty));
        table.hand.AskIf(snapshot.Common.HandIsOutOfStep(seat, empty));
    }

    void ShowToOnlooker(BidelSnapshot snapshot, TurnClock clock)
    {
        scores.Write(snapshot, table.players.BottomSeat);
        if (Seats.IsSeat(taps.nobat_all))
        {
            table.rings.ShowText(table.players.ViewOf(taps.nobat_all), clock);
        }
    }
}
