using Talar.Client.Tables;

namespace Talar.Tests.Tours;

public class HokmTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void From_the_seats_to_the_end(string language, string window)
    {
        using var player = Tour.Begin(language, shortMatches: true, window: window).EnterLobby(1).CreateRoom();
        var (table, kit) = (player.Table, player.Table.kit);
        player.Look("seating", settle: 1);
        player.Tap(kit.moderation.online_user_btn);
        player.Look("users", settle: 1);
        player.Tap(kit.moderation.user_online_panel.CloseButton);
        player.Tap(kit.moderation.block_show_btn);
        player.Look("black-list");
        player.Tap(kit.moderation.block_users_panel.CloseButton);
        player.Tap(table.seatPanel.view.seat_btn[0]);
        player.Until(() => table.seatPanel.view.ready_btn.Visible);
        player.Tap("READY");
        // At least three seats must bear a name before this goes on, so the picture shows others
        // seated too.
        player.Until(() => table.seatPanel.view.seat_btn.Count(seat => seat.name.Text != "") > 2);
        player.Look("ready", settle: 0.1);

        var hokm_panel = player.Get<roomConnection>().hokm_panel;
        player.Until(() => hokm_panel.Visible);
        player.Look("trump");
        // Last throws if no shown card matches, so the panel must be up before this line, which
        // the wait above sees to.
        player.Tap(player.Shown<cardScript>().Last(card => card.card_adad == "1"));
        player.Look("trump-named", settle: 1.2);
        player.Until(() => player.HasTurn);
        player.Wait(1);
        player.Look("hand");
        player.PlayAnyCard();
        // Exactly three, not at least three: the picture is of a trick that is still filling,
        // after the player's own card has gone down.
        player.Until(() => table.trick.card_play.Count(card => card.Visible) == 3);
        player.Look("trick", settle: 0.3);

        VisitPanels(player);
        while (!player.GameIsOver)
        {
            // The end of the game has to end this wait as well, because no further turn comes
            // after the last card and the wait would run out its 60 seconds.
            player.Until(() => player.HasTurn || player.GameIsOver, within: 60);
            player.PlayAnyCard();
        }

        player.Look("end", settle: 1.5);
        player.Tap("LEAVETABLE");
        player.UntilOn("hokm_talar");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void A_table_in_perspective_and_a_win(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        // The setting is in place before the room is created, so the table comes up with this
        // background from the start.
        player.Settings.Set("background", 2);
        player.EnterLobby(1).CreateRoom().SitAndStart();
        player.Until(() => player.Get<roomConnection>().hokm_panel.Visible);
        player.Tap(player.Shown<cardScript>().Last(card => card.card_adad == "7"));
        player.Wait(1);
        player.Until(() => player.HasTurn);
        player.PlayAnyCard();
        player.Until(() => player.Table.trick.card_play.All(card => card.Visible));
        player.Look("perspective", settle: 0.3);
        player.Tap(player.Table.trick.card_play[2]);
        player.Look("enlarged", settle: 0);
        // Naming the player as the winner brings up the win at once, without playing a whole
        // match.
        player.Push("end_game", new { end_game = 1, barande1 = player.Name, barande2 = "" });
        player.Look("win", settle: 3.5);
    }

    /// <summary>
    /// Opens chat, report, profile, seasons and menu in the middle of a match. Whatever is opened
    /// is closed again before the next tap on the table, and the caller's loop then goes on
    /// playing.
    /// </summary>
    static void VisitPanels(Player player)
    {
        var kit = player.Table.kit;
        player.SendPhraseAndEmoji(kit, emoji: 3);
        player.Tap(kit.chat.Button);
        player.Wait(0.5);
        var (rival, partner) = (kit.room.Spots[1].Name, kit.room.Spots[2].Name);
        player.Push(
            "messages",
            new { sender = rival, ava = "", id = "t1", reply_to = "", gm = 0, message = "این دست مال ماست، حواستان به خشت باشد 😄" });
        // The reply_to here is the id of the message pushed just before, so the two pushes must
        // keep their order for the chat to show an answer to a known message.
        player.Push("messages", new { sender = partner, ava = "", id = "t2", reply_to = "t1", gm = 0, message = "We shall see about that!" });
        // The newest message is the partner's, pushed second; the last button in its view leads to
        // the report entry tapped below.
        player.Tap(player.Shown<message>()[^1].view.Children.OfType<Button>().Last());
        player.Look("chat");
        player.Tap("REPORT");
        player.Look("report");
        player.Tap("SENDREPORT");
        player.Look("reported");
        player.Tap("OK");
        player.Tap(kit.chat.view.close_btn);
        player.Wait(0.5);

        player.Tap(player.Table.view.seats[2].portrait);
        player.Look("profile");
        player.Tap("SEASONS");
        player.Look("seasons");
        player.Tap(player.Get<SeasonsList>().seasons_container.CloseButton);
        player.Tap(kit.profile.view.CloseButton);
        player.Tap(kit.menu.Button);
        player.Look("menu");
        player.Tap(kit.menu.Menu.CloseButton);
    }
}
