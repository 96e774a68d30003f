/*
 * Answers two requests: the table of levels with the player's place in it, and the list of ways to
 * earn experience. Both need the player's total, which an account does not hold directly: it has a
 * level and the experience gained within that level. StartOf turns a level into the total at which
 * it begins, by adding up the ranges of the levels below, and TotalOf adds the account's own part.
 */
namespace Talar.StandIn;

/// <summary>The table of levels, and the ways of earning experience.</summary>
sealed class Experience
{
    const int LevelsListed = 60;

    static readonly Rule[] Rules =
    [
        new(Results.WinnerXp, ("Win at Hokm", "برد در حکم"), ("Reach seven points with your partner.", "همراه یارتان به هفت امتیاز برسید.")),
        new(
            Results.WinnerXp,
            ("Win at Shelem", "برد در شلم"),
            ("Be the first team to reach the end score.", "زودتر از حریف به امتیاز پایانی برسید.")),
        new(
            Results.WinnerXp,
            ("Win at Bidel", "برد در بیدل"),
            ("Finish with one of the two lowest totals.", "جزو دو نفری باشید که کمترین امتیاز را دارند.")),
        new(Results.WinnerXp, ("Win at backgammon", "برد در تخته‌نرد"), ("Bear off first and take the match.", "زودتر مهره‌هایتان را خارج کنید.")),
        new(Results.WinnerXp, ("Win for your clan", "برد برای گروه"), ("Win your table in a clan war.", "میزتان را در جنگ گروه‌ها ببرید.")),
    ];

    public Experience(World world)
    {
        // Lists at least 60 levels and at least ten beyond the player's own: level 55 gets 65
        // rows. Each row ends one point below the start of the next, so the bands neither overlap
        // nor leave gaps.
        world.On("get_levels", (peer, _) => peer.Send("show_levels_list", new
        {
            xp = TotalOf(peer.Account),
            levels = Enumerable.Range(1, Math.Max(LevelsListed, peer.Account.Level + 10)).Select(level => new
            {
                level,
                min_points = StartOf(level),
                max_points = StartOf(level + 1) - 1,
                mine = level == peer.Account.Level,
            }),
        }));
        world.On("get_xp", (peer, _) => peer.Send("show_xp_list", new
        {
            my_xp = TotalOf(peer.Account),
            xp = Rules.Select(rule => new
            {
                header = world.Say(rule.Header.English, rule.Header.Persian),
                text = world.Say(rule.Text.English, rule.Text.Persian),
                xp = rule.Xp,
            }),
        }));
    }

    /// <summary>
    /// Level 1 sums an empty range and starts at 0; level 3 starts at RangeOf(1) + RangeOf(2). The
    /// level must be at least 1, since Range throws on a negative count.
    /// </summary>
    static int StartOf(int level) => Enumerable.Range(1, level - 1).Sum(Account.RangeOf);

    static int TotalOf(Account account) => StartOf(account.Level) + account.Xp;

    sealed record Rule(int Xp, (string English, string Persian) Header, (string English, string Persian) Text);
}
