/*
 * Keeps friendships and open requests in two lists in memory. A friendship is two mirrored pairs,
 * one for each direction, while a request is a single pair from asker to asked. Ask adds a request
 * and Answer takes it out; an accepted answer and a computer player's delayed one both end in
 * Befriend, which adds the friends and clears what was pending between the two. Welcome gives each
 * new account its first friends and requests.
 */
namespace Talar.StandIn;

/// <summary>Who is friends with whom, and who has asked to be. Computer players accept after a moment.</summary>
sealed class Friendships
{
    const int FirstFriends = 12;
    const int FirstRequests = 3;
    const double ComputerAnswersAfter = 4;

    readonly World world;
    readonly List<(Account Owner, Account Friend)> friends = [];
    readonly List<(Account From, Account To)> requests = [];

    public Friendships(World world)
    {
        this.world = world;
        world.Accounts.Created += Welcome;
        world.On("add_friend", (peer, request) => Ask(peer.Account, world.Accounts.Find(request.Text("name").Trim())));
        world.On("accept_friend_request", (peer, request) => Answer(peer, request.Text("id"), accepted: true));
        world.On("decline_friend_request", (peer, request) => Answer(peer, request.Text("id"), accepted: false));
        world.On("get_friend_request", (peer, _) =>
            peer.Send("show_requests_list", new { requests = Asking(peer.Account).Select(from => new { name = from.Name, id = from.Id }) }));
        world.On("delete_friend", (peer, request) =>
        {
            var other = world.Accounts.ById(request.Text("id"));
            // Both directions must go, or the other player would still list this one. An unknown
            // id gives null, which equals no stored pair.
            friends.RemoveAll(pair => pair == (peer.Account, other) || pair == (other, peer.Account));
            peer.Send("delete_frd_status", new { id = request.Text("id") });
        });
    }

    /// <summary>
    /// A lazy view of the list: finish or copy it before changing the friends, or the enumeration
    /// throws.
    /// </summary>
    public IEnumerable<Account> Of(Account account) => friends.Where(pair => pair.Owner == account).Select(pair => pair.Friend);

    public Account? Find(Account account, string friendId) => Of(account).FirstOrDefault(friend => friend.Id == friendId);

    /// <summary>The players who wait for this one's answer.</summary>
    public IEnumerable<Account> Asking(Account account) => requests.Where(request => request.To == account).Select(request => request.From);

    /// <summary>
    /// Computer players 1 to 12 become friends at once and 13 to 15 are left asking; a shorter cast
    /// just gives fewer.
    /// </summary>
    void Welcome(Account account)
    {
        var cast = world.Accounts.Computers;
        foreach (var friend in cast.Take(FirstFriends))
        {
            Befriend(account, friend);
        }

        requests.AddRange(cast.Skip(FirstFriends).Take(FirstRequests).Select(from => (from, account)));
    }

    void Ask(Account from, Account? to)
    {
        if (to is null || to == from)
        {
            from.Send("add_friend_res", new { status = 0 });
            return;
        }

        // One direction is enough for friends, since those pairs are mirrored. A request the other
        // way does not count, so asking someone who has already asked you is still new.
        var isNew = !requests.Contains((from, to)) && !friends.Contains((from, to));
        from.Send("add_friend_res", new { status = isNew ? 1 : 2 });
        if (!isNew)
        {
            return;
        }

        requests.Add((from, to));
        to.Send("new_notification", new { text = $"{from.Name} به شما درخواست دوستی داد.", text_en = $"{from.Name} wants to be your friend." });
        if (to.IsComputer)
        {
            world.After(ComputerAnswersAfter, () => Befriend(from, to));
        }
    }

    void Answer(Peer peer, string id, bool accepted)
    {
        // Remove stands before the test of accepted, so that declining takes the request out too.
        // It returns false when no such request is open, and then no friendship is made.
        if (world.Accounts.ById(id) is { } from && requests.Remove((from, peer.Account)) && accepted)
        {
            Befriend(from, peer.Account);
        }

        peer.Send("friend_res", new { id });
    }

    void Befriend(Account one, Account other)
    {
        requests.RemoveAll(request => request == (one, other) || request == (other, one));
        if (!friends.Contains((one, other)))
        {
            friends.AddRange([(one, other), (other, one)]);
        }
    }
}
