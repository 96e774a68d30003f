using Talar.Client.Backgammon;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.Backgammon;

public class WholeMatchTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void AMatchIsPlayedByTapsThroughACutLink(bool automaticRoll)
    {
        using var player = Tour.Begin("en").EnterLobby(4).CreateRoom(("emtiaz_on_off", 3)).SitAndStartMatch();
        var table = player.Takhte;
        if (automaticRoll)
        {
            player.Tap(table.view.role_option);
        }

        var steps = 0;
        // RollUntilMove also runs after "continue", so the step following the cut starts from a
        // position where a move is possible.
        for (player.RollUntilMove(); !player.GameIsOver; player.RollUntilMove())
        {
            // A move made while the link is down is lost, and the server plays on meanwhile.
            if (++steps == 8)
            {
                player.Wire.Cut();
                player.Move(player.Steps[0]);
                player.Wait(45);
                player.Wire.Restore();
                player.Until(() => player.Connection.IsUp);
                // The wait gives a snapshot time to replace the board holding the lost move.
                player.Wait(1.5);
                continue;
            }

            player.Move(player.Steps[0]);
            Assert.Equal(BoardOnServer(player), table.position.my_checkers);
        }

        var (mine, theirs) = (int.Parse(table.view.user1.points_txt.Text, null), int.Parse(table.view.user2.points_txt.Text, null));
        Assert.True(steps > 30 && Math.Max(mine, theirs) >= 3);
        Assert.Equal(mine > theirs, table.ending.end_win_game_win.Visible);
        // With the automatic roll few requests are sent, as rolling is left to the server.
        Assert.Equal(automaticRoll, player.Sent("role_dice").Count < 5);

        player.Tap("LEAVETABLE");
        player.UntilOn("takhte_talar");
        Assert.Equal(Orientation.Portrait, player.Stage.Orientation);
    }

    [Fact]
    public void AnEndMissedWhileTheLinkWasDownIsShownWhenItIsBackAndTheOwnerCanStartAgain()
    {
        using var player = Tour.Begin("en", shortMatches: true).EnterLobby(4).CreateRoom().SitAndStartMatch();
        // The match is replaced on the server with one checker left on the last point, so it soon
        // ends without the player.
        var room = player.World.Feature<Rooms>().Find(player.Name)!;
        ((TakhteMatch)room.Match!).SetUp(default(Side).Add(Side.Off, 14).Add(1, 1), Side.Opening);
        player.Wire.Cut();
        player.Until(() => room.Match is null, within: 300);
        player.Wire.Restore();
        player.Until(() => player.Takhte.ending.end_win_game_win.ShowsSheet);

        player.Tap(player.Takhte.ending.end_win_game_win.CloseButton);
        player.Tap("TAKHTESTART");
        player.Until(() => player.Takhte.view.role_dice_first_btn.Visible, within: 2);
    }

    static int[] BoardOnServer(Player player)
    {
        // One step is run before reading, so the server has handled the move just sent.
        player.Lab.Step();
        return Reply.Parse(Payload.Record(player.World.Feature<Rooms>().Find(player.Name)!.Match!.Snapshot()!)).Board("user1_checkers");
    }
}
