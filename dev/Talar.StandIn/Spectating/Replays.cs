namespace Talar.StandIn;

/// <summary>Finished card matches: the search for them, and their records.</summary>
sealed class Replays
{
    const int MostListed = 10;
    const int ArchivedOfEachGame = 2;
    const int FirstArchivedId = 4801;

    static readonly GameKind[] Kinds = [HokmGame.Kind, ShelemGame.Kind, BidelGame.Kind];

    readonly World world;

    public Replays(World world)
    {
        this.world = world;
        world.On("get_replay_list", (peer, request) =>
            peer.Send("show_replay_list", new { rooms = Search(peer.Account, request.Text("id")).Select(Entry) }));
        world.On("get_replay", (peer, request) =>
        {
            if (Search(peer.Account, request.Text("id")).FirstOrDefault() is { } match)
            {
                peer.Send("replay_show", Replay(match));
            }
        });
    }

    /// <summary>Matches from before the server started. They are played, in a world of their own, when first asked for.</summary>
    public IReadOnlyList<FinishedMatch> Archive => field ??= PlayArchive(world.Options);

    /// <summary>A match by its id, or the latest ones of a room; for an empty text, the player's own and then the archive.</summary>
    IEnumerable<FinishedMatch> Search(Account player, string text)
    {
        var id = text.Trim();
        var latest = world.Feature<Results>().Matches.Where(match => match.Kind.Game != Game.Takhte).Reverse();
        if (id.Length == 0)
        {
            return latest.Where(match => match.Players.Contains(player)).Take(MostListed).Concat(Archive);
        }

        var found = latest.Where(IsMeant).Take(MostListed).ToList();
        return found.Count > 0 ? found : Archive.Where(IsMeant);

        bool IsMeant(FinishedMatch match) => match.Id == id || match.RoomName.Equals(id, StringComparison.OrdinalIgnoreCase);
    }

    static object Entry(FinishedMatch match) => Payload.Merge(
        new { room_kind = KindOf(match), room_id = match.Id },
        Users(match),
        match.Outcome.Scores.Index().ToDictionary(side => $"points_{side.Index + 1}_all", side => side.Item));

    static object Replay(FinishedMatch match) => new
    {
        kind = KindOf(match),
        users = Payload.Record(Users(match)),
        game = match.Outcome.Records.Select(fields => new { dast_play = $"[{string.Join(',', fields)}]" }),
    };

    /// <summary>A clan-war match is replayed as the Bidel that it is.</summary>
    static string KindOf(FinishedMatch match) => Kinds.First(kind => kind.Game == match.Kind.Game).Name;

    static Dictionary<string, string> Users(FinishedMatch match) =>
        match.Players.Index().ToDictionary(seat => $"user_{seat.Index + 1}", seat => seat.Item.Name);

    static List<FinishedMatch> PlayArchive(WorldOptions options)
    {
        var past = new World(new WorldOptions { Seed = ~options.Seed, Language = options.Language });
        var played = past.Feature<Results>().Matches;
        var matches = new List<FinishedMatch>();
        foreach (var kind in Kinds)
        {
            past.Feature<HouseRooms>().OpenShow(kind);
        }

        // A match takes some twenty minutes; the limit only keeps a fault in a game from hanging the server.
        while (matches.Count < Kinds.Length * ArchivedOfEachGame && past.Now < TimeSpan.FromHours(4).TotalSeconds)
        {
            past.Advance(60);
            matches = [.. Kinds.SelectMany(kind => played.Where(match => match.Kind == kind).Take(ArchivedOfEachGame))];
        }

        return [.. matches.Select((match, index) => match with { Id = $"{FirstArchivedId + index}" })];
    }
}
