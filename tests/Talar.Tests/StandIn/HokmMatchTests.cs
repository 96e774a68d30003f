/*
 * Tests the card game Hokm in three ways: the strength of cards alone, computer matches worked out
 * again from their records, and matches in which one client takes part. ReplayHand derives each
 * hand's tricks from the cards, and its caller turns them into points and the next hakem, so the
 * recorded outcome is checked by a second calculation. A card's suit is its code divided by 20;
 * seats 1 and 3 count as side 0, seats 2 and 4 as side 1.
 */
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.StandIn;

public sealed class HokmMatchTests
{
    /// <summary>
    /// Trump 1 is suit 0, so card 2 beats the spades 30 and 34; trump 3 matches no card here, so
    /// the highest spade, 34, wins. Under 5 the lowest spade, 23, wins even against 34, while under
    /// 7 card 34 stays on top and the lowest spade wins only in its absence: 22 beats 33.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 30, 34, 2, 74 }, 2)]
    [InlineData(3, new[] { 30, 34, 2, 74 }, 34)]
    [InlineData(6, new[] { 30, 33, 14, 22 }, 33)]
    [InlineData(5, new[] { 30, 34, 2, 23 }, 23)]
    [InlineData(7, new[] { 30, 34, 14, 22 }, 34)]
    [InlineData(7, new[] { 30, 33, 14, 22 }, 22)]
    public void TheTrumpDecidesWhichCardTakesATrickOfSpades(int trump, int[] trick, int winner) =>
        Assert.Equal(winner, trick.MaxBy(card => ((Trump)trump).Strength(card, ledSuit: 1)));

    [Fact]
    public void MatchesOfComputerPlayersKeepTheRulesToSevenPoints()
    {
        var world = new World(new WorldOptions { Seed = 5 });
        world.Advance(3 * 3600);
        var matches = world.Feature<Results>().Matches.Where(match => match.Kind == HokmGame.Kind).ToList();

        Assert.Empty(world.Faults);
        Assert.True(matches.Count >= 10);
        foreach (var outcome in matches.Select(match => match.Outcome))
        {
            var points = new int[2];
            var hands = outcome.Records.GroupBy(record => record[9]).Select(hand => hand.ToList()).ToList();
            var hakem = Numbers.ToInt(hands[0][0][11]);
            foreach (var hand in hands)
            {
                Assert.True(points.Max() < 7);
                var tricks = ReplayHand(hand, hakem);
                var (winners, hakemWon) = (Array.IndexOf(tricks, 7), tricks[(hakem - 1) % 2] == 7);
                // The winners get one point if the losers took a trick; at 7-0 they get two if
                // they are the hakem's side and three if not.
                points[winners] += tricks.Min() > 0 ? 1 : hakemWon ? 2 : 3;
                hakem = hakemWon ? hakem : (hakem % 4) + 1;
            }

            Assert.Equal(points, outcome.Scores);
            Assert.Equal(points[0] >= 7 ? [1, 3] : [2, 4], outcome.Winners);
        }
    }

    [Fact]
    public void AQuickPlayerIsNeverDealtToDuringADealNorMadeToAskForTheHandTwice()
    {
        var world = new World(new WorldOptions { Seed = 2 });
        var sara = new Caller(world, "sara");
        var (hand, landsAt, dealEndsAt) = (new List<int>(), 0.0, 0.0);
        sara.Heard += (name, data) =>
        {
            if (name is "start_turn" or "new_dast")
            {
                world.After(0.1, () => sara.Send("get_dast"));
            }
            else if (name == "dast")
            {
                Assert.True(world.Now > dealEndsAt);
                hand = [.. data.Entries("dast").Select(Numbers.ToInt)];
                landsAt = world.Now + (hand.Count == 5 ? 1 : 4.6);
                dealEndsAt = landsAt + 2;
            }
            else if (name == "rm_card")
            {
                Assert.True(hand.Remove(data.Int("card")));
            }
            else if (name == "timer")
            {
                var (trick, trump, played) = (data.Int("num_dast"), data.Int("hokm"), data.Entries("play_shod")[1] != "0");
                // Before a trump is set five cards are held; after her play in trick 4 it is 13 -
                // 4 = 9. A result of -1 or 0 skips the check.
                if ((trump == 0 ? 5 : played ? 13 - trick : trick == 1 ? 13 : -1) is > 0 and var expected)
                {
                    Assert.Equal((expected, true), (hand.Count, world.Now > landsAt));
                }

                // Trying every card also shows that only one, and only on her turn, is taken.
                world.After(0, () => hand.ToList().ForEach(card => sara.Send("playCard", ("card", card))));
                // Sent at every snapshot, even when the choice is not hers; Send accepts a refusal
                // without any reply.
                world.After(0, () => sara.Send("hokm_set", ("hokm", 2)));
            }
        };
        var before = sara.Account[Game.Hokm].Points;
        sara.CreateRoom();
        sara.SitReady(2);

        var end = sara.WaitFor("end_game");

        var won = sara.Last("timer").Int("team2_all") >= 7;
        Assert.Equal(won, end.Text("barande1") == "sara");
        Assert.Equal(before + (won ? 30 : 5), sara.Account[Game.Hokm].Points);
    }

    [Fact]
    public void ARefusedTrumpChangesNothingAndTimeOutsFinishTheMatch()
    {
        var sara = new Caller(new World(new WorldOptions { ShortMatches = true }), "sara");
        sara.CreateRoom(("saras", 0));
        sara.SitReady(1);
        Assert.Equal(1, sara.WaitFor("timer").Int("is_hakem"));

        Assert.Empty(sara.Send("hokm_set", ("hokm", 6)));
        Assert.Empty(sara.Send("hokm_set", ("hokm", 0)));

        Assert.Equal("1", sara.WaitFor("end_game").Text("end_game"));
        // One card leaves her hand per trick although she plays none herself, so the removals must
        // equal the number of the last trick.
        Assert.Equal(sara.Last("timer").Int("num_dast"), sara.All("rm_card").Count);
    }

    /// <summary>Checks that every trick was led by the last one's winner and followed suit, and counts each side's tricks.</summary>
    static int[] ReplayHand(List<string[]> records, int leader)
    {
        var (tricks, seen) = (new int[2], new HashSet<int>());
        foreach (var record in records)
        {
            var cards = record[..4].Select(Numbers.ToInt).ToArray();
            var led = cards[leader - 1] / 20;
            Assert.Equal($"{leader}", record[11]);
            for (var seat = 0; seat < 4; seat++)
            {
                Assert.True(seen.Add(cards[seat]));
                // These fields hold what each seat kept after the trick, so a seat that did not
                // follow must have no card of the led suit left; an empty hand reads as 0.
                var kept = record[13 + seat].Split('-').Select(Numbers.ToInt);
                Assert.True(cards[seat] / 20 == led || kept.All(card => card == 0 || card / 20 != led));
            }

            leader = 1 + Array.IndexOf(cards, cards.MaxBy(card => ((Trump)Numbers.ToInt(record[12])).Strength(card, led)));
            tricks[(leader - 1) % 2]++;
        }

        return tricks;
    }
}
