using Talar.Net;
using Talar.StandIn;
using static Talar.Tests.StandIn.Replayed;

namespace Talar.Tests.StandIn;

public sealed class BidelMatchTests
{
    readonly World world = new(new WorldOptions { Seed = 3 });
    readonly Caller sara;

    public BidelMatchTests() => sara = new Caller(world, "sara");

    [Fact]
    public void TakingEveryPointCostsTheOthers() => Assert.Equal([26, 0, 26, 26], BidelRules.HandScores([0, 26, 0, 0]));

    /// <summary>
    /// Seat 4 wins with 36. Seats 1 and 3 tie at 60, and seat 3 is preferred because it scored 4 in
    /// the last hand against 9.
    /// </summary>
    [Fact]
    public void TheTwoLowestTotalsWinAndTheLastHandBreaksATie() =>
        Assert.Equal([4, 3], BidelRules.Winners([60, 104, 60, 36], [9, 13, 4, 0]));

    [Fact]
    public void AWholeMatchKeepsTheRulesAndItsReplayAgreesWithThePlay()
    {
        var table = Play(seat: 2, "get_dast_bidel", "go_to_next", "playCardBidel");
        table.CreateAndSit("createGameBidel", "bidel", seat: 2);

        var end = sara.WaitFor("end_game");

        var (records, totals) = (LatestOf(sara), new int[4]);
        var hands = records.GroupBy(record => record[9]).Select(hand => hand.ToList()).ToList();
        foreach (var (index, hand) in hands.Index())
        {
            // No hand may be dealt once a total has reached 100, so the check comes before
            // ScoreHand adds this hand. Cards are passed to the next seat, then three seats on,
            // then across, and in every fourth hand not at all.
            Assert.True(totals.Max() < 100);
            AssertPassed(hand[0], hand[1], seatsOn: ((int[])[1, 3, 2, 0])[index % 4]);
            ScoreHand(hand, totals);
        }

        var totalOf = Enumerable.Range(1, 4).ToDictionary(seat => sara.Last("start_turn").Text($"seat{seat}_name"), seat => totals[seat - 1]);
        Assert.True(totals.Max() >= 100);
        Assert.Equal(totals.Order().Take(2), [totalOf[end.Text("barande1")], totalOf[end.Text("barande2")]]);
        Assert.Equal(totals, Enumerable.Range(1, 4).Select(seat => sara.Last("timer").Int($"s{seat}_point_all")));
        Assert.Equal(table.Played, records.Select(record => Numbers.ToInt(record[1])).Where(card => card != 0));
        Assert.Equal([1, 2, 3, 0], sara.All("timer").Select(snapshot => snapshot.Int("arrow")).Distinct());
        Assert.Equal(hands.Count, sara.All("break_del").Count);
    }

    [Fact]
    public void ABadPassIsRefusedAndAHandAfterARejoinWaitsForTheDealInProgress()
    {
        var table = new ModelTable(world, sara, seat: 1, "get_dast_bidel", handSize: 13, dealTakes: 3.1);
        table.CreateAndSit("createGameBidel", "bidel", seat: 1);
        sara.WaitFor("timer", snapshot => snapshot.Int("s1_pass") == 0);

        var (cards, stranger) = (table.Hand[..3], Enumerable.Range(2, 13).Except(table.Hand).First());
        // Three third cards that spoil a pass: a zero, a card named twice, and one from 2 to 14
        // that is not in the hand.
        Assert.All([0, cards[0], stranger], third => Assert.Empty(sara.Send("go_to_next", ("dast", $"{cards[0]},{cards[1]},{third}"))));
        Assert.Empty(sara.Send("go_to_next_match", ("dast", string.Join(',', cards))));

        sara.Send("joinGameBidel_re", ("room_id", "sara"));
        // A deal takes 3.1 seconds, so the pass sent one second after the rejoin falls within it
        // and must still take effect once the deal is over.
        world.Advance(1);
        sara.Send("go_to_next", ("dast", string.Join(',', cards)));
        world.Advance(3);

        Assert.Empty(world.Faults);
        Assert.Equal((13, 0), (table.Hand.Count, table.Hand.Intersect(cards).Count()));
    }

