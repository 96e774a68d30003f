/*
 * Lays out the signup fields and raises Submitted for the button or Enter in a field, leaving the
 * comparison of the two passwords to the subscriber.
 */
namespace Talar.Client.Session;

sealed class SignupForm : AccountForm
{
    public readonly TextField name = Ui.Field(T("USERNAME"));
    public readonly TextField username_s = Ui.Field(T("EMAIL"));
    public readonly TextField pass_s = Ui.Field(T("PASSWORD"), password: true);
    public readonly TextField pass_s_re = Ui.Field(T("PASSWORDAGAIN"), password: true);
    public readonly TextButton submit = Ui.Primary(T("CREATEACCOUNT"));

    public SignupForm() => this.With(name, username_s, pass_s, pass_s_re, submit.Margin(top: 8)).SubmitWith(submit);
}
