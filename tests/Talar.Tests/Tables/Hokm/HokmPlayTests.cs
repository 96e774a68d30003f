using Talar.Client.Session;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tables.Hokm;

/// <summary>Hokm by taps against the stand-in.</summary>
public class HokmPlayTests
{
    [Fact]
    public void A_whole_match_is_played_through_a_lost_link_and_another_follows()
    {
        using var player = Tour.Begin("en").EnterLobby(1).CreateRoom().SitAndStart(seat: 2);
        PlayUntil(() => MatchOf(player).Tricks.Number == 3 && player.HasTurn, player);

        // The server plays for the absent player, so the fan goes out of date.
        var before = player.Cards;
        // The hand is read before the cut. With the link down the server's count for seat 2 falls
        // while the fan must keep the old cards; after Restore the fan must match the server's
        // hand, sorted because the fan is.
        player.Wire.Cut();
        player.Until(() => MatchOf(player).Tricks.Held(2).Count < before.Length, within: 60);
        Assert.Equal(before, player.Cards);
        player.Wire.Restore();
        player.Until(() => player.Cards.SequenceEqual(MatchOf(player).Tricks.Held(2).Order()));

        PlayUntil(() => player.GameIsOver, player);
        var outcome = player.World.Feature<Results>().Matches.Single(match => match.RoomName == player.Name).Outcome;
        var scores = player.Get<roomConnection>().points_panel;
        Assert.InRange(outcome.Scores.Max(), 7, 9);
        // Scores is indexed by team: seats 1 and 3 are entry 0, seats 2 and 4 entry 1. The player
        // sits in seat 2, so entry 1 must appear as the own total and entry 0 as the opponents'.
        Assert.Equal(($"{outcome.Scores[1]}", $"{outcome.Scores[0]}"), (scores.myteam_all.Text, scores.opteam_all.Text));
        Assert.Equal(outcome.Winners.Contains(2), player.Table.ending.end_win_game_win.Visible);

        player.Tap("PLAYAGAIN");
        player.Until(() => player.Table.seatPanel.view.ready_btn.IsShown);
        player.Tap("READY");
        // Five cards are the part of the hand dealt before a trump is named, so this waits for the
        // opening of the next match, where the old totals must be gone.
        player.Until(() => player.Cards.Length == 5 && player.Sees(player.T("US")));
        Assert.Equal("0", player.Get<roomConnection>().points_panel.opteam_all.Text);
        Assert.Empty(player.World.Unanswered);
    }

    [Fact]
    public void Two_clients_talk_and_play_against_each_other()
    {
        using var lab = new Lab(new WorldOptions { ShortMatches = true });
        var (sara, omid) = Meet(lab);
        sara.Tap(sara.Table.seatPanel.view.seat_btn[0]);
        sara.Until(() => omid.Table.seatPanel.view.seat_btn[0].name.Text == "sara" && sara.Table.seatPanel.view.ready_btn.Visible);
        sara.Tap("READY");
        omid.SitAndStart(seat: 2);
        // Positions count from the viewer's own seat. Sara in seat 1 sees seat 2 at position 2,
        // index 1; Omid in seat 2 sees seat 1 at (1 - 2 + 4) % 4 + 1 = 4, index 3.
        Assert.Equal(("omid", "sara"), (sara.SeatViews[1].txt.Text, omid.SeatViews[3].txt.Text));

        omid.Tap(omid.Kit.chat.Button);
        omid.Wait(0.3);
        omid.Type("Good luck");
        omid.Press(Key.Enter);
        omid.Tap(omid.Kit.chat.view.close_btn);
        Assert.Contains(
            sara.Kit.chat.view.SelfAndDescendants().OfType<message>(),
            row => row is { username: "omid", message_txt: "Good luck", mine: false });

        PlayUntil(() => sara.GameIsOver && omid.GameIsOver, sara, omid);
        // Seats 1 and 2 belong to opposing teams, so exactly one of the two clients may show the
        // winning picture.
        Assert.NotEqual(sara.Table.ending.end_win_game_win.Visible, omid.Table.ending.end_win_game_win.Visible);
    }

    [Fact]
    public void A_blocked_guest_lands_in_the_lobby_and_cannot_come_back()
    {
        using var lab = new Lab();
        var (sara, omid) = Meet(lab);
        sara.Tap(sara.Kit.moderation.online_user_btn);
        sara.Until(() => sara.Shown<onlineuserbtn>().Exists(row => row.name == "omid"));
        sara.Tap(sara.Shown<onlineuserbtn>().Single(row => row.name == "omid").Children[^1]);

        omid.UntilOn("hokm_talar");
        Assert.True(omid.Get<KickedMessage>().kick_msg.IsShown);
        // The room is still listed for the blocked guest; the refusal comes only on trying to
        // enter it.
        TapRoom(omid, "sara");
        omid.Until(() => omid.Sees(omid.T("REFUSEDBLOCKED")), within: 1);
    }

