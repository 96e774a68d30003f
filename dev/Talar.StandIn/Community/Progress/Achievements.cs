/*
 * Works out the state of each goal from the account when it is needed, and stores only which goals
 * have been claimed. StatusOf is the shared rule: the list, the badge and the claim all go through
 * it. The badge is a stored number, refreshed when an account is created, when a match finishes
 * and after a successful claim, while the list is worked out on each request. Results must be
 * built first, because the constructor subscribes to its Finished event.
 */
namespace Talar.StandIn;

/// <summary>Goals that are measured against a player's real numbers. Each pays its gems once.</summary>
sealed class Achievements
{
    /// <summary>
    /// The first entry has a special role: the constructor marks Goals[0] as claimed for every new
    /// account, so keep first-win on top. The list is sent in this order.
    /// </summary>
    static readonly Goal[] Goals =
    [
        new("first-win", 20, "Win your first match", "اولین بردتان را به دست آورید", account => Wins(account) >= 1),
        new("level-10", 100, "Reach level 10", "به سطح ۱۰ برسید", account => account.Level >= 10),
        new("hokm-10", 50, "Win 10 matches of Hokm", "۱۰ بازی حکم ببرید", account => account[Game.Hokm].Wins >= 10),
        new("clan", 40, "Join a clan", "عضو یک گروه شوید", account => account.Clan is not null),
        new("picture", 30, "Change your picture", "عکستان را عوض کنید", account => account.Picture is not null),
        new("level-15", 150, "Reach level 15", "به سطح ۱۵ برسید", account => account.Level >= 15),
        new("shelem-40", 120, "Win 40 matches of Shelem", "۴۰ بازی شلم ببرید", account => account[Game.Shelem].Wins >= 40),
        new("bidel-40", 120, "Win 40 matches of Bidel", "۴۰ بازی بیدل ببرید", account => account[Game.Bidel].Wins >= 40),
        new("takhte-40", 120, "Win 40 matches of backgammon", "۴۰ بازی تخته‌نرد ببرید", account => account[Game.Takhte].Wins >= 40),
        new("wins-500", 1000, "Win 500 matches in all", "روی هم ۵۰۰ بازی ببرید", account => Wins(account) >= 500),
    ];

    readonly HashSet<(Account, Goal)> claimed = [];

    public Achievements(World world)
    {
        world.Accounts.Created += account =>
        {
            // Marks the goal as claimed without paying its gems. It comes before the count, so
            // that this goal is left out of the badge.
            claimed.Add((account, Goals[0]));
            CountClaimable(account);
        };
        world.Feature<Results>().Finished += match => match.Players.ToList().ForEach(CountClaimable);
        world.On("get_achivement_now", (peer, request) => Claim(peer.Account, request.Text("id")));
        world.On("get_achivement", (peer, _) => peer.Send("show_achivement_list", new
        {
            achivements = Goals.Select(goal => new
            {
                ach_id = goal.Id,
                text = world.Say(goal.English, goal.Persian),
                gem = goal.Gems,
                status = StatusOf(peer.Account, goal),
            }),
        }));
    }

    enum Progress
    {
        Open,
        Claimable,
        Claimed,
    }

    static int Wins(Account account) => Enum.GetValues<Game>().Sum(game => account[game].Wins);

    /// <summary>
    /// The claimed test comes first, so a goal once paid stays claimed even if its condition stops
    /// holding, as when a player leaves the clan that earned them the clan goal.
    /// </summary>
    Progress StatusOf(Account account, Goal goal) =>
        claimed.Contains((account, goal)) ? Progress.Claimed : goal.Reached(account) ? Progress.Claimable : Progress.Open;

    void CountClaimable(Account account) => account.Badges.Achievements = Goals.Count(goal => StatusOf(account, goal) == Progress.Claimable);

    void Claim(Account account, string id)
    {
        // Finds nothing for an unknown id, a goal not yet reached or one already claimed, so a
        // second claim for level-10 does not add another 100 gems. The reply is sent either way,
        // with status false.
        var goal = Array.Find(Goals, goal => goal.Id == id && StatusOf(account, goal) == Progress.Claimable);
        if (goal is not null)
        {
            claimed.Add((account, goal));
            account.Gems += goal.Gems;
            CountClaimable(account);
        }

        account.Send("get_achivment_status", new { status = goal is not null, gems = account.Gems, id });
    }

    sealed record Goal(string Id, int Gems, string English, string Persian, Func<Account, bool> Reached);
}
