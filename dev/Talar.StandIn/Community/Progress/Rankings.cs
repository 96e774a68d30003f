/*
 * Builds the leader boards afresh from the accounts and clans on each request, and stores no
 * standings. One number from the client picks both the game and the period of a player board, and
 * the local Score then decides the order, the rank and the points shown, so the three agree.
 */
namespace Talar.StandIn;

/// <summary>The leader boards. A week ends with Friday, and a season after thirteen weeks.</summary>
sealed class Rankings
{
    const int Seasonal = 10;
    const double Week = 7 * 86400;
    const double Season = 13 * Week;

    /// <summary>
    /// Weeks and seasons are both counted from this moment, so moving it shifts the end of both.
    /// </summary>
    static readonly DateTime FirstSaturday = new(2026, 3, 21, 0, 0, 0, DateTimeKind.Utc);

    readonly World world;

    public Rankings(World world)
    {
        this.world = world;
        world.On("get_best", (peer, request) => peer.Send("show_best_list", BoardOf(request.Int("kind"))));
        world.On("get_best_groups", (peer, _) => peer.Send("show_best_groups", new
        {
            best = world.Feature<Clans>().All.OrderByDescending(clan => clan.Points).Select(clan => new { name = clan.Name, points = clan.Points }),
        }));
    }

    object BoardOf(int code)
    {
        // Code 3 is the weekly board of game 3, and 13 the seasonal board of the same game.
        var (game, seasonal) = ((Game)(code % Seasonal), code > Seasonal);
        var period = seasonal ? Season : Week;
        // The remaining time is in seconds: eight days after the first Saturday, one day of the
        // second week is gone, so a weekly board has 518400 left, which is six days.
        return new
        {
            remain = period - ((world.Date - FirstSaturday).TotalSeconds % period),
            best = world.Accounts.All.OrderByDescending(Score).Select(account => new
            {
                username = account.Name,
                rank = world.Accounts.Rank(account, Score),
                win_percentage = $"{account[game].WinPercent}%",
                points = Score(account),
            }),
        };

        int Score(Account account) => seasonal ? account[game].Points : account[game].Weekly;
    }
}
