/*
 * Tests the card game Shelem: the auction and the scoring rules alone, then matches played through
 * a client and a ModelTable that follows its hand. Sit brings the two to a table, and the
 * whole-match test answers events and snapshots with bids, discards and cards until the match
 * ends. It then fetches the replay and lets ScoreHand work out each hand again, carrying the
 * totals along in one shared array. Suits are the code divided by 20, codes above 90 are jokers,
 * and a call of 210 is a pass.
 */
using Talar.Net;
using Talar.StandIn;
using static Talar.Tests.StandIn.Replayed;

namespace Talar.Tests.StandIn;

public sealed class ShelemMatchTests
{
    /// <summary>
    /// Seat 3 calls first. After three passes seat 2 is left and gets the contract at 100 without
    /// calling, and that 100 is recorded. A call of 165 ends the bidding at once. In the last case
    /// seat 3 has passed, so its next turn is skipped but still recorded as 210, which keeps every
    /// recorded call four places from the same seat's next one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 210, 210, 210 }, 3, 100, new[] { 100, 210, 210, 210 })]
    [InlineData(new[] { 210, 210, 210 }, 2, 100, new[] { 210, 210, 210, 100 })]
    [InlineData(new[] { 110, 165 }, 4, 165, new[] { 110, 165 })]
    [InlineData(new[] { 210, 100, 105, 210, 120, 210 }, 4, 120, new[] { 210, 100, 105, 210, 210, 120, 210 })]
    public void TheBiddingEndsWithOneSeatLeftOrWithAllTricks(int[] made, int hakem, int bid, int[] recorded)
    {
        var auction = new Auction(firstBidder: 3, allTricks: 165);
        foreach (var call in made)
        {
            Assert.True(auction.Allows(auction.Turn, call));
            auction.Call(call);
        }

        Assert.Equal((0, hakem, bid), (auction.Turn, auction.Leader, auction.Highest));
        Assert.Equal(recorded, auction.Calls);
    }

    /// <summary>
    /// Without jokers a hand holds 165 points. A kept contract scores what was taken, but all 165
    /// score twice the bid, 240. A missed one costs the bid, and twice the bid if the other side
    /// took more: 85 against 80 gives -120, 80 against 85 gives -240.
    /// </summary>
    [Theory]
    [InlineData(120, 120, 120)]
    [InlineData(120, 140, 140)]
    [InlineData(120, 165, 240)]
    [InlineData(120, 85, -120)]
    [InlineData(120, 80, -240)]
    [InlineData(165, 160, -165)]
    public void TheHakemsSideScoresByItsContract(int bid, int taken, int score) =>
        Assert.Equal(score, new ShelemRules(Jokers: false, 650, ByDifference: false).ContractScore(bid, taken));

