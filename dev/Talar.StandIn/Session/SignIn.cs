/*
 * Answers the login and signup routes on top of the world's shared accounts. LogIn makes or finds
 * the account and returns its token and id; SignUp returns only the name, so the client still has
 * to log in for a token. RefusalOf tests the signup fields in turn and the first failure decides
 * the answer.
 */
using System.Net.Mail;

namespace Talar.StandIn;

/// <summary>Login and signup. A new name needs no signup: its first login makes the account.</summary>
sealed class SignIn
{
    public const int ShortestPassword = 4;
    const int AccountsPerDevice = 3;

    readonly Accounts accounts;
    /// <summary>
    /// Counts successful signups by the text of the request's "ip" field; after three, the next
    /// from the same one is refused.
    /// </summary>
    readonly Dictionary<string, int> signupsByDevice = [];

    public SignIn(World world)
    {
        accounts = world.Accounts;
        world.Route("POST", "/login", call => LogIn(call.User.Text("username").Trim(), call.User.Text("password")));
        world.Route("POST", "/signup", call => SignUp(call.User));
    }

    HttpAnswer LogIn(string name, string password)
    {
        var account = name.Length > 0 && password.Length > 0 ? accounts.Ensure(name) : null;
        // An account without a password takes the one given here, and the comparison then
        // succeeds. Later logins must match it.
        if (account is not { IsComputer: false } || (account.Password ??= password) != password)
        {
            return HttpAnswer.Refusal("wrong", "user");
        }

        return HttpAnswer.Json(new { user = new { token = account.Token, _id = account.Id, username = account.Name } });
    }

    HttpAnswer SignUp(Request user)
    {
        var (name, email, password, device) = (user.Text("username"), user.Text("email"), user.Text("password"), user.Text("ip"));
        // The pattern matches only a non-null result, so null from RefusalOf means that the signup
        // may go on.
        if (RefusalOf(name, email, password, device) is var (kind, field))
        {
            return HttpAnswer.Refusal(kind, field);
        }

        // RefusalOf has just found no account of this name, so Ensure makes a new one and the next
        // line overwrites nobody's password.
        var account = accounts.Ensure(name);
        (account.Email, account.Password) = (email, password);
        signupsByDevice[device] = signupsByDevice.GetValueOrDefault(device) + 1;
        return HttpAnswer.Json(new { user = new { username = name } });
    }

    (string Kind, string Field)? RefusalOf(string name, string email, string password, string device) =>
        !Accounts.IsValidName(name) ? ("wrong", "username")
        : accounts.Find(name) is not null ? ("dub", "username")
        : !MailAddress.TryCreate(email, out _) ? ("wrong", "email")
        : accounts.All.Any(other => other.Email.Equals(email, StringComparison.OrdinalIgnoreCase)) ? ("dub", "email")
        : password.Length < ShortestPassword ? ("wrong", "pass")
        : signupsByDevice.GetValueOrDefault(device) >= AccountsPerDevice ? ("dub", "device")
        : null;
}
