/*
 * Signs a player in to a simulated server, wins the bid so that this seat is hakem, exchanges
 * cards with the ground and plays until GameIsOver. Both tests hand the rest of the match to
 * PlayOut, which answers whichever prompt is open. The Player carries all the state, so calls must
 * follow the game: PickDiscards raises cards, and LayAside then gives the raised ones up.
 */
using Talar.Client.Art;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tables.Shelem;

/// <summary>Whole matches against the stand-in, by taps alone.</summary>
public class ShelemPlayTests
{
    [Theory, InlineData(0, 1, 0, 1), InlineData(1, 1, 1, 4), InlineData(0, 0, 1, 3), InlineData(1, 0, 0, 2)]
    public void A_match_is_played_to_its_end_score(int jokers, int shortGame, int byEndScore, int seat)
    {
        using var player = new Lab().SignIn().EnterLobby(2).SkipTutorial()
            .CreateRoom(("joker_on_off", jokers), ("end_point_choose", shortGame), ("endkind", byEndScore)).SitAndStart(seat);
        player.BidShelem();
        // The ground adds six cards to the hand of twelve when jokers are in play and four when
        // not, so 18 or 16 are shown.
        Assert.Equal(12 + (jokers == 1 ? 6 : 4), player.HandAndGround.Count);
        player.PickDiscards();
        var kept = player.HandAndGround.Where(card => !card.chossen).Select(card => int.Parse(card.card_adad, null)).Order().ToList();
        player.LayAside();
        Assert.Equal(kept, player.Cards);
        PlayOut(player);

        var scores = player.Get<shelemConnection>().points_panel_rect;
        var (ours, theirs) = (int.Parse(scores.myteam_all.Text, null), int.Parse(scores.opteam_all.Text, null));
        // A match by end score counts the larger total alone; otherwise the gap counts too. At 700
        // to -500 the gap of 1200 passes 1165, though neither total does.
        var reached = Math.Max(Math.Max(ours, theirs), byEndScore == 1 ? 0 : Math.Abs(ours - theirs));
        Assert.True(reached >= (shortGame == 1 ? 650 : 1165), $"ended at {ours} to {theirs}");
        Assert.Equal(ours > theirs, player.Table.ending.end_win_game_win.Visible);
        Assert.Empty(player.World.Unanswered);
    }

    [Fact]
    public void A_hakem_whose_link_is_cut_over_the_ground_comes_back_leads_a_joker_and_names_the_trump()
    {
        using var player = new Lab(new WorldOptions { ShortMatches = true }).SignIn().EnterLobby(2).SkipTutorial()
            .CreateRoom(("joker_on_off", 1)).SitAndStart();
        player.BidShelem();
        player.PickDiscards();
        var chosen = player.RaisedCards;
        player.Wire.Cut();
        player.Wait(3);
        player.Wire.Restore();
        // The deal must be seen to start first, since IsDealing is also false before the rejoin
        // brings the hand back.
        player.Until(() => player.Table.hand.IsDealing);
        player.Until(() => !player.Table.hand.IsDealing);
        Assert.Single(player.Sent("joinGameShelem_re"));
        Assert.Equal(chosen, player.RaisedCards);
        player.LayAside();

        player.TapCards(player.Cards.First(card => card > 90));
        player.Until(() => player.SuitChoice.Visible, within: 2);
        // Hand cards are cardScripts too and one may also be numbered 3, so the last match is
        // taken as the suit card.
        player.Tap(player.Shown<cardScript>().Last(card => card.card_adad == "3"));
        player.Until(() => !player.SuitChoice.Visible, within: 2);
        Assert.Same(Suits.OfTrump(3), player.Get<shelemConnection>().points_panel_rect.hokm_show_image.Sprite);
        PlayOut(player);
        Assert.Empty(player.Cards);
    }

    /// <summary>Passes at every bid, but does a hakem's duties when the others have passed first. No turn is left to the clock.</summary>
    static void PlayOut(Player player)
    {
        while (true)
        {
            player.Until(() => player.GameIsOver || (player.HasTurn && !player.Table.hand.IsDealing), within: 60);
            player.Wait(0.1);
            if (player.GameIsOver)
            {
                return;
            }

            var held = player.Cards.Length;
            if (player.BidPanel.Visible)
            {
                player.Tap("BIDPASS");
                // Without this wait the loop could find the same panel still open and pass twice.
                player.Until(() => !player.BidPanel.Visible, within: 1);
            }
            else if (player.Ground.Visible)
            {
                player.PickDiscards();
                player.LayAside();
            }
            else if (player.SuitChoice.Visible)
            {
                player.Tap(player.Shown<cardScript>()[^1]);
                player.Until(() => !player.SuitChoice.Visible, within: 1);
            }
            else
            {
                player.PlayAnyCard();
                // Exactly one card must have left the hand, so a tap that played nothing fails
                // here.
                Assert.Equal(held - 1, player.Cards.Length);
            }
        }
    }
}
