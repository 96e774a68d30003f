using Talar.Net;

namespace Talar.Tests.StandIn;

/// <summary>Reads replay records as they come over the wire.</summary>
static class Replayed
{
    /// <summary>The records of the caller's latest match.</summary>
    public static List<string[]> LatestOf(Caller caller)
    {
        caller.Send("get_replay_list", ("id", ""));
        caller.Send("get_replay", ("id", caller.Last("show_replay_list").List("rooms").First().Text("room_id")));
        return [.. caller.Last("replay_show").List("game").Select(record => record.Entries("dast_play").ToArray())];
    }

    public static int[] Numbered(IEnumerable<string> fields) => [.. fields.Select(Numbers.ToInt)];

    public static int[] CardsIn(string field) => [.. Numbered(field.Split('-')).Where(card => card != 0)];

    /// <summary>Checks that each card came out of the hand shown for the trick, and followed suit if it could.</summary>
    public static void AssertFollowsSuit(int[] cards, int leader, string[] handsBefore, string[] handsAfter, Func<int, int> suitOf)
    {
        var led = suitOf(cards[leader - 1]);
        for (var seat = 0; seat < 4; seat++)
        {
            var held = CardsIn(handsBefore[seat]);
            Assert.Equal([cards[seat]], held.Except(CardsIn(handsAfter[seat])));
            Assert.True(suitOf(cards[seat]) == led || held.All(card => suitOf(card) != led));
        }
    }
}
