using Talar.Client.Tables;
using Talar.StandIn;
using Talar.Tests.StandIn;

namespace Talar.Tests.Spectate;

public class PlayedAndReplayedTests
{
    [Theory]
    [InlineData("hokm", "createGame", 28)]
    [InlineData("shelem", "createGameShelem", 48)]
    [InlineData("bidel", "createGameBidel", 52)]
    public void A_replay_shows_the_cards_of_the_match_in_their_order_from_every_seat(string kind, string create, int fewestCards)
    {
        using var lab = new Lab(new WorldOptions { ShortMatches = true });
        var played = PlayMatch(lab.World, kind, create);
        // The lower bounds are full tricks of four cards: 28 is seven, 48 is twelve and 52 is
        // thirteen.
        Assert.InRange(played.Count, fewestCards, 52);

        var player = lab.SignIn();
        player.Open("replays");
        player.Type("ali");
        player.OpenReplay(kind);
        player.Tap(player.Replay.faster_btn);
        player.Tap(player.Replay.faster_btn);
        foreach (var viewSeat in Seats.All)
        {
            var (table, shown, held) = (player.Replay.table, new List<(int Seat, string Card)>(), new HashSet<string>());
            player.LookFrom(viewSeat);
            for (player.Tap(player.Replay.play_btn); player.IsPlaying; lab.Step())
            {
                held.UnionWith(table.Array_cards_btn.Cards.Select(card => card.card_adad));
                // Except keeps a pair that stays visible over many frames from being noted twice,
                // which works because the match is one deal and no card returns. ToList finishes
                // the comparison before AddRange changes the list.
                shown.AddRange(table.card_play.Index().Where(place => place.Item.Visible)
                    .Select(place => (Seats.SeatAt(place.Index + 1, viewSeat), place.Item.card_adad)).Except(shown).ToList());
            }

            Assert.Equal(played, shown);

            // A card that leads is on the cloth in the very frame in which its hand is laid.
            Assert.Subset(held, played.Skip(1).Where(play => play.Seat == viewSeat).Select(play => play.Card).ToHashSet());
        }
    }

    /// <summary>Ali lets every turn run out, and notes the cards as the live snapshots show them.</summary>
    static List<(int Seat, string Card)> PlayMatch(World world, string kind, string create)
    {
        var (ali, played) = (new Caller(world, "ali"), new List<(int Seat, string Card)>());
        ali.Heard += (name, data) =>
        {
            // The entries of play_shod stand in seat order, with "0" for a seat without a card.
            // Cards new in one snapshot are added in that order, so the list follows the play only
            // while a snapshot brings one new card at a time.
            if (name == "timer" && data.Has("play_shod"))
            {
                played.AddRange(
                    data.Entries("play_shod").Select((card, index) => (index + 1, card)).Where(play => play.card != "0").Except(played).ToList());
            }
        };
        if (kind == "hokm")
        {
            ali.CreateRoom();
            ali.SitReady(1);
        }
        else
        {
            ali.CreateAndSit(create, kind, seat: 1, ("joker", 0));
        }

        ali.WaitFor("end_game");
        return played;
    }
}