    [Fact]
    public void AClanWarMatchSeatsItsPlayersCountsDownAndReportsItsResultOnce()
    {
        // Ali never comes, so the computer plays for him.
        Account[] players = [world.Accounts.Computers[0], world.Accounts.Ensure("ali"), sara.Account, world.Accounts.Computers[1]];
        var results = new List<FinishedMatch>();
        Play(seat: 3, "get_dast_bidel_match", "go_to_next_match", "playCardBidel_match");

        world.Feature<ClanWarMatches>().Join(sara.Account, "7", players, results.Add);
        sara.Send("joinGame-bidel-match", ("room_id", sara.Last("join_own_game").Text("name")));
        sara.Send("seat_names_bidel_match", ("show_online", 0));
        Assert.Equal(("bidel-match", "sara"), (sara.Last("load_room").Text("kind"), sara.Last("seat_name_update").Text("seat3")));

        sara.WaitFor("start_turn");
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0], sara.All("diff").Select(tick => tick.Int("diff")));
        sara.WaitFor("end_game");
        // A further minute gives a second report, countdown or hand time to appear; the counts
        // below would show it.
        world.Advance(60);

        Assert.Equal(players, Assert.Single(results).Players);
        Assert.Equal(sara.Last("timer").Int("s3_point_all"), results[0].Outcome.Scores[2]);
        Assert.Equal((1, 10), (sara.All("start_turn").Count, sara.All("diff").Count));
        Assert.NotEmpty(LatestOf(sara));
        Assert.Equal("bidel", sara.Last("replay_show").Text("kind"));
    }

    ModelTable Play(int seat, string getHand, string pass, string play)
    {
        var table = new ModelTable(world, sara, seat, getHand, handSize: 13, dealTakes: 3.1);
        table.Snapshot += snapshot =>
        {
            // Zero means that this seat has still to pass. The hand must then be complete, 13
            // cards with no deal running, since the pass is cut from its first three cards.
            if (snapshot.Int($"s{seat}_pass") == 0)
            {
                Assert.Equal((13, false), (table.Hand.Count, table.IsDealing));
                table.Send(pass, ("dast", string.Join(',', table.Hand[..3])));
            }
            else if (snapshot.Int("nobat") == seat)
            {
                table.OfferCards(play);
            }
        };
        return table;
    }

    static void AssertPassed(string[] pass, string[] after, int seatsOn)
    {
        for (var giver = 0; giver < 4; giver++)
        {
            // Fields 16 to 19 are the hands without the cards given away, which stand in 20 to 23.
            // With seatsOn 3, giver 0 serves receiver 3, that is seat 1 passes to seat 4. Cards
            // kept and received, sorted, must equal the hand in the next record.
            var (receiver, given) = ((giver + seatsOn) % 4, CardsIn(pass[20 + giver]));
            Assert.Equal(seatsOn == 0 ? 0 : 3, given.Length);
            Assert.Equal(CardsIn(pass[16 + receiver]).Concat(given).Order(), CardsIn(after[16 + receiver]));
        }
    }

    /// <summary>Works one hand out again from its cards alone, and adds its scores to the totals.</summary>
    static void ScoreHand(List<string[]> records, int[] totals)
    {
        // Record 0 is the pass and record 1 the full hands, so the first trick is in record 2, and
        // whoever put down 62 leads it.
        var (taken, leader) = (new int[4], 1 + Array.IndexOf(records[2][..4], "62"));
        Assert.DoesNotContain(Numbered(records[2][..4]), card => card is < 20 or 32);
        foreach (var (before, record) in records[1..].Zip(records[2..]))
        {
            var cards = Numbered(record[..4]);
            // Dividing by 20 gives the suit: 2 to 14 is suit 0, 22 to 34 is suit 1. Fewer than 13
            // cards of suit 0 in the four hands means that one has been played, after which that
            // suit may be led freely.
            var (led, broken) = (cards[leader - 1] / 20, before[16..20].SelectMany(CardsIn).Count(card => card < 20) < 13);
            Assert.Equal($"{leader}", record[15]);
            AssertFollowsSuit(cards, leader, before[16..20], record[16..20], card => card / 20);
            Assert.True(led != 0 || broken || CardsIn(before[15 + leader]).All(card => card < 20));
            // The highest card of the suit led takes the trick. If seat 1 leads 65 and 32, 70 and
            // 5 follow, seat 3 takes 13 for the 32 and 1 for the 5.
            leader = 1 + Array.IndexOf(cards, cards.Where(card => card / 20 == led).Max());
            taken[leader - 1] += cards.Sum(card => card == 32 ? 13 : card < 20 ? 1 : 0);
        }

        Assert.Equal(26, taken.Sum());
        var (scores, last) = (BidelRules.HandScores(taken), records[^1]);
        totals.Zip(scores, (total, score) => total + score).ToArray().CopyTo(totals, 0);
        Assert.Equal(scores, Numbered([last[4], last[6], last[8], last[10]]));
        Assert.Equal(totals, Numbered([last[5], last[7], last[13], last[11]]));
    }
}
