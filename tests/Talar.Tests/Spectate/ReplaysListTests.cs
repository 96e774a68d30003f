/*
 * Sends a search from the scripted replay list, feeds the answers by hand and checks the rows,
 * then taps one and expects its id in the replay_id setting, which is how the replay scene learns
 * which match to ask for.
 */
using Talar.Client.Spectate;

namespace Talar.Tests.Spectate;

public class ReplaysListTests
{
    [Fact]
    public void Searches_add_up_show_partners_together_and_lead_to_the_replay()
    {
        using var player = Player.Scripted("replays");
        player.Wait(1);
        player.Type("hall");
        player.Press(Key.Enter);
        var request = Assert.Single(player.Wire.Sent);
        Assert.Equal(("get_replay_list", "zeq", "hall"), (request.Name, request["room"], request["id"]));

        player.Push("show_replay_list", new { rooms = Array.Empty<object>() });
        Assert.True(player.Sees(player.T("NOREPLAYS")));
        player.Push("show_replay_list", new { rooms = new[] { Entry("shelem", "7") } });
        player.PushBad("show_replay_list", new { rooms = "[{" });
        player.Push("show_replay_list", new { rooms = new[] { Entry("bidel", "8") } });

        // Two rows remain although an empty and a malformed answer came as well. Shelem puts seats
        // 1 and 3 before one shared score, while Bidel gives each player a score, in the same seat
        // order 1, 3, 2, 4.
        var rows = player.Shown<replayBtn>();
        Assert.Equal(
            ["Shelem 7 a c 10 b d 20", "Bidel 8 a 10 c 30 b 20 d 40"],
            rows.Select(row => string.Join(' ', row.Labels.Select(label => label.Text))));
        player.Tap(rows[1]);
        Assert.Equal(("replay", "8"), (player.SceneName, player.Settings.GetString("replay_id")));
    }

    static object Entry(string room_kind, string room_id) => Talar.StandIn.Payload.Merge(
        new { room_kind, room_id, user_1 = "a", user_2 = "b", user_3 = "c", user_4 = "d" },
        new { points_1_all = 10, points_2_all = 20, points_3_all = 30, points_4_all = 40 });
}
