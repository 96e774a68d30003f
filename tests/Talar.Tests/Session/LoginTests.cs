/*
 * Checks the login, signup and reset forms and the push receiver that lives on the same screen.
 * `OnLogin` opens the screen with one prepared HTTP answer, `LogIn` and `Submit` fill the open
 * form by keyboard, and `AssertSays` compares the error panel with a text key. The requests sent,
 * the settings, the secret store and the log are then read to see what a login leaves behind. A
 * test that needs a second answer calls `Answering` again before it submits.
 */
using System.Globalization;
using System.Text;
using Talar.Client.Platform;
using Talar.Client.Session;

namespace Talar.Tests.Session;

public class LoginTests
{
    const string Session = """{"user":{"token":"t0ken","_id":"42","username":"Sara"}}""";

    /// <summary>
    /// The two cultures show that the request body does not vary with the regional settings of the
    /// device.
    /// </summary>
    [Theory]
    [InlineData(true, "fa-IR")]
    [InlineData(false, "de-DE")]
    public void A_login_stores_the_session_and_keeps_its_secrets_out_of_the_settings_and_the_log(bool remember, string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var player = OnLogin(200, Session);
        player.Settings.Set("jevApp", 1);
        player.PushService.RaiseToken("push-1");
        if (!remember)
        {
            player.Tap("REMEMBERME");
        }

        LogIn(player);

        // The name goes out as typed, with its leading space, and `jevapp` is a string although
        // the setting is a number.
        Assert.Equal(
            new SentRequest(
                "POST",
                "https://localhost/login",
                """{"user":{"username":" sara","password":"s3cret","ip":"test-device","fcm":"push-1","jevapp":"1"}}"""),
            player.Wire.Requests[0]);
        Assert.Contains("scene online", player.Log);
        // `name` comes from the server's answer ("Sara"), whereas `username` below keeps what was
        // typed (" sara").
        Assert.Equal(["t0ken", "42", "Sara"], Stored(player, "token", "id", "name"));
        Assert.Equal(remember ? [" sara", " sara"] : ["", ""], Stored(player, "username", "rememberUser"));
        // The password is kept in the secret store, and only when the player asked to be
        // remembered. The next check searches each stored file and the log for it and for the
        // token.
        Assert.Equal(remember ? "s3cret" : null, player.Disk.Secrets.Read("rememberPass"));
        Assert.DoesNotMatch("t0ken|s3cret", string.Concat(player.Disk.Files.Contents.Values.Select(Encoding.UTF8.GetString).Concat(player.Log)));

        // Signing out ends the session but keeps the remembered login, so the form comes back
        // filled and ticked, or empty and unticked.
        player.App.SignOut();
        player.UntilOn("login-signup");
        var form = View(player).login;
        Assert.Equal(remember ? (" sara", "s3cret", true) : ("", "", false), (form.username.Text, form.pass.Text, form.remember.IsOn));
    }

    /// <summary>
    /// A null message means that the error panel stays closed, as it does for an answer without the
    /// needed fields, for broken JSON and for status 0. An empty token in an otherwise complete
    /// answer counts as a server failure.
    /// </summary>
    [Theory]
    [InlineData(400, "{}", "USERPASSWRONNG")]
    [InlineData(500, "{}", "SERVERFAILED")]
    [InlineData(200, """{"user":{"token":"","_id":"42","username":"Sara"}}""", "SERVERFAILED")]
    [InlineData(200, """{"user":{"token":"t0ken"}}""", null)]
    [InlineData(200, """{"user":t0ken""", null)]
    [InlineData(0, "", null)]
    public void A_login_that_yields_no_session_remembers_nothing(int status, string body, string? message)
    {
        using var player = OnLogin(status, body);
        player.ToleratesBadReplies = true;
        LogIn(player);

        AssertSays(player, message);
        Assert.Equal(["", "", "", "", ""], Stored(player, "token", "id", "name", "username", "rememberUser"));
        Assert.Null(player.Disk.Secrets.Read("rememberPass"));
        // The shorter `0ken` also finds a token that lost its first letter, as a message about
        // broken JSON might quote it.
        Assert.DoesNotMatch("0ken|s3cret", string.Concat(player.Log));
    }

