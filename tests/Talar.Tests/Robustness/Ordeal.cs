using Talar.Client.Widgets;

namespace Talar.Tests.Robustness;

/// <summary>Puts one scene through the spoiled forms of all its events, and gathers whatever goes wrong.</summary>
sealed class Ordeal(Recording recording) : IDisposable
{
    const int MostSequences = 2000;
    const int ToastsGone = 12;
    const long MostBytesAFrame = 300 << 20;

    /// <summary>Events of which only the first counts, so that each needs a fresh screen.</summary>
    static readonly string[] Lasting = ["dast_ground_show", "replay_show"];

    readonly Monkey monkey = new(7);
    readonly Dictionary<string, string> faults = [];
    Player? client;
    Scene? staged;

    public string Doing { get; private set; } = "";

    public IReadOnlyCollection<string> Run()
    {
        foreach (var name in recording.Events)
        {
            var samples = recording.SamplesOf(name);
            if (samples.Count == 0)
            {
                faults[name] = $"{name} has no sample: the stand-in did not send it, so write one into samples.txt";
            }

            foreach (var sample in samples)
            {
                Try($"a good {name}", () => Recover(sample));
                Jostle(sample);
            }
        }

        return faults.Values;
    }

    public void Dispose() => Discard();

    /// <summary>The bad events come between random taps, keys and drags, in either language, to a player or a spectator.</summary>
    void Jostle(Sample sample)
    {
        Discard();
        foreach (var (what, json) in Spoiler.Spoil(sample.Json))
        {
            Try($"{sample.Name}{what}", () =>
            {
                var player = Stage(sample, monkey.Pick(["en", "pr"]), watching: monkey.OneIn(3));
                Push(player, sample.Name, json);
                if (monkey.OneIn(40))
                {
                    player.Host.Paint();
                }

                monkey.Act(player);
                player.Skip(monkey.OneIn(20) ? 2 : 0);
                if (monkey.OneIn(100))
                {
                    Discard();
                }
            });
        }
    }

    /// <summary>After all the bad events, the good one shows what it shows to a client that never saw them.</summary>
    void Recover(Sample sample)
    {
        Discard();
        var (once, twice) = (Outcome(sample), Outcome(sample));
        Discard();
        foreach (var (what, json) in Spoiler.Spoil(sample.Json))
        {
            Try($"{sample.Name}{what}", () => PushAndSettle(Stage(sample), sample.Name, json));
        }

        Doing = $"a good {sample.Name} after the bad ones";
        var after = Outcome(sample);

        // A number may have a long way to count back.
        for (var frame = 0; frame < 300 && Lacking().Concat(Stale()).Any(); frame++)
        {
            client!.Lab.Step();
            after = Texts(client);
        }

        if (Lacking().Concat(Stale()).Any())
        {
            faults[Doing] = $"{Doing} lacks [{Excerpt(Lacking())}] and leaves [{Excerpt(Stale())}]";
        }

        IEnumerable<string> Lacking() => once.Intersect(twice).Except(after);

        // An event that shows the same however often it comes replaces what was there. Any other adds to it.
        IEnumerable<string> Stale() => once.SequenceEqual(twice) ? after.Except(once) : [];

        static string Excerpt(IEnumerable<string> texts) => string.Join(" | ", texts.Take(5).Select(text => string.Concat(text.Take(30))));
    }

    /// <summary>What is shown after the good event, which no handler may stop at.</summary>
    List<string> Outcome(Sample sample)
    {
        Stage(sample).Skip(ToastsGone);
        var player = Stage(sample);
        player.ToleratesBadReplies = false;
        Push(player, sample.Name, sample.Json);
        player.ToleratesBadReplies = true;
        player.Skip(1);
        return Texts(player);
    }

    /// <summary>The scene and its texts, but for what is left to chance: an avatar's initial, and the commas of a number that has counted.</summary>
    static List<string> Texts(Player player) =>
    [
        player.SceneName,
        .. player.Shown<Label>().Where(label => !label.SelfAndAncestors().OfType<Avatar>().Any()).Select(label => label.Text.Replace(",", "")),
    ];

    /// <summary>Lets what the event started run out, as a deal or a toast that is under way would make its handler drop the next one.</summary>
    static void PushAndSettle(Player player, string name, string? json)
    {
        var pending = player.Scene.Pending;
        Push(player, name, json);
        for (var frame = 0; frame < 20 && player.Scene.Pending > pending; frame++)
        {
            player.Frame(1);
        }
    }

    static void Push(Player player, string name, string? json)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        player.Until(() => player.App.Keeper.Current?.IsUp == true);
        player.PushJson(name, json);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, MostBytesAFrame);
        Assert.InRange(player.Scene.Pending, 0, MostSequences);
    }

    /// <summary>The client on the scene and ready for the sample. One that has left comes back, with whatever it stored meanwhile.</summary>
    Player Stage(Sample sample, string language = "en", bool watching = false)
    {
        if (client is not null && (client.Scene != staged || Lasting.Contains(sample.Name)) && !Enter(client, sample))
        {
            Discard();
        }

        if (client is null)
        {
            client = recording.Double(language, watching);
            client.ToleratesBadReplies = true;
            Assert.True(Enter(client, sample), $"{recording.Scene} was left for {client.SceneName} before the event came");
        }

        return client;
    }

    bool Enter(Player player, Sample sample)
    {
        player.Open(recording.Scene);
        staged = player.Scene;
        foreach (var (name, json) in sample.Prelude.TakeWhile(_ => player.SceneName == recording.Scene))
        {
            Push(player, name, json);
        }

        return player.Scene == staged && player.SceneName == recording.Scene;
    }

    void Try(string what, Action step)
    {
        Doing = what;
        try
        {
            step();
        }
        catch (Exception error)
        {
            var cause = error.GetBaseException();
            var place = cause.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("at Talar.", StringComparison.Ordinal))?.Trim();
            faults.TryAdd($"{cause.GetType()} {place}", $"{Doing}: {cause.GetType().Name}: {cause.Message}\n    {place}");
            Discard();
        }
    }

    void Discard()
    {
        client?.Dispose();
        client = null;
    }
}
