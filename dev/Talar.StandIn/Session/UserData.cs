/*
 * Answers the ping and sends a player's record on give_me_data. RecordOf builds it in two steps:
 * the account's general fields first, then points and ranks for each game in Suffixes.
 * AccountChanges and Verification handle give_me_data too, so one such request can bring the
 * client further messages.
 */
namespace Talar.StandIn;

/// <summary>The player's numbers for the home screen, and the keep-alive ping.</summary>
sealed class UserData
{
    /// <summary>
    /// The suffix goes into the field names that the client reads. Hokm has none, so its fields are
    /// plain "points" and "rank". A new row here adds four fields to the record.
    /// </summary>
    static readonly (Game Game, string Suffix)[] Suffixes =
        [(Game.Hokm, ""), (Game.Shelem, "_shelem"), (Game.Bidel, "_bidel"), (Game.Takhte, "_takhte")];

    readonly World world;

    public UserData(World world)
    {
        this.world = world;
        world.On("ping", (peer, _) => peer.Send("pong"));
        world.On("give_me_data", (peer, _) =>
        {
            // Only on the first visit: later ones would undo what the player picked in the settings.
            if (peer.Account.Language is null)
            {
                // Setting the language also marks the first visit as done, since the test above
                // looks for null.
                peer.Account.Language = world.Options.Language;
                peer.Send("LANG", new { status = peer.Account.Language });
            }

            peer.Send("get_user_data", RecordOf(peer.Account));
        });
    }

    /// <summary>
    /// Read each time a record is built, so a change reaches a player with their next one.
    /// </summary>
    public bool UpdateRequired { get; set; }

    public Dictionary<string, object?> RecordOf(Account account)
    {
        // Merge turns the object into a dictionary, which the loop below needs because its keys
        // are put together at run time.
        var record = Payload.Merge(new
        {
            news = account.Badges.News,
            num_pv = account.Badges.PrivateMessages,
            gp_msg = account.Badges.ClanMessages,
            gp_new_req = world.Feature<Clans>().RequestsFor(account),
            ach_num = account.Badges.Achievements,
            boost_num = account.Badges.Boosts,
            update_require = UpdateRequired,
            clan = account.Clan is not null,
            gems = account.Gems,
            level = account.Level,
            level_range = account.LevelRange,
            Level_stage_num = account.Xp,
            avatar_url = world.Accounts.PictureUrl(account),
        });
        // For Shelem this writes points_shelem, points_shelem_weekly, rank_shelem and
        // rank_shelem_weekly.
        foreach (var (game, suffix) in Suffixes)
        {
            record[$"points{suffix}"] = account[game].Points;
            record[$"points{suffix}_weekly"] = account[game].Weekly;
            // The function passed to Rank chooses the number to compare, so the weekly rank is
            // worked out apart from the overall one.
            record[$"rank{suffix}"] = world.Accounts.Rank(account, player => player[game].Points);
            record[$"rank{suffix}_weekly"] = world.Accounts.Rank(account, player => player[game].Weekly);
        }

        return record;
    }
}