    [Fact]
    public void A_stored_session_skips_the_forms()
    {
        using var player = new Lab().SignIn();
        player.Open("login-signup");

        Assert.Equal("online", player.SceneName);
    }

    /// <summary>
    /// For 201 and 500 the status alone decides. For 400 the kind and the field choose the text
    /// together: `dub` with `username` asks for another name, `wrong` with `username` for a valid
    /// one. An unknown pair such as `wrong` with `device` shows nothing.
    /// </summary>
    [Theory]
    [InlineData(201, "", "", "CREATEDSUCCESS")]
    [InlineData(500, "", "", "SERVERFAILED")]
    [InlineData(0, "", "", null)]
    [InlineData(400, "dub", "username", "CHOOSEANOTHERUSERNAME")]
    [InlineData(400, "wrong", "username", "ENTERVALIDUSERNAME")]
    [InlineData(400, "wrong", "pass", "ENTERVALIDPASS")]
    [InlineData(400, "wrong", "email", "EMAILVALID")]
    [InlineData(400, "dub", "email", "EMAILDUB")]
    [InlineData(400, "dub", "device", "DEVICEDUB")]
    [InlineData(400, "wrong", "device", null)]
    public void A_signup_is_called_a_success_only_when_it_was_one(int status, string kind, string field, string? message)
    {
        using var player = OnLogin(status, Refusal(kind, field));
        player.Tap("SIGNUP");
        Submit(player, "sara", "s@example.org", "s3cret", "s3cret");

        Assert.Equal(
            new SentRequest(
                "POST",
                "https://localhost/signup",
                """{"user":{"username":"sara","email":"s@example.org","password":"s3cret","ip":"test-device","jevapp":"0"}}"""),
            Assert.Single(player.Wire.Requests));
        AssertSays(player, message);
    }

    [Fact]
    public void A_signup_with_two_different_passwords_is_not_sent()
    {
        using var player = OnLogin(200, "{}");
        player.Tap("SIGNUP");
        // The passwords differ only in the case of one letter, so the comparison has to be exact.
        Submit(player, "sara", "s@example.org", "s3cret", "S3cret");

        AssertSays(player, "CHECKPASSREPASS");
        Assert.Empty(player.Wire.Requests);
    }

    /// <summary>
    /// The pairs are read separately from those of the signup: `dub` with `email` has a text there
    /// but none here.
    /// </summary>
    [Theory]
    [InlineData("wrong", "new pass", "ENTERNEWPASSPLZ")]
    [InlineData("wrong", "num req", "CODESENTBEFORE")]
    [InlineData("wrong", "email", "PLZPHONEEMAIL")]
    [InlineData("wrong", "user", "CHECKINFO")]
    [InlineData("wrong", "code", "CHECKCODE")]
    [InlineData("wrong", "more request", "REACHLIMIT")]
    [InlineData("dub", "email", null)]
    public void A_refused_reset_says_why(string kind, string field, string? message)
    {
        using var player = OnLogin(400, Refusal(kind, field));
        player.Tap("FORGOTPASS");
        Submit(player, "0912");

        AssertSays(player, message);
    }

