/*
 * Takes the reset form through both steps with the same request and lets the status in the reply
 * decide what follows. A submit runs reload_pass, which compares the passwords, posts the address,
 * code and new password, and hands a successful reply to Advance. Status 1 opens the second step,
 * and status 2 clears the form and leads to login.
 */
namespace Talar.Client.Session;

/// <summary>Resets a password in two steps with one request: first it asks for a code, then it sets the new password.</summary>
sealed class PasswordReset(LoginLayout view, AccountService service) : Component
{
    ResetForm Form => view.reset;

    protected override void Start() => Form.Submitted += () => Run(reload_pass);

    /// <summary>
    /// A pair that is not listed gives null, and the player then sees no message.
    /// </summary>
    static string? Explain((string Kind, string Field) fault) => fault switch
    {
        ("wrong", "new pass") => T("ENTERNEWPASSPLZ"),
        ("wrong", "num req") => T("CODESENTBEFORE"),
        ("wrong", "email") => T("PLZPHONEEMAIL"),
        ("wrong", "user") => T("CHECKINFO"),
        ("wrong", "code") => T("CHECKCODE"),
        ("wrong", "more request") => T("REACHLIMIT"),
        _ => null,
    };

    async Task reload_pass()
    {
        // Lets the first step through, where the password fields are hidden and still empty. In
        // the second step "abc" against "abd" stops here, while an empty new password goes on to
        // the server to be judged.
        if (Form.pass_ch.Text != "" && Form.pass_ch.Text != Form.pass_ch_re.Text)
        {
            view.err_msg.Show(T("CHECKPASSREPASS"));
            return;
        }

        var answer = await service.Ask(
            Config.rem_str, ("email_or_phone", Form.email_or_phone.Text), ("code", Form.code.Text), ("new_pass", Form.pass_ch.Text));
        if (answer is { IsSuccess: true })
        {
            Advance(Reply.Parse(answer.Text));
        }
        else if (AccountService.Complaint(answer, Explain) is { } text)
        {
            view.err_msg.Show(text);
        }
    }

    void Advance(Reply reply)
    {
        switch (reply.Text("status"))
        {
            case "1":
                Form.ShowStep(codeSent: true);
                break;
            case "2":
                // Runs before Open, because it focuses a field of the reset form and the focus
                // must end up on the login form.
                Form.ShowStep(codeSent: false);
                Form.email_or_phone.Text = Form.code.Text = Form.pass_ch.Text = Form.pass_ch_re.Text = "";
                view.Open(view.login);
                if (view.login.username.Text != "")
                {
                    // The new password is what the player types next, and it must not land in plain view.
                    view.login.pass.Text = "";
                    // Open has focused the user name; since that is filled in, the focus moves on.
                    view.login.pass.Focus();
                }

                view.err_msg.Show(reply.Text("username") + T("SETPASSSUCCESS"));
                break;
        }
    }
}
