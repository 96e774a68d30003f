/*
 * Counts finished matches per person and turns each second one into an award, which waits in
 * memory until the client collects it by id. Grant only stores an award and sends nothing; Offer
 * sends the waiting list when the client asks for its data and again after a collection.
 */
namespace Talar.StandIn;

/// <summary>XP that waits on the home screen to be collected. Every second match earns some.</summary>
sealed class XpAwards
{
    const int RegularXp = 400;

    readonly Dictionary<Account, List<Award>> waiting = [];
    readonly Dictionary<Account, int> matches = [];
    int lastId;

    public XpAwards(World world)
    {
        world.On("give_me_data", (peer, _) => Offer(peer.Account));
        world.On("get_new_xp", Collect);
        world.Feature<Results>().Finished += match =>
        {
            foreach (var player in match.Players.Where(player => !player.IsComputer))
            {
                matches[player] = matches.GetValueOrDefault(player) + 1;
                // Counts of 2, 4 and 6 earn an award; 1, 3 and 5 only raise the count.
                if (matches[player] % 2 == 0)
                {
                    var reason = world.Say("You played two more matches.", "دو بازی دیگر را به پایان رساندید.");
                    Grant(player, world.Say("A regular", "پای ثابت"), reason, RegularXp);
                }
            }
        };
    }

    public void Grant(Account account, string header, string text, int xp) =>
        waiting[account] = [.. waiting.GetValueOrDefault(account, []), new Award($"{++lastId}", header, text, xp)];

    void Offer(Account account)
    {
        if (waiting.GetValueOrDefault(account) is [_, ..] xps)
        {
            account.Send("user_xps", new { xps });
        }
    }

    void Collect(Peer peer, Request request)
    {
        var account = peer.Account;
        // An id that is unknown or already collected finds nothing, so a repeated request adds no
        // XP but still gets the current figures below.
        if (waiting.GetValueOrDefault(account)?.Find(award => award.id == request.Text("id")) is { } award)
        {
            waiting[account].Remove(award);
            account.AddXp(award.num_xp);
        }

        peer.Send("user_xp_updated", new { Level_stage_num = account.Xp, level = account.Level, level_range = account.LevelRange });
        // Sends what is left; after the last award the list is empty and nothing goes out.
        Offer(account);
    }

    sealed record Award(string id, string header, string text, int num_xp);
}
