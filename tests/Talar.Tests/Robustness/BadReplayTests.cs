/*
 * Spoils a replay's records one entry at a time and checks that playback still comes to a stop.
 * The test catches a good replay_show reply on the wire, mutes the wire, and then pushes altered
 * copies of that reply into a newly opened replay scene. Each copy is played in frames of one
 * second until Playback stops running.
 */
using System.Text.Json;
using Talar.Client.Spectate;
using Talar.Net;

namespace Talar.Tests.Robustness;

/// <summary>A replay's records are read only as they are played, long after their event was handled.</summary>
public class BadReplayTests
{
    [Theory, InlineData("hokm"), InlineData("shelem"), InlineData("bidel")]
    public void A_replay_with_any_entry_of_a_record_spoiled_plays_to_an_end(string kind)
    {
        Reply match = Reply.Empty;
        using var player = Venue.Reach("replays");
        // Must be attached before OpenReplay, whose reply it catches.
        player.Wire.Heard += (name, json) => match = name == "replay_show" ? Reply.Parse(json) : match;
        player.OpenReplay(kind);
        player.Wire.Muted = true;
        // Three records are kept but only the first two are spoiled, so a good one follows the bad
        // one.
        var records = match.List("game").Take(3).Select(step => step.Entries("dast_play")).ToList();
        var monkey = new Monkey(4);

        foreach (var (record, entry) in records.Take(2).SelectMany((fields, record) => fields.Select((_, entry) => (record, entry))))
        {
            foreach (var bad in (string[])["x", "-1", "5", "2147483647"])
            {
                // A record is sent as a string that holds a list, such as "[1,x,3]", so a bare x
                // spoils the record without making the surrounding JSON invalid.
                var game = records.Select((fields, i) => fields.Select((good, j) => (i, j) == (record, entry) ? bad : good))
                    .Select(fields => new { dast_play = $"[{string.Join(',', fields)}]" });
                player.Open("replay");
                player.PushJson("replay_show", JsonSerializer.Serialize(new { kind, users = match.Text("users"), game }));
                player.Get<replay>().change_view(monkey.Pick([0, 1, 2, 3]));
                player.Tap(player.Replay.play_btn);
                for (var seconds = 0; player.Get<Playback>().IsRunning; seconds++)
                {
                    Assert.True(seconds < 200, $"With entry {entry} of record {record} = {bad}, the replay never ends.");
                    player.Frame(1);
                    if (monkey.OneIn(100))
                    {
                        player.Host.Paint();
                    }
                }
            }
        }
    }
}
