namespace Talar.StandIn;

/// <summary>The friend request of the profile popup.</summary>
sealed class AddFriend
{
    readonly HashSet<(Account From, string To)> sent = [];

    public AddFriend(World world) => world.On("add_friend", (peer, request) =>
        peer.Send("add_friend_res", new { status = sent.Add((peer.Account, request.Text("name"))) ? 1 : 2 }));
}
