/*
 * Fills the settings with absurd values and opens each scene on top of them. The keys come from a
 * regular expression run over the client's sources, so a new read written in the same form is
 * covered without a change here. Each scene gets a fresh player, whose settings are filled before
 * it opens, and then ten random moves.
 */
using System.Text.RegularExpressions;

namespace Talar.Tests.Robustness;

/// <summary>One screen stores what the server said, and another reads it much later.</summary>
public partial class BadSettingsTests
{
    [Theory, InlineData(-1, ""), InlineData(int.MaxValue, "x"), InlineData(int.MinValue, "[{\"\u202E,😄/..\n")]
    public void Every_screen_opens_whatever_nonsense_is_stored(int number, string text)
    {
        var reads = Repository.ClientSources.SelectMany(source => Reading().Matches(source)).DistinctBy(read => read.Value).ToList();
        var monkey = new Monkey(6);
        // If the pattern stopped matching, nothing would be stored and the test would pass without
        // testing anything.
        Assert.True(reads.Count > 30);

        foreach (var scene in Client.Scenes.All.Keys)
        {
            using var player = Player.Scripted("update");
            foreach (var (kind, key) in reads.Select(read => (read.Groups["kind"].Value, read.Groups["key"].Value)))
            {
                Action store = kind switch
                {
                    "Int" => () => player.Settings.Set(key, number),
                    "Float" => () => player.Settings.Set(key, (float)number),
                    _ => () => player.Settings.Set(key, string.Concat(Enumerable.Repeat(text, 500))),
                };
                store();
            }

            player.Open(scene);
            player.Skip(2);
            for (var move = 0; move < 10; move++)
            {
                monkey.Act(player);
            }
        }
    }

    // The language is only ever stored as one of the two that exist.
    [GeneratedRegex("""ettings\.Get(?<kind>Int|Float|String)\("(?!_language")(?<key>[^"]+)""")]
    private static partial Regex Reading();
}
