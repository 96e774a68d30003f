/*
 * Runs a clan war from search to settlement. Search starts a repeating job that calls FindRival
 * until an opponent turns up; then the war joins the list, and its end and the matches between
 * computer players are put on timers. Matches with people in them start through Join, and both
 * kinds report to Score. A war ends when its time is up or a side cancels, and its place in wars
 * decides whether it still counts.
 */
namespace Talar.StandIn;

/// <summary>Finds opponents for the clans that want a war, sends their members to the matches, and settles the war at its end.</summary>
sealed class ClanWars
{
    public const double Duration = 2 * 3600;

    const double SecondsToFind = 4;
    const double SecondsBetweenResults = 6;
    const int Spoils = 150;

    readonly World world;
    readonly Clans clans;
    readonly List<ClanWar> wars = [];
    readonly Dictionary<Clan, Job> searches = [];
    /// <summary>
    /// Numbers the wars, and the number starts each match id, so ids such as 1-2 and 2-2 stay
    /// apart.
    /// </summary>
    int declared;

    public ClanWars(World world)
    {
        (this.world, clans) = (world, world.Feature<Clans>());
        clans.OnMember("war_status", (clan, account, _) =>
        {
            // A computer player who leads a clan goes to war as soon as a person takes an interest.
            if (clan.IsRunByComputer)
            {
                Search(clan);
            }

            ShowState(clan, account);
        });
        clans.OnMember("war_start", (clan, account, _) =>
        {
            if (clan.IsLedBy(account))
            {
                Search(clan);
            }

            ShowState(clan);
        });
        clans.OnLeader("war_cancel", (clan, leader, _) => Cancel(clan, leader));
        clans.OnMember("joinMatch", (clan, account, request) => Join(Of(clan), account, request.Text("id")));
    }

    public ClanWar? Of(Clan clan) => wars.Find(war => war.Sides.Contains(clan));

    void Search(Clan clan)
    {
        // Makes repeated requests harmless: a clan has one search job at most, and none while it
        // is at war.
        if (Of(clan) is null && !searches.ContainsKey(clan))
        {
            searches[clan] = world.Every(SecondsToFind, () => FindRival(clan));
        }
    }

    void StopSearch(Clan clan)
    {
        searches.Remove(clan, out var search);
        search?.Cancel();
    }

    /// <summary>Another clan that is searching comes before one of computer players. A match takes two players from each.</summary>
    void FindRival(Clan clan)
    {
        // Searching clans come first in the sequence, so they are preferred. Two members are the
        // least, because a match would otherwise seat the same account twice for one clan.
        var rival = searches.Keys.Concat(clans.All.Where(other => other.IsRunByComputer))
            .FirstOrDefault(other => other != clan && other.Members.Count >= 2 && Of(other) is null);
        if (rival is null || clan.Members.Count < 2)
        {
            return;
        }

        StopSearch(clan);
        StopSearch(rival);
        var war = new ClanWar(++declared, clan, rival, world.Now + Duration);
        wars.Add(war);
        // The leader is worked out when the timer fires, not now, so it reflects the final scores.
        world.After(Duration, () => End(war, war.Leader));
        foreach (var (turn, match) in war.Matches.Where(match => match.Players.All(player => player.IsComputer)).Index())
        {
            // Results come in at 6, 12, 18 seconds and so on, with 8 to 104 penalty points for
            // each seat.
            world.After((turn + 1) * SecondsBetweenResults, () => Score(war, match, [.. match.Players.Select(_ => world.Random.Next(8, 105))]));
        }

        ShowState(war);
    }

    void Join(ClanWar? war, Account player, string id)
    {
        if (war?.Matches.FirstOrDefault(match => match.Id == id) is { Scores: null } match && match.Players.Contains(player))
        {
            world.Feature<ClanWarMatches>().Join(player, id, match.Players, result => Score(war, match, result.Outcome.Scores));
        }
    }

    void Score(ClanWar war, WarMatch match, IReadOnlyList<int> scores)
    {
        // A match may finish after its war has ended, and its result is then dropped.
        if (wars.Contains(war))
        {
            war.Score(match, scores);
            ShowState(war);
        }
    }

    /// <summary>To cancel a war that has begun is to give it up.</summary>
    void Cancel(Clan clan, Account leader)
    {
        StopSearch(clan);
        if (Of(clan) is { } war)
        {
            End(war, war.Sides.First(side => side != clan));
        }

        ShowState(clan);
        leader.Send("war_canceled");
    }

    void End(ClanWar war, Clan? victor)
    {
        // The timer set at the start still fires after a cancelled war; the failed removal keeps
        // it from being settled twice.
        if (!wars.Remove(war))
        {
            return;
        }

        // A draw has no victor, so neither clan's record nor gems change.
        if (victor is not null)
        {
            victor.Wins++;
            victor.Gems += Spoils;
            war.Sides.First(side => side != victor).Losses++;
        }

        ShowState(war);
    }

    void ShowState(ClanWar war) => war.Sides.ToList().ForEach(ShowState);

    void ShowState(Clan clan) => clan.Members.ToList().ForEach(member => ShowState(clan, member.Account));

    /// <summary>
    /// The status is 2 during a war, from its record, 1 while searching and 0 otherwise.
    /// </summary>
    void ShowState(Clan clan, Account reader) =>
        reader.Send("war_started", Of(clan)?.RecordFor(reader, world.Now) ?? new { status = searches.ContainsKey(clan) ? 1 : 0 });
}
