/*
 * Holds the table of scenes against the code and against the tours. One test collects scene names
 * from the client's sources with the Loading pattern and wants exactly the table's keys. The other
 * finds the test methods of the Tours namespace by reflection, runs them in this process with a
 * shared set as their itinerary, and wants no scene left out of it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Talar.Client;

namespace Talar.Tests.Robustness;

public partial class SceneTests
{
    [Fact]
    public void The_scenes_that_the_code_loads_are_exactly_those_that_exist()
    {
        var loaded = Repository.ClientSources
            .SelectMany(source => Loading().Matches(source))
            .SelectMany(call => call.Groups["scene"].Captures.Select(name => name.Value))
            .ToHashSet();

        Assert.Equal(Scenes.All.Keys.Order(), loaded.Order());
    }

    [Fact]
    public void The_tours_together_stop_at_every_scene()
    {
        HashSet<string> visited = [];
        Tour.Itinerary.Value = visited;
        var tours = typeof(SceneTests).Assembly.GetTypes().Where(type => type.Namespace == "Talar.Tests.Tours").SelectMany(type => type.GetMethods());
        foreach (var tour in tours.Where(method => method.IsDefined(typeof(FactAttribute))))
        {
            // A tour fed by member data gets one row instead of all its own: the phone size alone
            // if it takes one argument, else English and the phone size.
            object?[] phone = tour.GetParameters().Length == 1 ? [$"{WindowSize.Phone}"] : ["en", $"{WindowSize.Phone}"];
            var everywhere = tour.IsDefined(typeof(MemberDataAttribute)) ? [phone] : Array.Empty<object?[]>();
            // A tour without any data still runs once, as DefaultIfEmpty supplies a row of no
            // arguments.
            var rows = tour.GetCustomAttributes<InlineDataAttribute>().Select(row => row.Data).Concat(everywhere).DefaultIfEmpty([]);
            foreach (var row in rows.Where(row => !row.Contains("pr")))
            {
                tour.Invoke(Activator.CreateInstance(tour.DeclaringType!), row);
            }
        }

        Assert.Empty(Scenes.All.Keys.Except(visited));
    }

    /// <summary>
    /// The scene group sits inside a repeated group, so one call can capture several names:
    /// load_scene(won ? "online" : "room") yields both. Text within nested brackets is passed over.
    /// </summary>
    [GeneratedRegex("""
        (load_scene|\.Opens|[Ss]tage\.Load|LeaveOptions|LanguageChoice)\( ([^()"]|\([^()]*\)|"(?<scene>[^"]*)")* \)
        | (back:|LobbyTutorial\(view,)\s "(?<scene>[^"]*)"
        | =>\s "(?<scene>room[^"]*)"
        | "(?<scene>\w+_talar|helpcenter\w*|avatars_\w+)"  # names kept in tables of lobbies, tutorials and shops
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Loading();
}
