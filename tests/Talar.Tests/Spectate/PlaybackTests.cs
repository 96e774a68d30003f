/*
 * Plays hand-written match records through the replay table and compares the film, one text per
 * step, with the expected cards, hands, bids and scores. Screening.Of loads the records, Film runs
 * and samples them, and LookFrom turns the table to another seat, so cards and scores are listed
 * with the viewer first. Two further tests cover records that cannot be read and the layout of
 * open hands when a playback starts.
 */
using SkiaSharp;
using Talar.Client.Tables;

namespace Talar.Tests.Spectate;

public class PlaybackTests
{
    [Fact]
    public void Hokm_plays_each_trick_from_its_leader_out_of_the_hand_of_the_record_before()
    {
        using var player = Screening.Of("hokm", Screening.Hokm, seat: 2);

        // From seat 2 the display positions hold seats 2, 3, 4 and 1, so the cards 2,3,4,5 end as
        // "3 4 5 2". Field 11 names the leader: 2 in the first record, 3 in the second, whose
        // trick therefore starts with 24 in the second position. The viewer's 23 stays in hand
        // until its turn comes last.
        Assert.Equal(
            [
                "3 - - - | 23 | a b c d pik", "3 4 - - | 23 | a b c d pik", "3 4 5 - | 23 | a b c d pik", "3 4 5 2 | 23 | a b c d pik",
                "- - - - | 23 | a b c d pik",
                "- 24 - - | 23 | e f g h pik", "- 24 25 - | 23 | e f g h pik", "- 24 25 22 | 23 | e f g h pik",
                "23 24 25 22 |  | e f g h pik", "23 24 25 22 |  | e f g h pik", "- - - - |  | e f g h pik",
            ],
            player.Film(() => $"{player.Cloth} | {player.Replay.table.Array_cards_btn.Codes()} | {player.TeamScores}"));

        player.LookFrom(1);
        Assert.Equal(["2 22", "2 22", "2 22", "22"], player.Film(player.Replay.table.Array_cards_btn.Codes).Take(4));
    }

    [Fact]
    public void A_Hokm_game_without_a_trump_suit_does_not_show_that_of_the_game_before()
    {
        // Field 9 goes from 1 to 2, which starts a new game, and the 6 in field 12 brings no suit
        // of its own. In Screening.Hokm the same 6 comes within game 1, where the caption pik
        // stays.
        using var player = Screening.Of("hokm", [Screening.Hokm[0], "2,3,4,5,e,f,g,h,x,2,x,2,6,0-22,23-0,0-24,25-0"]);

        Assert.Equal(["a b c d pik", "e f g h"], player.Film(() => player.TeamScores).Distinct());
    }

    [Fact]
    public void Bidel_raises_the_passed_cards_and_keeps_each_score_with_its_player()
    {
        using var player = Screening.Of("bidel", Screening.Bidel);
        var scores = player.Replay.table.scores;

        Assert.Equal(
            [
                "- - - - | 23^ 2 45^ 67^", "- - - - | 23^ 2 45^ 67^",
                "- - - 5 | 32", "2 - - 5 | 32", "2 3 - 5 | 32", "2 3 4 5 | 32", "- - - - | 32",
                "32 - - - | ", "32 23 - - | ", "32 23 30 - | ", "32 23 30 31 | ", "- - - - | ",
            ],
            player.Film(() => $"{player.Cloth} | {player.Replay.table.Array_cards_btn.Codes()}"));
        // The total of the third player is in field 13, away from its points in field 8, because
        // field 9 holds the game number; reading straight on in pairs would give p3 the total 1.
        Assert.Equal("p1 t1,p2 t2,p3 t3,p4 t4", Points());

        player.LookFrom(3);
        Assert.Equal("p3 t3,p4 t4,p1 t1,p2 t2", Points());
        Assert.Equal("4 31^", player.Film(player.Replay.table.Array_cards_btn.Codes)[0]);

        string Points() => string.Join(',', scores.points_bidel.Zip(scores.points_all_bidel, (points, total) => $"{points.Text} {total.Text}"));
    }

    [Fact]
    public void Shelem_shows_the_bids_the_ground_of_the_declarer_the_tricks_and_the_count()
    {
        using var player = Screening.Of("shelem", Screening.Shelem, seat: 2);
        var table = player.Replay.table;

        // Bids start at the seat in field 2, here 3, which is the second position seen from seat
        // 2. In the next record 23-92 marks the raised cards, one in the hand and one in the
        // ground. The viewer's team comes first, so 15,200,30,400 reads 30 400 15 200. Distinct
        // folds steps that look alike.
        Assert.Equal(
            [
                ",100,, | 3 23 |  | - - - - | 0 0 0 0", ",100,Pass, | 3 23 |  | - - - - | 0 0 0 0", ",100,Pass,120 | 3 23 |  | - - - - | 0 0 0 0",
                ",100,Pass,120 | 3 23^ | 91 92^ | - - - - | 0 0 0 0",
                ",100,Pass,120 | 3 23 |  | 91 - - - | 30 400 15 200 pik", ",100,Pass,120 | 3 23 |  | 91 4 - - | 30 400 15 200 pik",
                ",100,Pass,120 | 3 23 |  | 91 4 5 - | 30 400 15 200 pik", ",100,Pass,120 | 3 23 |  | 91 4 5 2 | 30 400 15 200 pik",
                ",100,Pass,120 | 3 23 |  | - - - - | 30 400 15 200 pik",
                ",100,Pass,120 | 3 |  | - - - - | 0 120 0 85",
            ],
            player.Film(() => string.Join(
                " | ", Bids(player), table.Array_cards_btn.Codes(), table.Array_cards_btn_add.Codes(), player.Cloth, player.TeamScores)).Distinct());
        Assert.Equal("1165", table.scores.end_point.Text);
    }

