/*
 * Shows the login screen, or goes straight to the online scene when a token is stored. Start
 * shares one AccountService among login, signup and password reset, so they use the same spinner.
 * A login posts the name and password, checks that the reply carries a token, stores the session
 * and loads the online scene. The remember setting counts backwards: 0 means on, 1 means off.
 */
namespace Talar.Client.Session;

/// <summary>Where a player without a session gets one: logging in, with signing up and resetting a password beside it.</summary>
sealed class loginSignup : Screen
{
    internal readonly LoginLayout view = new();

    protected override bool Online => false;

    protected override void Start()
    {
        if (Settings.GetString("token") != "")
        {
            load_scene("online");
            return;
        }

        var service = new AccountService(view.loading);
        Show(view, view.err_msg.ClosedBy(close_err_panel));
        Add(service, new push_notification(), new Signup(view, service), new PasswordReset(view, service), new SupportMail(view.support));

        var form = view.login;
        form.remember.IsOn = Settings.GetInt("remember") == 0;
        form.username.Text = Settings.GetString("rememberUser");
        form.pass.Text = App.Services.Secrets.Read("rememberPass") ?? "";
        // Hooked up after IsOn is set, so that filling in the stored value does not count as a
        // change by the player.
        form.remember.Changed += change_toggle;
        form.Submitted += () => Run(() => login(service));
        view.Open(form);
    }

    void change_toggle() => Settings.Set("remember", view.login.remember.IsOn ? 0 : 1);

    void close_err_panel() => view.err_msg.Hide();

    async Task login(AccountService service)
    {
        // Read before the request, so that what gets remembered is what was sent, even if the
        // fields are edited while the reply is awaited.
        var (username, pass) = (view.login.username.Text, view.login.pass.Text);
        var answer = await service.Ask(
            Config.login_str,
            ("username", username),
            ("password", pass),
            ("ip", App.Services.Device.UniqueId),
            ("fcm", Settings.GetString("fcm_token")),
            ("jevapp", service.StoreVariant));
        // After a network failure the player stays on the form, and this method shows no message.
        if (answer is null)
        {
            return;
        }

        if (!answer.IsSuccess)
        {
            // Only 400 is put down to the name or password; a 500, for example, reads as a server
            // failure.
            view.err_msg.Show(answer.Status == 400 ? T("USERPASSWRONNG") : T("SERVERFAILED"));
            return;
        }

        // Nothing is stored, least of all the password, unless the reply holds a whole session.
        var user = Reply.Parse(answer.Text).Child("user");
        var (token, id, name) = (user.Text("token"), user.Text("_id"), user.Text("username"));
        if (token == "")
        {
            view.err_msg.Show(T("SERVERFAILED"));
            return;
        }

        if (Settings.GetInt("remember") == 0)
        {
            // Keeps the name as it was typed, whereas the key "name" below takes the one from the
            // reply.
            Settings.Set("username", username);
            Settings.Set("rememberUser", username);
            App.Services.Secrets.Write("rememberPass", pass);
        }

        Log(name);
        Settings.Set("id", id);
        Settings.Set("name", name);
        Settings.Set("reload_image", 1);
        Settings.Save();
        Settings.Set("token", token);
        load_scene("online");
    }
}
