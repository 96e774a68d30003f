namespace Talar.StandIn;

/// <summary>What one player may see of another: their numbers at a game, and their ranks in past seasons.</summary>
sealed class Profiles
{
    const int PastSeasons = 4;

    readonly World world;

    public Profiles(World world)
    {
        this.world = world;
        world.On("profile", (peer, request) =>
        {
            if (world.Accounts.Find(request.Text("name")) is { } account)
            {
                peer.Send("profile_show", ProfileOf(account, Enum.Parse<Game>(request.TextOr("game", "hokm"), ignoreCase: true)));
            }
        });
        world.On("season_results", (peer, request) => peer.Send("seasons", new { seasons = SeasonsOf(request.Text("name")) }));
    }

    public object ProfileOf(Account account, Game game) => new
    {
        points = account[game].Weekly,
        points_all = account[game].Points,
        rank = world.Accounts.Rank(account, player => player[game].Weekly),
        rank_all = world.Accounts.Rank(account, player => player[game].Points),
        level = account.Level,
        win_percent = account[game].WinPercent,
        username = account.Name,
        avatar = world.Accounts.PictureUrl(account),
        game = game.ToString().ToLowerInvariant(),
    };

    /// <summary>Made up from the name, so that it is the same every time.</summary>
    IEnumerable<object> SeasonsOf(string name)
    {
        var past = new Random(name.Sum(letter => letter));
        return
            from game in Enum.GetValues<Game>()
            from season in Enumerable.Range(1, PastSeasons).Reverse()
            select new { game, rank = past.Next(1, 120), year = world.Say("2025", "1404"), season };
    }
}