    [Theory]
    [InlineData(1, 13, ",,,", "0 85 0 120")]
    [InlineData(3, 13, "100,Pass,120,", "0 85 0 120")]
    [InlineData(4, 16, "Pass,120,,100", "0 120 0 85")]
    public void The_other_seats_see_no_ground_and_have_their_own_pace(int seat, int steps, string bidsLeft, string scores)
    {
        using var player = Screening.Of("shelem", Screening.Shelem, seat);

        // The expected list has one empty text per step, so this checks both that the ground stays
        // hidden throughout and that the playback takes exactly that number of steps.
        Assert.Equal(Enumerable.Repeat("", steps), player.Film(player.Replay.table.Array_cards_btn_add.Codes));
        Assert.Equal((bidsLeft, scores), (Bids(player), player.TeamScores));
    }

    [Theory]
    [InlineData("hokm", "2,3,x,5,a,b,c,d,x,1,x,1,2,0,0,0,0", "2 3 - -")]
    [InlineData("hokm", "2,3,4,5,a,b,c,d,x,1,x,1", "- - - -")]
    [InlineData("bidel", "2,3,4,5,a,b,c,d,e,1,f,g,x,h,x,1,0-ace,0,0,0", "- - - -")]
    [InlineData("shelem", "0,1,north,2,3,4,5,100", "- - - -")]
    [InlineData("shelem", "2,1,1,2,3,4,5,2,3,4", "- - - -")]
    public void A_damaged_record_ends_the_playback_there_and_the_controls_still_work(string kind, string record, string cloth)
    {
        using var player = Screening.Of(kind, [record, record]);

        // The second round repeats the run after a failure and a stop: the cards before the damage
        // must come back, such as 2 and 3 ahead of the x in the first row, and stop must clear
        // them again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            player.Tap(player.Replay.play_btn);
            player.Until(() => !player.IsPlaying, within: 3);
            Assert.Equal((cloth, true), (player.Cloth, player.Replay.broken.Visible));
            player.Tap(player.Replay.stop_btn);
            player.Wait(4);
            Assert.Equal("- - - -", player.Cloth);
        }
    }

    [Theory]
    [InlineData("hokm", 13)]
    [InlineData("bidel", 10)]
    [InlineData("shelem", 12)]
    [InlineData("shelem", 18)]
    public void Every_open_card_is_on_screen_with_its_corner_uncovered_from_every_seat(string kind, int held)
    {
        foreach (var seat in Seats.All)
        {
            var hand = string.Join('-', Enumerable.Range(2, 13).Concat(Enumerable.Range(22, 13)).Take(held));
            var record = kind switch
            {
                "hokm" => $"0,0,0,0,0,0,0,0,0,1,0,0,1,{Four(hand)}",
                "bidel" => $"0,0,0,0,0,0,0,0,0,1,0,0,0,0,0,0,{Four($"0-{hand}-0-0")},{Four("62-63-64")}",
                _ => $"1,1,{seat},{Four(hand)},42-43-44-45-91-92,2-9-10-42-92",
            };
            using var player = Screening.Of(kind, [record], seat);
            player.Tap(player.Replay.play_btn);
            player.Scene.LayOut();

            var cards = player.Shown<cardScript>().ConvertAll(node => node.AreaOnCanvas);
            var others = player.Shown<Node>().Where(node => node is Label or Button and not cardScript).Select(node => node.AreaOnCanvas).ToList();
            // Bidel adds the three passed cards and Shelem the six of the ground, which is open
            // because the viewed seat is put in as declarer; 12 held cards thus make 18 on screen.
            Assert.Equal(held + kind switch { "bidel" => 3, "shelem" => 6, _ => 0 }, cards.Count);
            foreach (var (index, card) in cards.Index())
            {
                var corner = SKRect.Create(card.Left, card.Top, card.Width * 0.3f, card.Height * 0.33f);
                Assert.True(SKRect.Create(player.Stage.CanvasSize).Contains(card) && card.Width >= 85);
                // A later card may lie over an earlier one, so just those after this index are
                // tested against the corner. Labels and buttons, by contrast, may not overlap any
                // part of a card.
                Assert.DoesNotContain(cards.Skip(index + 1), corner.IntersectsWith);
                Assert.DoesNotContain(others, card.IntersectsWith);
            }
        }

        static string Four(string field) => string.Join(',', Enumerable.Repeat(field, 4));
    }

    static string Bids(Player player) => string.Join(',', player.Replay.table.p_r.Select(bid => bid.Text));
}