    /// <summary>
    /// By difference it is the lead that must reach 650, as 550 - (-100) does; otherwise either
    /// side's total may reach it, but a tie such as 700 to 700 plays on.
    /// </summary>
    [Theory]
    [InlineData(false, 645, -100, false)]
    [InlineData(true, 550, -100, true)]
    [InlineData(true, 545, -100, false)]
    [InlineData(false, 600, 650, true)]
    [InlineData(false, 700, 700, false)]
    public void TheWinKindDecidesWhenAMatchEnds(bool byDifference, int total, int otherTotal, bool ends) =>
        Assert.Equal(ends, new ShelemRules(Jokers: true, 650, byDifference).EndsMatch(total, otherTotal));

    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1, 1, 1, 2)]
    [InlineData(0, 0, 1, 3)]
    [InlineData(0, 1, 0, 4)]
    public void AWholeMatchKeepsTheRulesAndItsReplayAgreesWithThePlay(int jokers, int endChoice, int winKind, int seat)
    {
        var world = new World(new WorldOptions { Seed = seat });
        var (sara, table) = Sit(world, seat, ("joker", jokers), ("end_point", endChoice), ("diffrence", winKind));
        sara.Heard += (name, data) =>
        {
            if (name == "dast_ground_show")
            {
                table.Send("go_to_ground", ("dast", string.Join(',', table.Hand.Order().Take(data.Entries("dast").Count()))));
            }
        };
        table.Snapshot += snapshot =>
        {
            if (snapshot.Int("points_panel") == seat)
            {
                Assert.Equal((12, false), (table.Hand.Count, table.IsDealing));
                table.Send("setpoint_shelem", ("points", 120));
                // Passes if 120 was refused because a higher bid already stands.
                table.Send("setpoint_shelem", ("points", 210));
            }
            else if (snapshot.Int("is_hakem") > 0 && snapshot.Int("back_card") == 0)
            {
                table.Send("get_ground");
            }
            else if (snapshot.Int("nobat") == seat)
            {
                table.OfferCards("playCardShelem");
            }
        };

        var end = sara.WaitFor("end_game");

        var rules = new ShelemRules(jokers == 1, endChoice == 1 ? 650 : 1165, ByDifference: winKind == 0);
        var (records, totals) = (LatestOf(sara), new int[2]);
        var hands = records.GroupBy(record => record[1]).ToList();
        foreach (var hand in hands)
        {
            Assert.False(rules.EndsMatch(totals[0], totals[1]));
            ScoreHand([.. hand], rules, totals);
        }

        // A match that nobody has won stops after 20 hands.
        Assert.True(rules.EndsMatch(totals[0], totals[1]) || hands.Count == 20);
        Assert.Equal((totals[0], totals[1]), (sara.Last("timer").Int("team1_all"), sara.Last("timer").Int("team2_all")));
        Assert.Equal(totals[(seat - 1) % 2] > totals[seat % 2], end.Text(seat <= 2 ? "barande1" : "barande2") == "sara");
        // Kind 2 records hold the play; the one with leader 0 comes before the first trick and has
        // no cards to compare.
        Assert.Equal(table.Played, records.Where(r => r[0] == "2" && r[2] != "0").Select(record => Numbers.ToInt(record[6 + seat])));
        Assert.Equal((rules.EndScore, winKind), (sara.Last("room_status").Int("end_ponint"), sara.Last("room_status").Int("winkind")));
    }

    [Fact]
    public void BadBidsAndDiscardsAreRefusedAndAJokerLeadWaitsForItsTrump()
    {
        // Tries deals seed by seed and stops at the first that gives her a joker; First throws if
        // none of the 50 does.
        var (sara, table) = Enumerable.Range(1, 50).Select(AtFirstCall).First(deal => deal.Table.Hand.Max() >= 91);
        var world = sara.Room.World;

        Assert.All([95, 103, 205], bid => Assert.Empty(sara.Send("setpoint_shelem", ("points", bid))));
        Assert.Empty(sara.Send("get_ground"));
        sara.Send("setpoint_shelem", ("points", 200));
        sara.Send("get_ground");
        int[] cards = [.. table.Hand.Concat(Numbered(sara.Last("dast_ground_show").Entries("dast"))).Order()];

        var stranger = Enumerable.Range(2, 13).Except(cards).First();
        // In turn: an empty card, the same card twice, a card she does not hold, and seven cards
        // in place of six.
        foreach (int[] bad in (int[][])[[.. cards[..5], 0], [.. cards[..5], cards[0]], [.. cards[..5], stranger], cards[..7]])
        {
            Assert.Equal(["go_back_status"], sara.Send("go_to_ground", ("dast", string.Join(',', bad))));
            Assert.Equal("404", sara.Last("go_back_status").Text("status"));
        }

        sara.Send("go_to_ground", ("dast", string.Join(',', cards[..6])));
        world.Advance(4);
        Assert.Equal(cards[6..], table.Hand.Order());
        Assert.Empty(sara.Send("hokm_shelam", ("hokm", 1)));

        // The highest code is the joker, which shows no suit, so play must stay with seat 1 until
        // she names a trump.
        sara.Send("playCardShelem", ("card", cards[^1]));
        world.Advance(3);
        Assert.Empty(sara.Send("playCardShelem", ("card", cards[6])));
        Assert.Empty(sara.Send("hokm_shelam", ("hokm", 5)));
        Assert.Equal((1, 0), (sara.Last("timer").Int("nobat"), sara.Last("timer").Int("hokm")));

        sara.Send("hokm_shelam", ("hokm", 3));
        Assert.Equal((2, 3), (sara.Last("timer").Int("nobat"), sara.Last("timer").Int("hokm")));
    }

    [Fact]
    public void TimeOutsFinishAMatchWithoutBiddingForTheAbsentPlayer()
    {
        var (sara, table) = Sit(new World(new WorldOptions { ShortMatches = true }), seat: 1);

        sara.WaitFor("end_game");

        Assert.Equal(12, table.Played.Count);
        Assert.Equal("Pass", LatestOf(sara)[0][7]);
    }

    static (Caller Sara, ModelTable Table) AtFirstCall(int seed)
    {
        var (sara, table) = Sit(new World(new WorldOptions { Seed = seed }), seat: 1);
        sara.WaitFor("timer", snapshot => snapshot.Int("points_panel") == 1);
        return (sara, table);
    }

    static (Caller, ModelTable) Sit(World world, int seat, params (string Field, object Value)[] options)
    {
        var sara = new Caller(world, "sara");
        // Built before she sits down, so that it hears the first deal.
        var table = new ModelTable(world, sara, seat, "get_dast_shelem", handSize: 12, dealTakes: 3.4);
        table.CreateAndSit("createGameShelem", "shelem", seat, options);
        return (sara, table);
    }

    /// <summary>Works one hand out again from its cards alone, and adds its scores to the totals.</summary>
    static void ScoreHand(List<string[]> records, ShelemRules rules, int[] totals)
    {
        // A hand is one auction record, one deal, thirteen of play (the state before the first
        // trick, then twelve tricks) and one result.
        Assert.Equal($"01{new string('2', 13)}3", string.Concat(records.Select(record => record[0])));
        var (hakem, aside) = (Numbers.ToInt(records[1][2]), CardsIn(records[1][8]));
        // The place of the highest bid gives its seat: with seat 3 first, a bid at index 5 belongs
        // to 1 + (3 - 1 + 5) % 4 = 4.
        var (bid, call) = records[0][7..].Select((text, index) => (text == "Pass" ? 0 : Numbers.ToInt(text), index)).Max();
        Assert.Equal(hakem, 1 + ((Numbers.ToInt(records[0][2]) - 1 + call) % 4));
        Assert.Equal(rules.Jokers ? 54 : 52, records[1][3..8].SelectMany(CardsIn).Distinct().Count());
        Assert.Equal(CardsIn(records[1][2 + hakem]).Concat(CardsIn(records[1][7])).Except(aside).Order(), CardsIn(records[2][2 + hakem]));

        var (leader, trump, side) = (hakem, Numbers.ToInt(records[3][15]) - 1, (hakem - 1) % 2);
        int SuitOf(int card) => card > 90 ? trump : card / 20;
        // The hakem's first card sets the trump; a joker passes here because SuitOf counts it as
        // trump.
        Assert.Equal(trump, SuitOf(Numbers.ToInt(records[3][6 + hakem])));
        var taken = new int[2];
        // The cards laid aside count for the hakem's side before any trick is played.
        taken[side] = ShelemRules.TrickPoints(aside);
        foreach (var (before, record) in records[2..].Zip(records[3..^1]))
        {
            var cards = Numbered(record[7..11]);
            var led = SuitOf(cards[leader - 1]);
            Assert.Equal($"{leader}", record[2]);
            AssertFollowsSuit(cards, leader, before[3..7], record[3..7], SuitOf);
            // Tuples compare from the left: trump first, then the led suit, then the code, which
            // puts jokers above the other trumps.
            leader = 1 + Array.IndexOf(cards, cards.MaxBy(card => (SuitOf(card) == trump, SuitOf(card) == led, card)));
            taken[(leader - 1) % 2] += ShelemRules.TrickPoints(cards);
            Assert.Equal([taken[0], totals[0], taken[1], totals[1]], Numbered(record[11..15]));
        }

        Assert.Equal(rules.Jokers ? 200 : 165, taken.Sum());
        totals[side] += rules.ContractScore(bid, taken[side]);
        // The other side keeps what it took, whether or not the contract was made.
        totals[1 - side] += taken[1 - side];
        Assert.Equal(totals, Numbered(records[^1][2..]));
    }
}
