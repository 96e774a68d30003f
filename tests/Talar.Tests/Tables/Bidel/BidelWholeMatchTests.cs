/*
 * Plays whole Bidel matches by tapping, with the World answering as server, to show that lobby,
 * passing, play, result and exit fit together. The first test goes through the three passes and
 * the hand without one, then compares the final score with the server's result. The second enters
 * through a clan war, loses the link in mid-hand, comes back and goes on to a new match.
 * PlayBidelUntil plays for the player until its condition holds or the match is over.
 */
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tables.Bidel;

public class BidelWholeMatchTests
{
    [Fact]
    public void A_match_is_played_by_taps_through_every_direction_of_the_pass()
    {
        using var player = new Lab().SignIn().EnterLobby(3).SkipTutorial().CreateRoom().SitAndStart(seat: 2);
        FinishedMatch? result = null;
        // Subscribed before play starts, and filtered by room, because other rooms of the world
        // may finish too; the player's own room carries the player's name.
        player.World.Feature<Results>().Finished += match => result = match.RoomName == player.Name ? match : result;
        player.Until(() => player.Sees(player.T("BIDELHINTDONE")));
        player.Tap("BIDELHINTDONE");

        foreach (var direction in new[] { "PASSRIGHT", "PASSLEFT", "PASSFRONT" })
        {
            player.PlayBidelUntil(() => player.MayPass);
            var passed = player.Cards[^3..];
            player.TapCards(passed[..2]);
            player.Tap(direction);
            // Two cards are not enough, so the first tap on the button must not end the choice;
            // after the pause the third card can still be picked.
            player.Wait(1);
            player.TapCards(passed[2]);
            player.Tap(direction);
            player.Until(() => player.MayPlay);
            // All 13 cards must differ from the three given away, so three others have come in for
            // them.
            Assert.Equal(13, player.Cards.Except(passed).Count());
        }

        player.PlayBidelUntil(() => player.Cards.Length == 0);
        // Waits for either state, so that a wrongly offered pass shows up in the assertion and not
        // as a timeout.
        player.Until(() => player.MayPlay || player.MayPass);
        Assert.Equal((false, 13), (player.MayPass, player.Cards.Length));

        // The condition never holds, so play goes on to the end of the match.
        player.PlayBidelUntil(() => false);
        Assert.NotNull(result);
        // Scores is counted from 0, so index 1 is seat 2, the player's, which is drawn at display
        // position 0.
        Assert.Equal(result.Outcome.Scores[1].ToString(provider: null), player.Bidel.scores.points_all[0].Text);
        player.Tap("LEAVETABLE");
        player.UntilOn("bidel_talar");
    }

    [Fact]
    public void A_clan_war_match_is_reached_from_the_war_and_survives_a_cut_link()
    {
        using var player = new Lab(new WorldOptions { ShortMatches = true }).SignIn();
        player.GoToWar();
        player.PlayBidelUntil(() => player.MayPlay && player.Cards.Length == 10);

        // Long enough for the server to play a card in the player's stead.
        player.Wire.Cut();
        player.Wait(20);
        Assert.True(player.Sees(player.T("TABLEOFFLINE")));
        player.Wire.Restore();
        // Fewer than 10 cards, with no deal running, shows that the hand on screen has caught up
        // with the card played in the player's absence.
        player.Until(() => player.Cards.Length < 10 && !player.Table.hand.IsDealing, within: 60);
        // Counted before play resumes, so the later comparison proves that cards were sent over
        // the restored link.
        var playedBefore = player.Sent("playCardBidel_match").Count;
        player.PlayBidelUntil(() => false);

        Assert.Single(player.Sent("joinGameBidel_re"));
        Assert.True(player.Sent("playCardBidel_match").Count > playedBefore);
        Assert.Empty(player.Cards);
        Assert.True(player.Sees(player.T("BARANDETXT")) || player.Sees(player.T("LOSERTXT")));

        // A fresh table counts down to the next match at once.
        var ended = player.Get<bidelConnectio_match>();
        player.Tap("PLAYAGAIN");
        // Comparing with the old connection object tells the new table from the finished one,
        // which may still be there for a moment.
        player.Until(() => player.Get<bidelConnectio_match>() != ended && player.Get<bidelConnectio_match>().diff_container.IsShown);
        player.Until(() => player.MayPass, within: 30);
        Assert.Equal(13, player.Cards.Length);
        player.Tap(player.Kit.menu.Button);
        player.Tap("LEAVETABLE");
        player.UntilOn("online");
        Assert.Empty(player.World.Unanswered);
    }
}
