/*
 * Sends the signup form to the account service and, on success, opens the login form with the new
 * name filled in. Only the match of the two passwords is checked before the request; other
 * refusals come from the server and are worded by Explain. No session is stored here.
 */
namespace Talar.Client.Session;

/// <summary>Creates an account. The player then logs in with it.</summary>
sealed class Signup(LoginLayout view, AccountService service) : Component
{
    SignupForm Form => view.signup;

    protected override void Start() => Form.Submitted += () => Run(signup);

    /// <summary>
    /// A pair that is not listed gives null, and the player then sees no message.
    /// </summary>
    static string? Explain((string Kind, string Field) fault) => fault switch
    {
        ("dub", "username") => T("CHOOSEANOTHERUSERNAME"),
        ("wrong", "username") => T("ENTERVALIDUSERNAME"),
        ("wrong", "pass") => T("ENTERVALIDPASS"),
        ("wrong", "email") => T("EMAILVALID"),
        ("dub", "email") => T("EMAILDUB"),
        ("dub", "device") => T("DEVICEDUB"),
        _ => null,
    };

    async Task signup()
    {
        if (Form.pass_s.Text != Form.pass_s_re.Text)
        {
            view.err_msg.Show(T("CHECKPASSREPASS"));
            return;
        }

        var answer = await service.Ask(
            Config.signup_str,
            ("username", Form.name.Text),
            ("email", Form.username_s.Text),
            ("password", Form.pass_s.Text),
            ("ip", App.Services.Device.UniqueId),
            ("jevapp", service.StoreVariant));
        if (answer is { IsSuccess: true })
        {
            (view.login.username.Text, view.login.pass.Text) = (Form.name.Text, "");
            view.Open(view.login);
            // Open has just focused the user name, which is already filled in, so the focus moves
            // on to the password.
            view.login.pass.Focus();
            view.err_msg.Show(T("CREATEDSUCCESS"));
        }
        else if (AccountService.Complaint(answer, Explain) is { } text)
        {
            view.err_msg.Show(text);
        }
    }
}
