/*
 * Runs the Shelem table from the server's timer reply. The constructor builds the parts around one
 * CardTable, and Start adds them to the screen and connects the taps and the reply. Each timer
 * reply is read into a snapshot, which is handed to the parts in a fixed order before the trick is
 * drawn. Taps on the hand and on the ground both go through CardTaps, whose turn and ground state
 * the same reply refreshes.
 */
namespace Talar.Client.Tables;

/// <summary>The Shelem table. The server plays the game; this draws its snapshots and sends bids, discards, cards and the trump.</summary>
sealed class shelemConnection : Screen
{
    const int HandSize = 12;

    static readonly DealRhythm OneByOne = new(PauseAfter: (_, _) => DealRhythm.Beat, Sorts: _ => true, Hold: _ => 1);

    internal readonly CardTable table = new(new CardTableOptions(
        new TableOptions("shelem", new LeaveOptions("shelem_talar"))
        {
            Shell = new ShellOptions { WhileDown = WhileLinkDown.Pause },
            ReportConfirmation = PlayerReport.PersianConfirmation,
        },
        new SeatOptions("seat_names_shelem")
        {
            Game = 2,
            Requests = ("setseat_shelem", "unsetseat_shelem", "seat_ready_shelem", "seat_not_ready_shelem"),
        },
        new HandOptions("get_dast_shelem", new Fan(RotateAngleing: 5.3f, Scale: 1), OneByOne)
        {
            Slots = HandSize,
            EmptyBeforeFirstDeal = false,
            AsksWhileWatching = true,
        },
        Rejoin: "joinGameShelem_re")
    { BigRing = BigRing.KeptBetweenTurns, Jokers = true, BatteryFromStart = true, SeatIdsBeforeStart = GameStart.PlaceholderIds });

    internal readonly TeamScores points_panel_rect = new();
    internal readonly TrumpPanel hokm_panel;

    readonly Spectating spectating;
    readonly ShelemTerms terms;
    readonly Bidding bidding;
    readonly GroundExchange ground;
    readonly CardTaps taps;

    public shelemConnection()
    {
        hokm_panel = new TrumpPanel(choose_hokm_shelem);
        spectating = new Spectating(table);
        terms = new ShelemTerms(table);
        // Bidding needs the terms and CardTaps needs the ground's Toggle, so both are built before
        // their users.
        bidding = new Bidding(table, terms);
        ground = new GroundExchange(table);
        taps = new CardTaps(table, "playCardShelem", ground.Toggle);
    }

    GameStart Players => table.players;

    protected override void Start()
    {
        Add(table, spectating, terms, bidding, ground);
        table.view.extras.Add(points_panel_rect);

        // High enough to leave the joker that asks for it in view.
        table.view.panels.Add(hokm_panel.At(360, 500));
        table.hand.Tapped += play_shelem;
        ground.Tapped += play_shelem;
        On("timer", timer);
    }

    void play_shelem(cardScript card) => taps.PickOrPlay(card);

    /// <summary>
    /// The panel's cards stand for suits: the tapped one's card_adad is sent as the trump.
    /// </summary>
    void choose_hokm_shelem(cardScript suit) => choose_hokm(suit.card_adad);

    void choose_hokm(string hokm_value) => Send("hokm_shelam", ("hokm", hokm_value), ("room", table.room.room_name));

    void timer(Reply reply)
    {
        var snapshot = ShelemSnapshot.Read(reply);
        var common = snapshot.Common;
        table.ShowGame();
        points_panel_rect.Show();
        spectating.ShowVisitors(snapshot.num_visitors);
        (taps.nobat_all, taps.back_ground) = (common.nobat, snapshot.IsGroundPhase);
        spectating.Apply(snapshot.chat, snapshot.emoji);
        terms.Apply(snapshot);
        ground.Apply(snapshot);
        points_panel_rect.hokm_show_image.Sprite = Suits.OfTrump(snapshot.hokm);
        if (snapshot.back_card == 1)
        {
            Players.ShowCrown(common.is_hakem);
        }

        Players.ShowMarks(common);
        // Comes after terms.Apply, so the terms that bidding holds already carry this snapshot's
        // joker.
        bidding.Apply(snapshot);
        hokm_panel.Visible = OwesTrump(snapshot);
        // With fewer entries than seats the update ends here: the marks, bidding and trump panel
        // have had this snapshot, while the steps below, from the clock to the scores, are
        // skipped.
        if (common.play_shod.Length < Seats.Count)
        {
            return;
        }

        table.ShowTurn(common, snapshot.Clock);
        // ResyncHand compares the snapshot with MySeat, so it needs a seated player.
        if (Players.IsSeated)
        {
            ResyncHand(snapshot);
        }

        table.ShowTrick(common);
        points_panel_rect.Show(snapshot.Teams, Players.BottomSeat);
    }

    // Asked before the trick is redrawn, so the suits are offered one snapshot after the joker has landed.
    bool OwesTrump(ShelemSnapshot snapshot) =>
        table.trick.card_play[0] is { Visible: true, card_adad: "91" or "92" }
        && snapshot is { back_card: 1, hokm: 0 }
        && taps.IsMyTurn;

    /// <summary>
    /// Makes three separate checks on the hand, and more than one can hold. If points_panel and
    /// MySeat are both 2, a single empty slot is enough for the first.
    /// </summary>
    void ResyncHand(ShelemSnapshot snapshot)
    {
        var (hand, seat) = (table.hand, Players.MySeat);
        hand.AskIf(snapshot.points_panel == seat && hand.EmptySlots > 0);
        // Once the bidding is over and no trump is set, only a wholly empty hand counts: 11 empty
        // slots do not pass, 12 do.
        hand.AskIf(snapshot is { Common.num_dast: -1, hokm: 0, points_panel: 0 } && hand.EmptySlots >= HandSize);
        hand.AskIf(snapshot.Common.HandIsOutOfStep(seat, hand.EmptySlots));
    }
}
