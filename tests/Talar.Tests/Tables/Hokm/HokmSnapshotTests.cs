/*
 * Drives the Hokm table with hand-written server messages and checks what is drawn, sounded and
 * sent back. HokmScript.InGame opens a game and clears the record of sent messages and sounds, so
 * counts start from zero. Snapshot merges the given fields into a usual set, which makes a push a
 * complete state: a field changed in one push returns to its usual value in the next unless it is
 * repeated. TrickOf and Positions turn the table into short values that can be compared.
 */
using Talar.Client.Art;
using Talar.Client.Tables;

namespace Talar.Tests.Tables.Hokm;

public class HokmSnapshotTests
{
    /// <summary>
    /// A seat appears at position (seat - own + 4) % 4 + 1. From seat 2, seat 3 is at position 2
    /// and seat 2 at position 1, and the trick 2 23 44 65 reads 23 44 65 2. Seats 2 and 4 see
    /// team2's scores first, hence 1 6 3 5. Seat 0, the spectator, gets the view of seat 1.
    /// </summary>
    [Theory]
    [InlineData(1, "sara p2 p3 p4", "2 23 44 65", 3, 2, "3 5 1 6")]
    [InlineData(2, "sara p3 p4 p1", "23 44 65 2", 2, 1, "1 6 3 5")]
    [InlineData(3, "sara p4 p1 p2", "44 65 2 23", 1, 4, "3 5 1 6")]
    [InlineData(4, "sara p1 p2 p3", "65 2 23 44", 4, 3, "1 6 3 5")]
    [InlineData(0, "p1 p2 p3 p4", "2 23 44 65", 3, 2, "3 5 1 6")]
    public void The_table_is_turned_to_the_players_seat(int seat, string names, string trick, int thirdSeatAt, int secondSeatAt, string scores)
    {
        using var player = HokmScript.InGame(seat);
        player.Snapshot(new { play_shod = "[2,23,44,65]", is_hakem = 3, red2 = 1, online2 = 0, team1 = 3, team1_all = 5, team2 = 1, team2_all = 6 });

        var panel = player.Get<roomConnection>().points_panel;
        Assert.Equal(names, string.Join(' ', player.SeatViews.Select(view => view.txt.Text)));
        Assert.Equal(trick, TrickOf(player));
        Assert.Equal(scores, $"{panel.myteam.Text} {panel.myteam_all.Text} {panel.opteam.Text} {panel.opteam_all.Text}");
        Assert.Equal([secondSeatAt], Positions(player, view => view.red));

        // The bottom seat has neither a crown nor a link mark.
        Assert.Equal(thirdSeatAt == 1 ? [] : [thirdSeatAt], Positions(player, view => view.crown));
        Assert.Equal(secondSeatAt == 1 ? [] : [secondSeatAt], Positions(player, view => view.con));

        // A snapshot that names no hakem leaves the crown where it was. The red and link marks do
        // go, because red2 and online2 are back at their usual values.
        player.Snapshot(new { is_hakem = 0 });
        Assert.Equal(thirdSeatAt == 1 ? [] : [thirdSeatAt], Positions(player, view => view.crown));
        Assert.Empty(Positions(player, view => view.red).Concat(Positions(player, view => view.con)));
    }

    /// <summary>
    /// The fill is timer / max_timer, so 5 of 20 gives 0.25. A maximum of 1 or x is not used and 10
    /// takes its place: 7.5 gives 0.75 and 5 gives 0.5. A negative timer counts as zero, in the
    /// ring and on the clock.
    /// </summary>
    [Theory]
    [InlineData("5", "20", 0.25, "5")]
    [InlineData("7.5", "1", 0.75, "7.5")]
    [InlineData("5", "x", 0.5, "5")]
    [InlineData("-3", "10", 0, "0")]
    public void Only_the_movers_ring_is_filled(string timer, string max_timer, double fill, string clock)
    {
        using var player = HokmScript.InGame(seat: 3);
        // Gives the viewer the move first, so the second snapshot also has to empty a ring that
        // was in use. Seen from seat 3, seat 1 is at position 3.
        player.Snapshot(new { nobat = 3 });
        player.Snapshot(new { nobat = 1, timer, max_timer });

        Assert.Equal([0, 0, fill, 0], player.SeatViews.Select(view => Math.Round(view.timer_fill.Fill, 2)));
        Assert.Equal((clock, 1), (player.SeatViews[2].timer.Text, player.Table.rings.user1_timer_fill_big.Fill));
    }