    [Fact]
    public void A_reset_asks_for_a_code_then_sets_the_password_and_clears_its_form()
    {
        using var player = OnLogin(200, """{"status":"1"}""");
        player.Type(View(player).login.username, "sara");
        player.Tap("FORGOTPASS");
        // The first request carries only the address or phone number, with empty code and
        // password. The answer with status "1" opens the second step, where typing starts at the
        // code.
        Submit(player, "0912");
        // The two passwords differ, so this must not reach the server: the list below holds just
        // two reset requests.
        Submit(player, "777", "new", "other");
        AssertSays(player, "CHECKPASSREPASS");

        player.Tap("OK");
        // The form keeps its other entries after the error, so correcting the repeated password is
        // enough. Status "2" then completes the reset and names the player.
        player.Answering(200, """{"status":"2","username":"Sara"}""").Type(View(player).reset.pass_ch_re, "new");
        player.Tap("CHANGEPASSWORD");
        player.Wait(0.2);

        Assert.Equal(
            ["""{"user":{"email_or_phone":"0912","code":"","new_pass":""}}""", """{"user":{"email_or_phone":"0912","code":"777","new_pass":"new"}}"""],
            player.Wire.Requests.Where(request => request.Url == "https://localhost/reset").Select(request => request.Body));
        Assert.True(player.Sees("Sara" + player.T("SETPASSSUCCESS")));
        Assert.All(View(player).reset.Children.OfType<TextField>(), field => Assert.Empty(field.Text));
        player.Tap("OK");
        // After the reset the player is back at the login with the password field ready for
        // typing.
        Assert.True(View(player).login.pass.Focused);
    }

    [Fact]
    public void The_push_receiver_shows_notices_and_keeps_tokens_only_while_its_screen_is_open()
    {
        using var player = OnLogin(200, "{}");
        var push = player.PushService;
        // A null notice is let through by the receiver without opening its panel.
        push.RaiseMessage(null);
        Assert.False(player.Get<push_notification>().notification_panel.Visible);

        push.RaiseToken("first");
        push.RaiseMessage(new PushNotice("Old", "news"));
        // A second notice replaces the first in the same panel.
        push.RaiseMessage(new PushNotice("Your turn", "Mina waits"));
        Assert.True(player.Sees("Your turn") && player.Sees("Mina waits"));

        player.Open("update");
        // The screen is closed by now, so its receiver must have let go of the service and "first"
        // stays stored.
        push.RaiseToken("late");
        Assert.Equal(("first", 1), (player.Settings.GetString("fcm_token"), push.PermissionRequests));
    }

    static Player OnLogin(int status, string body)
    {
        var player = new Lab().Launch().Answering(status, body);
        // Only the socket is cut; HTTP requests still get the prepared answer. The caller owns the
        // player and has to dispose of it.
        player.Wire.Cut();
        player.Open("login-signup");
        return player;
    }

    static LoginLayout View(Player player) => player.Get<loginSignup>().view;

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's own braces can be
    /// written plainly. The arguments are not escaped.
    /// </summary>
    static string Refusal(string kind, string field) => $$$"""{"errors":{"error_kind":"{{{kind}}}","error_field":"{{{field}}}"}}""";

    static string[] Stored(Player player, params string[] keys) => [.. keys.Select(key => player.Settings.GetString(key))];

    static void LogIn(Player player)
    {
        // The tap puts the focus on the first field, where `Submit` begins to type.
        player.Tap(View(player).login.username);
        Submit(player, " sara", "s3cret");
    }

    /// <summary>Fills the open form by keyboard alone.</summary>
    static void Submit(Player player, params string[] texts)
    {
        // The texts must be in tab order and start at the field that has the focus; at least one
        // is needed. Callers that open the signup or the reset rely on that form focusing its
        // first field.
        player.Type(texts[0]);
        foreach (var text in texts[1..])
        {
            player.Press(Key.Tab);
            player.Type(text);
        }

        player.Press(Key.Enter);
        // The pause lets the answer arrive and be handled before the caller checks anything.
        player.Wait(0.2);
    }

    /// <summary>
    /// A null `key` demands a closed error panel, not just a different text. In either case the
    /// loading sign must be gone, so a failed request cannot leave the form blocked.
    /// </summary>
    static void AssertSays(Player player, string? key)
    {
        var view = View(player);
        Assert.Equal(key is null ? null : player.T(key), view.err_msg.Visible ? view.err_msg.Message.Text : null);
        Assert.False(view.loading.Visible);
    }
}
