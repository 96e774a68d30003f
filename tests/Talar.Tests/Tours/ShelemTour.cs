/*
 * Takes the player to Shelem tables in three roles: as hakem with jokers, as a defender without
 * them, and as a spectator from the live lobby. The hakem's test follows the order of a hand, from
 * bidding over the ground and the discards to trump and the first trick. Since the other seats act
 * in their own time, the tests wait for a panel, a text or a number of cards before they look.
 */
using Talar.Client.Tables;

namespace Talar.Tests.Tours;

public class ShelemTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void A_hand_as_hakem_with_jokers(string language, string window)
    {
        using var player = Tour.Begin(language, shortMatches: true, window: window).EnterLobby(2).SkipTutorial().CreateRoom(("joker_on_off", 1));
        player.Look("seating", settle: 1);
        player.SitAndStart();
        player.Until(() => player.BidPanel.Visible);
        player.Look("first-bid");
        player.TapText("110");
        // The panel must be seen to go before it is awaited again; otherwise the next wait could
        // pass at once on the bid just made.
        player.Until(() => !player.BidPanel.Visible);
        player.Until(() => player.BidPanel.Visible);
        player.Look("bidding");

        // From here the order is that of the hand: win the bid, see the ground, choose the
        // discards, and only then lay them aside.
        player.BidShelem();
        player.Look("ground");
        player.Tap("LAYASIDE");
        player.PickDiscards();
        player.Look("ground-chosen", settle: 0.2);
        player.LayAside();

        // Playing the first card is what brings up the choice of trump, so no trump is named
        // before it.
        player.TapCards(player.Cards[^1]);
        player.Until(() => player.SuitChoice.Visible, within: 2);
        player.Look("trump");
        player.Tap(player.Shown<cardScript>().Last(card => card.card_adad == "2"));
        player.Until(() => player.Table.trick.card_play.Count(card => card.Visible) == 3);
        player.Look("trick", settle: 0.3);
        player.Tap(player.Table.kit.menu.Button);
        player.Look("menu");
        player.Tap("LEAVETABLE");
        player.UntilOn("shelem_talar");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Defending_without_jokers_at_a_table_in_perspective(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Settings.Set("background", 2);
        // Another seat than usual, and no jokers; the background is already set when the room is
        // created.
        player.EnterLobby(2).SkipTutorial().CreateRoom(("joker_on_off", 0)).SitAndStart(seat: 2);
        player.Until(() => player.BidPanel.Visible);
        player.Look("bidding-plain");
        player.Tap("BIDPASS");
        // Having passed, the player can only wait until another seat wins the bidding and takes
        // the ground, hence the longer limit.
        player.Until(() => player.Sees(player.T("HAKEMHASGROUND")), within: 60);
        player.Look("waiting", settle: 0.3);
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void A_table_watched_from_the_live_lobby(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("WATCHLIVE");
        player.Tap("SHELEM");
        player.Until(() => player.Shown<roomBtn>().Count > 0);
        player.Tap(player.Shown<roomBtn>()[0]);
        player.UntilOn("room-shelem");
        // The table is joined at whatever point its game has reached, so a trick with three cards
        // may take a while to come round.
        player.Until(() => player.Table.trick.card_play.Count(card => card.Visible) == 3, within: 90);
        player.Look("watching", settle: 0.3);
        player.Tap(player.Table.view.back_btn);
        player.UntilOn("live");
    }
}
