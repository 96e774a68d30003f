namespace Talar.StandIn;

/// <summary>A new user name, once, and the deletion of an account. There is no mail here, so the code is printed.</summary>
sealed class AccountChanges
{
    readonly World world;
    readonly HashSet<Account> renamed = [];
    readonly Dictionary<Account, string> codes = [];
    readonly HashSet<Peer> outdated = [];

    public AccountChanges(World world)
    {
        this.world = world;
        world.On("change_username", (peer, request) => peer.Send("change_username_status", Rename(peer, request.Text("username"))));
        world.On("delete_account_code", (peer, _) => SendCode(peer));
        world.On("delete_account_verify", (peer, request) => peer.Send("delete_status", new { status = Delete(peer, request.Text("code")) }));

        // A client learns its name only by logging in, so after either change it is sent to do that.
        world.On("give_me_data", (peer, _) =>
        {
            if (outdated.Remove(peer))
            {
                peer.Send("reauth");
            }
        });
    }

    /// <summary>The code that was printed last.</summary>
    public string LastCode { get; private set; } = "";

    object Rename(Peer peer, string name)
    {
        if (renamed.Contains(peer.Account))
        {
            return new { status = 3 };
        }

        if (!Accounts.IsValidName(name) || world.Accounts.Find(name) is not null)
        {
            return new { status = 2 };
        }

        peer.Account.Name = name;
        renamed.Add(peer.Account);
        outdated.Add(peer);
        return new { status = 1, new_name = name };
    }

    void SendCode(Peer peer)
    {
        codes[peer.Account] = LastCode = $"{world.Random.Next(10_000, 100_000)}";
        world.Options.Print($"Account deletion code for {peer.Account.Name}: {LastCode}");
        peer.Send("delete_status", new { status = 1 });
    }

    int Delete(Peer peer, string code)
    {
        if (codes.GetValueOrDefault(peer.Account) != code)
        {
            return 2;
        }

        world.Accounts.Remove(peer.Account);
        outdated.Add(peer);
        return 100;
    }
}
