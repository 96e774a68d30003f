/*
 * Builds the login, signup and reset forms and turns a tap on the button or Enter in a field into
 * one Submitted event. Each constructor first adds its children and then calls SubmitWith, which
 * finds the fields by walking Children. The forms send nothing themselves: whoever subscribes to
 * Submitted reads the public fields. The reset form serves two steps, and ShowStep switches
 * between them.
 */
namespace Talar.Client.Session;

/// <summary>Fields over a button; Enter in any field does what the button does.</summary>
abstract class AccountForm() : Column(Theme.Gap)
{
    public event Action? Submitted;

    /// <summary>
    /// Filters Children anew on each use, so a field counts only while it is a direct child of the
    /// form.
    /// </summary>
    IEnumerable<TextField> Fields => Children.OfType<TextField>();

    /// <summary>
    /// Hidden fields are passed over. First throws if no field is visible, so a form needs at least
    /// one.
    /// </summary>
    public void FocusFirstField() => Fields.First(field => field.Visible).Focus();

    /// <summary>
    /// Call it after the fields have been added: the loop hooks up just those that are children at
    /// that moment.
    /// </summary>
    protected void SubmitWith(Button button)
    {
        button.Tapped += () => Submitted?.Invoke();
        foreach (var field in Fields)
        {
            field.Submitted += () => Submitted?.Invoke();
        }
    }
}

sealed class LoginForm : AccountForm
{
    public readonly TextField username = Ui.Field(T("USERNAME"));
    public readonly TextField pass = Ui.Field(T("PASSWORD"), password: true);
    public readonly Toggle remember = Ui.Switch(T("REMEMBERME"));
    public readonly TextButton submit = Ui.Primary(T("ENTERTALAR"));
    public readonly Button forgot = Ui.Link(T("FORGOTPASS"));

    public LoginForm() => this.With(username, pass, remember, submit, forgot).SubmitWith(submit);
}

sealed class SignupForm : AccountForm
{
    public readonly TextField name = Ui.Field(T("USERNAME"));
    public readonly TextField username_s = Ui.Field(T("EMAIL"));
    public readonly TextField pass_s = Ui.Field(T("PASSWORD"), password: true);
    public readonly TextField pass_s_re = Ui.Field(T("PASSWORDAGAIN"), password: true);
    public readonly TextButton submit = Ui.Primary(T("CREATEACCOUNT"));

    public SignupForm() => this.With(name, username_s, pass_s, pass_s_re, submit.Margin(top: 8)).SubmitWith(submit);
}

sealed class ResetForm : AccountForm
{
    public readonly Label get_code_text = Ui.Paragraph();
    public readonly TextField email_or_phone = Ui.Field(T("EMAILORPHONE"));
    public readonly TextField code = Ui.Field(T("CODE"));
    public readonly TextField pass_ch = Ui.Field(T("NEWPASSWORD"), password: true);
    public readonly TextField pass_ch_re = Ui.Field(T("PASSWORDAGAIN"), password: true);
    public readonly TextButton submit = Ui.Primary("");
    public readonly Button back = Ui.Link(T("BACKTOLOGIN"));

    public ResetForm()
    {
        this.With(get_code_text, email_or_phone, code, pass_ch, pass_ch_re, submit, back).SubmitWith(submit);
        // Gives the introduction and the button caption their first texts, and hides the fields of
        // the second step.
        ShowStep(codeSent: false);
    }

    public void ShowStep(bool codeSent)
    {
        get_code_text.Text = codeSent ? T("SETNEWPASS") : T("RESETINTRO");
        submit.Caption.Text = codeSent ? T("CHANGEPASSWORD") : T("SENDCODE");
        email_or_phone.Visible = !codeSent;
        code.Visible = pass_ch.Visible = pass_ch_re.Visible = codeSent;
        // Comes after the visibility changes, which decide the first visible field: email_or_phone
        // before the code is sent, code afterwards.
        FocusFirstField();
    }
}