    /// <summary>
    /// Both rings start at 5 of 10 and drain without new snapshots. The player's own clock counts
    /// down, 5 to 3.0 in two seconds, while another seat's clock keeps the number last sent.
    /// </summary>
    [Theory]
    [InlineData(1, 0.387, "3.0")]
    [InlineData(2, 0.409, "5")]
    public void A_ring_drains_between_snapshots_while_the_link_is_up(int nobat, double fill, string clock)
    {
        using var player = HokmScript.InGame();
        var view = player.SeatViews[nobat - 1];
        player.Snapshot(new { nobat });
        player.Wait(2);
        Assert.Equal(fill, view.timer_fill.Fill, tolerance: 0.003);
        Assert.Equal(clock, view.timer.Text);

        player.Wire.Cut();
        // The values are read only after the client has noticed the cut, because the ring goes on
        // draining until then.
        player.Until(() => !player.Connection.IsUp);
        var before = (view.timer_fill.Fill, view.timer.Text);
        player.Wait(1);
        Assert.Equal(before, (view.timer_fill.Fill, view.timer.Text));
    }

    [Fact]
    public void The_players_clock_goes_when_it_runs_out_or_the_trick_is_complete()
    {
        using var player = HokmScript.InGame();
        // With one second left and no further snapshot, the client itself has to end the turn.
        player.Snapshot(new { timer = 1, max_timer = 2 });
        player.AssertAfter(0.95, () => !player.HasTurn);

        player.Snapshot();
        // There is no seat 0, so this does not take the move away from the player.
        player.Snapshot(new { nobat = 0 });
        Assert.True(player.HasTurn);

        // The usual nobat still names the player here; four cards on the table are enough to clear
        // the rings, the clock and the turn.
        player.Snapshot(new { play_shod = "[2,3,4,5]" });
        var mine = player.SeatViews[0];
        Assert.Equal((0, 0, "", false), (mine.timer_fill.Fill, player.Table.rings.user1_timer_fill_big.Fill, mine.timer.Text, player.HasTurn));
    }

