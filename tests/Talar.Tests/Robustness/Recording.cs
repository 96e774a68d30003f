using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Talar.Tests.Robustness;

/// <summary>A good event, and the events that put its screen into the state in which it comes.</summary>
sealed record Sample(string Name, string Json, IReadOnlyList<(string Name, string Json)> Prelude);

/// <summary>What the stand-in says to one scene: on arrival, and at a table throughout a match.</summary>
sealed partial class Recording
{
    static readonly ILookup<string, string> Written = File.ReadLines(Repository.PathOf("tests", "Talar.Tests", "Robustness", "samples.txt"))
        .Where(line => line is not ("" or ['#', ..]))
        .Select(line => line.Split(' ', 2))
        .ToLookup(parts => parts[0], parts => parts.ElementAtOrDefault(1) ?? "{}");

    readonly List<(string Name, string Json)> heard = [];
    readonly Dictionary<string, byte[]> files;

    public Recording(string scene)
    {
        Scene = scene;
        using var player = Venue.Reach(scene, heard: (name, json) => heard.Add((name, json)));
        player.Settings.Save();
        files = new(player.Disk.Files.Contents);
        var screen = player.App.Screen!;
        player.Wait(1.5);
        if (Venue.Tables.Contains(scene))
        {
            player.BeginMatch();
            while (!player.GameIsOver)
            {
                player.PlayOn();
            }
        }

        Events = [.. screen.Events.Distinct().Except(["connect", "disconnect"])];
    }

    public string Scene { get; }

    /// <summary>The server's events that the scene handles.</summary>
    public IReadOnlyList<string> Events { get; }

    /// <summary>Of each set of fields that the event came with, the fullest one; and the event's samples written by hand.</summary>
    public List<Sample> SamplesOf(string name)
    {
        var recorded = heard.Index().Where(one => one.Item.Name == name)
            .GroupBy(one => string.Join(',', JsonNode.Parse(one.Item.Json)!.AsObject().Select(field => field.Key)))
            .Select(shape => shape.MaxBy(one => one.Item.Json.Length))
            .Select(one => new Sample(name, one.Item.Json, Before(one.Index)));
        var written = Written.Contains($"{Scene}:{name}") ? Written[$"{Scene}:{name}"] : heard.Exists(one => one.Name == name) ? [] : Written[name];
        var prelude = Before(Venue.Tables.Contains(Scene) ? heard.Count / 2 : heard.Count);
        var id = Id().Match(string.Concat(prelude.Select(one => one.Json))).Groups[1].Value;
        return [.. recorded, .. written.Select(json => new Sample(name, json.Replace("$id", id), prelude))];
    }

    /// <summary>A client with the recorded one's settings, whose server is the test itself.</summary>
    public Player Double(string language, bool watching)
    {
        var disk = new Disk();
        disk.Secrets.Write("token", "any");
        foreach (var (name, content) in files)
        {
            disk.Files.Write(name, content);
        }

        var player = new Lab().Launch(disk: disk);
        player.Wire.Muted = true;
        player.App.SetLanguage(persian: language == "pr");
        player.Settings.Set("lm", language == "pr" ? 0 : 1);
        if (watching)
        {
            // Whoever is in none of a table's seats is its spectator.
            Array.ForEach(["id", "name", "username"], key => player.Settings.Set(key, "stranger"));
        }

        return player;
    }

    List<(string Name, string Json)> Before(int index) => [.. heard[..index].AsEnumerable().Reverse().DistinctBy(one => one.Name).Reverse()];

    [GeneratedRegex(@"""id\\*"":\\*""([\w-]+)")]
    private static partial Regex Id();
}