    [Fact]
    public void A_spectator_comes_from_the_live_lobby_sends_a_like_and_returns_there()
    {
        using var lab = new Lab();
        var sara = lab.SignIn().EnterLobby(1).CreateRoom().SitAndStart();
        var omid = lab.SignIn("omid");
        omid.Open("live");
        TapRoom(omid, "sara");
        omid.UntilOn("room");
        // Only Sara is passed, because a spectator has no turn to take. Omid's view puts seat 1 at
        // the bottom, so index 0 means the same seat for both clients.
        PlayUntil(() => sara.Table.trick.card_play[0].Visible, sara);
        Assert.Equal(("sara", sara.Table.trick.card_play[0].card_adad), (omid.SeatViews[0].txt.Text, omid.Table.trick.card_play[0].card_adad));
        Assert.Empty(omid.Cards);
        Assert.True(sara.Get<Spectating>().Eye_container.IsShown);

        omid.Tap(omid.Get<TableLikes>().like_btn);
        sara.Until(() => sara.Shown<newLike>().Exists(like => like.name == "omid"), within: 1);
        omid.Tap(omid.Table.view.back_btn);
        omid.UntilOn("live");
    }

    [Fact]
    public void A_restart_in_mid_match_leads_back_to_the_same_seat_and_hand()
    {
        using var lab = new Lab();
        var first = lab.Launch().LogIn().EnterLobby(1).CreateRoom().SitAndStart(seat: 3);
        PlayUntil(() => MatchOf(first).Tricks.Number == 3, first);
        lab.Quit(first);

        // The new client gets nothing but the old one's disk, and no login or room is tapped: the
        // stored session alone has to lead back to the table.
        var player = lab.Launch(disk: first.Disk);
        player.UntilOn("room");
        player.Until(() => player.HasTurn && player.Cards.Length > 0, within: 60);
        Assert.Equal(3, player.Table.players.MySeat);
        Assert.Equal(MatchOf(player).Tricks.Held(3).Order(), player.Cards);

        var held = player.Cards.Length;
        player.Wait(0.3);
        player.PlayAnyCard();
        Assert.Equal(held - 1, player.Cards.Length);
    }

    /// <summary>
    /// Looks the room up by its owner's name, so it works only for the player who created the room,
    /// and only once a match has begun there.
    /// </summary>
    static HokmMatch MatchOf(Player owner) => (HokmMatch)owner.World.Feature<Rooms>().Find(owner.Name)!.Match!;

    /// <summary>
    /// Returns with both players in Sara's room and neither of them seated.
    /// </summary>
    static (Player Owner, Player Guest) Meet(Lab lab)
    {
        var (sara, omid) = (lab.SignIn().EnterLobby(1).CreateRoom(), lab.SignIn("omid").EnterLobby(1));
        TapRoom(omid, "sara");
        omid.UntilOn("room");
        return (sara, omid);
    }

    static void TapRoom(Player player, string name)
    {
        // Waits for the row first, since the list arrives from the server; Single then fails if
        // two rooms carry the same name.
        player.Until(() => player.Shown<roomBtn>().Exists(row => row.room_name == name));
        player.Tap(player.Shown<roomBtn>().Single(row => row.room_name == name));
    }

    /// <summary>The players name a trump or tap cards whenever it is their turn.</summary>
    static void PlayUntil(Func<bool> done, params Player[] players)
    {
        // The condition is checked before any move, so nobody plays on once it holds. The limit of
        // 3600 seconds is stage time and turns a stalled match into a failure instead of an
        // endless loop.
        for (var end = players[0].Stage.Time + 3600; !done(); players[0].Lab.Step())
        {
            Assert.True(players[0].Stage.Time < end, "The match is stuck.");
            Array.ForEach(players, Move);
        }
    }

    static void Move(Player player)
    {
        // The trump panel goes first, as no card can be played until a trump is named. Waiting for
        // it to close keeps the next round of the loop from naming a trump twice.
        if (player.Get<roomConnection>().hokm_panel is { Visible: true } panel)
        {
            player.Tap(panel.SelfAndDescendants().OfType<cardScript>().First());
            player.Until(() => !panel.Visible, within: 2);
        }
        else if (player.HasTurn)
        {
            player.PlayAnyCard();
        }
    }
}