    [Fact]
    public void The_hakem_names_the_trump_and_it_is_announced_once()
    {
        using var player = HokmScript.InGame(seat: 2);
        var table = player.Get<roomConnection>();
        // A hokm of 0 means that no trump is named yet. Seat 1 is to name it, so the panel stays
        // closed for seat 2.
        player.Snapshot(new { is_hakem = 1, hokm = 0 });
        Assert.Equal((false, null), (table.hokm_panel.Visible, table.points_panel.hokm_show_image.Sprite));
        player.Wait(3);

        player.Snapshot(new { is_hakem = 2, hokm = 0 });
        Assert.Equal(["1", "2", "3", "4"], player.Shown<cardScript>().Select(card => card.card_adad));
        // The fifth choice, sent as hokm 6, is offered once saras_status is 1; the snapshot before
        // it brought only the four suits.
        player.Snapshot(new { is_hakem = 2, hokm = 0, saras_status = 1 });
        player.TapText("سرس");
        player.AssertSent("hokm_set", new { hokm = 6, room = HokmScript.Room });

        player.Snapshot(new { is_hakem = 2, hokm = 6 });
        // The repeated snapshot must not start a second fanfare. A change from 6 to 3 further down
        // does bring a new one, and removes the label that belongs to 6.
        player.Snapshot(new { is_hakem = 2, hokm = 6 });
        Assert.False(table.hokm_panel.Visible);
        Assert.Single(player.Shown<TrumpFanfare>());
        player.AssertAfter(3, () => player.Shown<TrumpFanfare>() is []);
        Assert.True(player.Sees(player.T("SARAS")));

        player.Snapshot(new { hokm = 3 });
        Assert.Single(player.Shown<TrumpFanfare>());
        Assert.Same(Suits.OfTrump(3), table.points_panel.hokm_show_image.Sprite);
        Assert.False(player.Sees(player.T("SARAS")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 0)]
    public void Players_get_what_the_room_allows_and_spectators_a_way_back_and_likes(int seat, int allowed)
    {
        using var player = HokmScript.InGame(seat);
        var (kit, spectating, watches) = (player.Kit, player.Get<Spectating>(), seat == 0);
        Assert.False(spectating.Eye_container.Visible);
        player.Snapshot(new { chat = allowed, emoji = allowed, num_visitors = 3 });

        // Leaving, the spectator's mark and likes are for seat 0 only; the battery and vote
        // buttons are for seated players only. Chat and emoji need both a seat and the room's
        // permission.
        Assert.All<Node>(
            [player.Table.view.back_btn, spectating.tamashagar, player.Get<TableLikes>().like_btn],
            node => Assert.Equal(watches, node.IsShown));
        Assert.All<Node>([kit.shell.Battery.battry, kit.vote.red_btn, kit.vote.unred_btn], node => Assert.Equal(!watches, node.Visible));
        Assert.All<Node>(
            [kit.chat.Button, kit.chat.pre_messages_btn, kit.emoji.emoji_open_btn],
            node => Assert.Equal(!watches && allowed == 1, node.IsShown));
        Assert.Equal((true, "3"), (spectating.Eye_container.IsShown, spectating.Eye_container.Label.Text));

        // A room_status message can switch chat on after a snapshot had it off, but not for a
        // spectator. Of the two, only a seated player answers new_dast by asking for a hand.
        player.Push("room_status", new { chat_status = 1, saras_status = 1 });
        player.Push("new_dast");
        Assert.Equal((!watches, true), (kit.chat.Allowed, player.Get<roomConnection>().hokm_panel.saras_btn.Visible));
        Assert.Equal(watches ? 0 : 1, player.Sent("get_dast").Count);
    }

    [Fact]
    public void Without_a_seat_at_a_table_that_is_not_full_one_neither_watches_nor_plays()
    {
        // StartGame is not called here, so the client has neither a seat nor the role of a
        // spectator. The trick is still drawn and chat stays open.
        using var player = HokmScript.Open();
        player.Snapshot(new { hokm = 0, play_shod = "[7,0,0,0]" });
        Assert.Equal((true, false), (player.Kit.chat.Allowed, player.Get<TableLikes>().like_btn.Visible));
        Assert.Equal(("7 - - -", false), (TrickOf(player), player.Get<roomConnection>().hokm_panel.Visible));
        Assert.Empty(player.Sent("get_dast"));
    }

    /// <summary>
    /// Before the first trick the hand must hold 5 cards. From then on it is 13 less the tricks
    /// completed and less the player's own card on the table: in trick 4 with seat 2 having played,
    /// 13 - 3 - 1 = 9, so 10 held brings a request and 9 does not. Three held in trick 4 brings
    /// none either, and a spectator never asks.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 0, "[0,0,0,0]", false)]
    [InlineData(2, 4, 0, 0, "[0,0,0,0]", true)]
    [InlineData(2, 13, 0, 0, "[0,0,0,0]", true)]
    [InlineData(2, 5, 0, 3, "[0,0,0,0]", false)]
    [InlineData(2, 5, 1, 3, "[7,0,0,0]", true)]
    [InlineData(2, 13, 1, 3, "[7,0,0,0]", false)]
    [InlineData(2, 10, 4, 3, "[0,7,0,0]", true)]
    [InlineData(2, 9, 4, 3, "[0,7,0,0]", false)]
    [InlineData(2, 3, 4, 3, "[7,0,0,0]", false)]
    [InlineData(0, 0, 0, 0, "[0,0,0,0]", false)]
    [InlineData(0, 0, 4, 3, "[7,0,0,0]", false)]
    public void A_hand_out_of_step_with_the_tricks_is_asked_for_again(int seat, int held, int num_dast, int hokm, string play_shod, bool asks)
    {
        using var player = HokmScript.InGame(seat);
        player.Deal(HokmScript.FullHand[..held]);
        player.Snapshot(new { num_dast, hokm, play_shod });
        Assert.Equal(asks ? 1 : 0, player.Sent("get_dast").Count);
    }

    /// <summary>
    /// A sound setting of 0 is on and 1 is off. Three sounds belong to 2, 23 and 74: the 2 that
    /// stays in the second snapshot is silent, and the third, whose numbers are no Hokm cards,
    /// leaves the trick as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void A_card_sounds_once_as_it_lands_and_what_is_no_card_changes_nothing(int sound, int sounds)
    {
        using var player = HokmScript.InGame(prepare: player => player.Settings.Set("sound", sound));
        foreach (var (play_shod, shown) in new[]
        {
            ("[2,0,0,0]", "2 - - -"),
            ("[2,23,0,0]", "2 23 - -"),
            ("[15,91,250,0]", "2 23 - -"),
            ("[0,0,0,74]", "- - - 74"),
        })
        {
            player.Snapshot(new { play_shod });
            Assert.Equal(shown, TrickOf(player));
        }

        Assert.Equal(Enumerable.Repeat(Sounds.Card, sounds), player.Host.Played);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(3)]
    public void The_enlarged_card_is_the_one_shown_on_either_kind_of_table_and_follows_its_place(int background)
    {
        using var player = HokmScript.InGame(prepare: player => player.Settings.Set("background", background));
        var trick = player.Table.trick;
        player.Snapshot(new { play_shod = "[2,23,44,65]" });
        player.Wait(0.3);
        player.Tap(trick.card_play[2]);
        Assert.Equal((true, Deck.Picture(44)), (trick.card_play_bigger.IsShown, trick.card_play_bigger.Face));

        trick.show_clear();
        Assert.False(trick.card_play_bigger.IsShown);
        // The enlargement belongs to the place, not to the card: after the clearing it returns by
        // itself with 50, the new card of the third place.
        player.Snapshot(new { play_shod = "[0,23,50,0]" });
        Assert.Equal((true, Deck.Picture(50)), (trick.card_play_bigger.IsShown, trick.card_play_bigger.Face));

        // Tapping another place while one is enlarged closes the enlargement instead of moving it,
        // and the next snapshot must not reopen it.
        player.Tap(trick.card_play[1]);
        player.Snapshot(new { play_shod = "[0,23,50,0]" });
        Assert.False(trick.card_play_bigger.IsShown);
    }

    [Fact]
    public void A_malformed_snapshot_stops_short_of_the_scores_and_the_next_one_is_drawn()
    {
        using var player = HokmScript.InGame();
        var score = player.Get<roomConnection>().points_panel.myteam;
        // The flaws stand beside a new score of 7, so a score still at 0 shows that reading
        // stopped before it. A null value leaves the field out altogether.
        player.ToleratesBadReplies = true;
        (string Field, string? Value)[] flaws =
        [
            ("nobat", null), ("play_shod", "[0,0,0]"), ("play_shod", ""), ("play_shod", "[0,x,0,0]"),
            ("hokm", "x"), ("num_visitors", "1.5"), ("timer", "soon"),
        ];
        foreach (var (field, value) in flaws)
        {
            player.Snapshot(new Dictionary<string, object?> { [field] = value, ["team1"] = 7 });
            Assert.Equal("0", score.Text);
        }

        // Unreadable text in these three fields is passed over and the scores are still reached,
        // although a missing nobat stopped the snapshot above.
        player.Snapshot(new { nobat = "x", is_hakem = "", online2 = "?", team1 = 7 });
        Assert.Equal("7", score.Text);
    }

    /// <summary>
    /// Gives the trick from the viewer's own place onwards, with a dash for a place that shows no
    /// card.
    /// </summary>
    static string TrickOf(Player player) => string.Join(' ', player.Table.trick.card_play.Select(card => card.IsShown ? card.card_adad : "-"));

    /// <summary>
    /// Positions are 1 to 4 with the viewer at 1, while SeatViews is indexed from 0.
    /// </summary>
    static IEnumerable<int> Positions(Player player, Func<SeatView, Node> mark) =>
        Seats.All.Where(position => mark(player.SeatViews[position - 1]).IsShown);
}
