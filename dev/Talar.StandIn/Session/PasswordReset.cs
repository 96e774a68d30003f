/*
 * Serves both steps of a password reset on one route. Reset finds the account, then calls SendCode
 * if code and new password are both empty, or else ChangePassword. The two share sent, which holds
 * one entry per account with the code, its time and the guesses made.
 */
namespace Talar.StandIn;

/// <summary>The two steps of a password reset. There is no mail here, so the code is printed.</summary>
sealed class PasswordReset
{
    const int MostGuesses = 5;
    const double CodeLifetime = 120;

    readonly World world;
    readonly Dictionary<Account, Sent> sent = [];

    public PasswordReset(World world)
    {
        this.world = world;
        world.Route("POST", "/reset", call => Reset(call.User.Text("email_or_phone"), call.User.Text("code"), call.User.Text("new_pass")));
    }

    /// <summary>The code that was printed last.</summary>
    public string LastCode { get; private set; } = "";

    static HttpAnswer Wrong(string field) => HttpAnswer.Refusal("wrong", field);

    HttpAnswer Reset(string address, string code, string password)
    {
        if (address.Length == 0)
        {
            return Wrong("email");
        }

        // Someone who logged in without signing up has given no address, so their name will do.
        var account = world.Accounts.All.FirstOrDefault(known => known.Email == address || known.Phone == address)
            ?? world.Accounts.Find(address);
        // A computer player gets the same answer as an unknown address.
        if (account is not { IsComputer: false })
        {
            return Wrong("user");
        }

        return code.Length == 0 && password.Length == 0 ? SendCode(account) : ChangePassword(account, code, password);
    }

    HttpAnswer SendCode(Account account)
    {
        // A second request within 120 seconds is refused and the earlier code stays. After that, a
        // new entry replaces the old one and its guesses start at zero.
        if (sent.TryGetValue(account, out var earlier) && world.Now < earlier.At + CodeLifetime)
        {
            return Wrong("num req");
        }

        LastCode = $"{world.Random.Next(10_000, 100_000)}";
        sent[account] = new Sent(LastCode, world.Now);
        world.Options.Print($"Password reset code for {account.Name}: {LastCode}");
        return HttpAnswer.Json(new { status = 1 });
    }

    HttpAnswer ChangePassword(Account account, string code, string password)
    {
        // Tested before the guess is counted, so a password that is too short costs no guess.
        if (password.Length < SignIn.ShortestPassword)
        {
            return Wrong("new pass");
        }

        var expected = sent.GetValueOrDefault(account);
        // Counts before comparing: five guesses are compared, and the sixth is refused even if it
        // is right.
        if (expected is not null && ++expected.Guesses > MostGuesses)
        {
            return Wrong("more request");
        }

        // With no entry the left side is null, which differs from any text, so the answer is the
        // same as for a wrong code.
        if (expected?.Code != code)
        {
            return Wrong("code");
        }

        // Makes the code work only once, and lets the player ask for a new one without waiting.
        sent.Remove(account);
        account.Password = password;
        return HttpAnswer.Json(new { status = 2, username = account.Name });
    }

    sealed record Sent(string Code, double At)
    {
        public int Guesses { get; set; }
    }
}
