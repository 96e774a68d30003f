namespace Talar.StandIn;

/// <summary>Verification by phone or by the Telegram bot. A player whose name begins with "verify" is asked for it.</summary>
sealed class Verification
{
    const int ShortestPhone = 8;

    readonly World world;
    readonly Dictionary<Account, string> texted = [];
    readonly HashSet<Account> checkedOnce = [];
    readonly HashSet<Account> verified = [];

    public Verification(World world)
    {
        this.world = world;
        world.On("get_code", GetCode);
        world.On("verify_code", VerifyCode);
        world.On("check_verify", CheckBot);
        world.On("give_me_data", (peer, _) =>
        {
            if (peer.Account.Name.StartsWith("verify", StringComparison.Ordinal) && !verified.Contains(peer.Account))
            {
                Ask(peer.Account, status: 1);
            }
        });
    }

    /// <param name="status">1 may be dismissed, 2 is required, 3 is required through Telegram.</param>
    public void Ask(Account account, int status) => account.Send("phone_panel", new { status = new Raw(status), code = NewCode() });

    string NewCode() => $"{world.Random.Next(10_000, 100_000)}";

    void GetCode(Peer peer, Request request)
    {
        var phone = request.Text("phone");
        if (phone.Count(char.IsDigit) < ShortestPhone)
        {
            peer.Send("phone_err", new { msg = world.Say("That is not a mobile number.", "این شمارهٔ موبایل درست نیست.") });
            return;
        }

        texted[peer.Account] = NewCode();
        world.Options.Print($"The verification code for {phone} is {texted[peer.Account]}");
        peer.Send("enter_code", new { status = new Raw(1) });
    }

    void VerifyCode(Peer peer, Request request)
    {
        if (texted.Remove(peer.Account, out var code) && code == request.Text("code"))
        {
            peer.Account.Phone = request.Text("phone");
            verified.Add(peer.Account);
            peer.Send("code_verify");
        }
        else
        {
            peer.Send("phone_err", new { msg = world.Say("That code is not right.", "این کد درست نیست.") });
            peer.Send("enter_code", new { status = new Raw(3) });
        }
    }

    /// <summary>There is no bot here, so the code is taken to have reached it by the second look.</summary>
    void CheckBot(Peer peer, Request request)
    {
        if (!checkedOnce.Add(peer.Account))
        {
            verified.Add(peer.Account);
        }

        peer.Send("phone_acc", new { status = new Raw(verified.Contains(peer.Account) ? 1 : 2) });
    }
}
