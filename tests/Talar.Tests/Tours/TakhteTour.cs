/*
 * Plays a backgammon match from the empty seats to a win, and then shows a loss by a pushed
 * message. Positions that chance would seldom bring, such as a checker on the bar or the bearing
 * off, are set up on the server's match by Stage. After that the player rolls until a move exists,
 * because Steps, from which the taps are taken, depends on the dice. Visit and VisitPanels look at
 * the panels around the board and close them again.
 */
using Talar.Client.Backgammon;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tours;

public class TakhteTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void From_the_seats_to_the_end(string language, string window)
    {
        using var player = Tour.Begin(language, shortMatches: true, window: window).EnterLobby(4).CreateRoom();
        var (view, kit) = (player.Takhte.view, player.Takhte.kit);
        player.Look("seating", settle: 4);
        Visit(player, kit.moderation.online_user_btn, "users");
        Visit(player, kit.moderation.block_show_btn, "black-list");
        Visit(player, view.rules_btn, "rules");
        player.Tap("SITHERE");
        player.Until(() => player.Takhte.seating.view.start_game.Visible);
        player.Look("start");
        player.Tap("TAKHTESTART");
        player.Look("opening");
        player.Tap("TAKHTEROLLFIRST");
        player.Look("opening-dice", settle: 2.8);
        player.RollUntilMove();
        // Steps holds the moves now possible; tapping the point one of them starts from lights up
        // where the checker can go.
        player.Tap(view.board[player.Steps[^1].From]);
        player.Look("lit");
        VisitPanels(player);

        // One checker on the bar, and a long way behind.
        Stage(player, Side.Opening.Move(13, Side.Bar), Side.Opening.Move(24, Side.Bar));
        player.Tap(view.board[Step.Bar]);
        player.Look("bar");

        // Both sides still add up to fifteen checkers: 11 off with 2 and 2 on the board for the
        // player, 3 off with 7 and 5 for the rival. With four left, the player's match is soon
        // over.
        Stage(player, default(Side).Add(Side.Off, 11).Add(1, 2).Add(2, 2), default(Side).Add(Side.Off, 3).Add(6, 7).Add(5, 5));
        player.Move(player.Steps[0]);
        player.Tap(view.board[player.Steps[0].From]);
        player.Look("bearing-off");
        player.Tap(view.board[player.Steps[0].From]);
        player.Tap(view.role_option);
        player.Push("not_remaining");
        player.Look("no-move", settle: 1.6);
        // Any legal move will do, so the first is taken. The roll stands in the loop's step as
        // well, since after a move the next one may need new dice.
        for (player.RollUntilMove(); !player.GameIsOver; player.RollUntilMove())
        {
            player.Move(player.Steps[0]);
        }

        player.Look("win", settle: 1.5);
        player.Tap(player.Takhte.ending.end_win_game_win.CloseButton);
        player.Look("over", settle: 4);
        // Here the rival is named as the winner, so the losing screen can be seen in the same run,
        // after the real win.
        player.Push("end_game", new { end_game = 1, barande = kit.room.Spots[1].Name });
        player.Look("lose", settle: 1.5);
        player.Tap("LEAVETABLE");
        player.UntilOn("takhte_talar");
    }

    /// <summary>
    /// Replaces the position on the server, not on the client, and needs a match in progress. It
    /// returns when the player has dice with at least one move, so Steps can be used straight away.
    /// </summary>
    static void Stage(Player player, Side mine, Side theirs)
    {
        ((TakhteMatch)player.World.Feature<Rooms>().Find(player.Name)!.Match!).SetUp(mine, theirs);
        player.Until(() => player.Takhte.view.role_dice_first_btn.Visible);
        player.RollUntilMove();
    }

    static void Visit(Player player, Button opener, string state)
    {
        player.Tap(opener);
        player.Look(state);
        // The last popup shown is the one just opened, so it is closed without the caller having
        // to name it.
        player.Tap(player.Shown<Client.Widgets.Popup>()[^1].CloseButton);
    }

    /// <summary>
    /// Needs a seated rival, whose name is put on the pushed message. The chat and the profile are
    /// closed by their own buttons, the rest through Visit, so the board is free again on return.
    /// </summary>
    static void VisitPanels(Player player)
    {
        var kit = player.Takhte.kit;
        Visit(player, kit.menu.Button, "menu");
        player.SendPhraseAndEmoji(kit, emoji: 66);
        player.Tap(kit.chat.Button);
        player.Push(
            "messages",
            new { sender = kit.room.Spots[1].Name, ava = "", id = "t1", reply_to = "", gm = 0, message = "جفت شش بیاید، کار تمام است 🎲" });
        player.Look("chat");
        player.Tap(player.Shown<message>()[^1].view.Children.OfType<Button>().Last());
        player.Tap("REPORT");
        player.Look("report");
        player.Tap("SENDREPORT");
        player.Look("reported");
        player.Tap("OK");
        player.Tap(kit.chat.view.close_btn);
        player.Tap(player.Takhte.view.user2);
        player.Look("profile");
        Visit(player, kit.profile.view.seasons_btn, "seasons");
        player.Tap(kit.profile.view.CloseButton);
    }
}
