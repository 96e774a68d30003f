/*
 * Measures the game as a separate process: its first pictures, its processor share and memory at
 * rest and at a live table, and its memory over many scene changes. Each public method sets up its
 * own logged-in installation, starts the game there, and reports against an empty window or an
 * earlier reading of its own. Clicks go to the display at pixels that a headless twin worked out,
 * and the game's debug lines tell when a scene has been reached.
 */
using System.Diagnostics;
using Talar.Client.Session;

namespace Talar.Bench;

/// <summary>The published game in a real window of 540 × 960, watched from outside.</summary>
static class WindowBench
{
    const int Starts = 15;
    const double Megabyte = 1024 * 1024;

    /// <summary>
    /// Key is the text key of a tab's label, Scene the name the game logs once the tab is open.
    /// Neighbours differ, the last and first included, so each click leaves the scene that the
    /// click before it opened.
    /// </summary>
    static readonly (string Key, string Scene)[] Round = [("FRIENDS", "friends"), ("NEWS", "news"), ("MORE", "more_menu"), ("HOME", "online")];

    /// <summary>
    /// The game and the empty window take turns, so a slow spell of the machine weighs on both
    /// medians. With an empty window at 100 ms, the splash may take 130 ms and the whole start
    /// screen 200 ms.
    /// </summary>
    public static async Task FirstFrame()
    {
        await using var installation = await Installation.LoggedIn();
        using var pictures = new Pictures(installation.Display);
        var (splash, startScreen, empty) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < Starts; i++)
        {
            var game = await pictures.Of(installation.StartQuietGame, count: 2);
            splash.Add(game[0].TotalMilliseconds);
            startScreen.Add(game[1].TotalMilliseconds);
            empty.Add((await pictures.Of(installation.StartEmptyWindow, count: 1))[0].TotalMilliseconds);
        }

        Report.Ratio("first frame: wall and emblem", splash.Median(), "ms", "empty window", empty.Median(), limit: 1.3);
        Report.Ratio("the whole start screen", startScreen.Median(), "ms", "empty window", empty.Median(), limit: 2);
    }

    /// <summary>The home and a lobby, with nothing changing on either, and the empty window waiting beside them.</summary>
    public static async Task AtRest()
    {
        var (tile, lobby) = LobbyTile();
        await using var installation = await Installation.LoggedIn();
        var empty = await EmptyWindowAtRest(installation);
        using var game = installation.StartGame();
        await game.Logs("connect");
        var (home, resident) = await Watch(game, seconds: 30);
        // The first click only selects the tile, and the second opens its lobby.
        await installation.Display.Click(tile);
        await installation.Display.Click(tile);
        await game.Logs($"scene {lobby}");
        var (inLobby, _) = await Watch(game, seconds: 30);
        Report.Limit("home at rest: share of a core", home, "%", 0.3, ("empty window", empty.Processor));
        Report.Limit("lobby at rest: share of a core", inLobby, "%", 0.3, ("empty window", empty.Processor));
        Report.Limit("home at rest: resident memory", resident, "MB", 130, ("empty window", empty.Resident));
    }

    /// <summary>A headless client starts the match and leaves; the real one is then called back to that seat.</summary>
    public static async Task LiveTable()
    {
        await using var installation = await Installation.LoggedIn();
        // The lab has to be disposed before the game starts, so that the seat is left for the game
        // to return to. The room scene is then awaited without a single click.
        using (var lab = new Lab(installation.Server))
        {
            lab.SignIn().DealHokm();
        }

        var empty = await EmptyWindowAtRest(installation);
        using var game = installation.StartGame();
        await game.Logs("scene room");
        var (processor, resident) = await Watch(game, seconds: 30);
        Report.Limit("live Hokm table: share of a core", processor, "%", 2.5, ("empty window", empty.Processor));
        Report.Limit("live Hokm table: resident memory", resident, "MB", 95, ("empty window", empty.Resident));
    }

    public static async Task SceneChanges()
    {
        var tabs = TabPixels();
        await using var installation = await Installation.LoggedIn();
        using var game = installation.StartGame();
        await game.Logs("connect");
        var resident = new List<double>();
        for (var change = 0; change < 500; change++)
        {
            await installation.Display.Click(tabs[change % Round.Length]);
            await game.Logs($"scene {Round[change % Round.Length].Scene}");
            // Read only after the scene's log line, so entry n holds the memory after n + 1
            // changes: index 49 is the one after 50.
            resident.Add(game.Usage().Resident / Megabyte);
        }

        Report.Ratio("memory after 500 scene changes", resident[^1], "MB", "after 50", resident[49], limit: 1.1);
    }

    static async Task<(double Processor, double Resident)> EmptyWindowAtRest(Installation installation)
    {
        using var window = installation.StartEmptyWindow();
        return await Watch(window, seconds: 30);
    }

    /// <summary>Once the screen has settled: the percentage of a core it takes, and the most megabytes it has resident.</summary>
    static async Task<(double Processor, double Resident)> Watch(ChildProcess game, int seconds)
    {
        // Leaves the work of starting or changing scene out of the figures.
        await Task.Delay(TimeSpan.FromSeconds(3));
        var (before, resident) = game.Usage();
        var watched = Stopwatch.StartNew();
        for (var second = 0; second < seconds; second++)
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            resident = Math.Max(resident, game.Usage().Resident);
        }

        // Processor time is a running total, so the difference is divided by the time that really
        // passed, which the delays can stretch beyond the seconds asked for. For example, 0.09 s
        // of work in 30 s is 0.3 %.
        return (100 * ((game.Usage().Processor - before) / watched.Elapsed), resident / Megabyte);
    }

    /// <summary>The first game's tile on the home, which a second tap opens, and the lobby that it opens.</summary>
    static (SKPointI Tile, string Lobby) LobbyTile()
    {
        using var twin = new Lab().SignIn();
        // The pixel has to be read while the twin is still on the home, before EnterLobby leaves
        // it.
        var tile = twin.PixelAt(twin.Get<connectionScript>().view.games[0]);
        return (tile, twin.EnterLobby(1).SceneName);
    }

    /// <summary>A headless client lays its screens out exactly as the window does.</summary>
    static SKPointI[] TabPixels()
    {
        using var twin = new Lab().SignIn();
        // The pixels keep the order of Round, so one index serves for both the click and the scene
        // to expect.
        return [.. Round.Select(tab => twin.PixelAt(twin.Shown<Label>().Last(label => label.Text == twin.T(tab.Key))))];
    }
}
