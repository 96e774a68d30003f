/*
 * Lays out the login fields, the remember switch and the forgot link, and raises Submitted for the
 * button or Enter in either field.
 */
namespace Talar.Client.Session;

sealed class LoginForm : AccountForm
{
    public readonly TextField username = Ui.Field(T("USERNAME"));
    public readonly TextField pass = Ui.Field(T("PASSWORD"), password: true);
    public readonly Toggle remember = Ui.Switch(T("REMEMBERME"));
    public readonly TextButton submit = Ui.Primary(T("ENTERTALAR"));
    public readonly Button forgot = Ui.Link(T("FORGOTPASS"));

    public LoginForm() => this.With(username, pass, remember, submit, forgot).SubmitWith(submit);
}
