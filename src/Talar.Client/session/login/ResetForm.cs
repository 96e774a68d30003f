/*
 * Holds one form for both steps of a password reset: ShowStep swaps the text, the button caption
 * and the visible fields, and leaves what was typed in place.
 */
namespace Talar.Client.Session;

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
        ShowStep(codeSent: false);
    }

    public void ShowStep(bool codeSent)
    {
        get_code_text.Text = codeSent ? T("SETNEWPASS") : T("RESETINTRO");
        submit.Caption.Text = codeSent ? T("CHANGEPASSWORD") : T("SENDCODE");
        email_or_phone.Visible = !codeSent;
        code.Visible = pass_ch.Visible = pass_ch_re.Visible = codeSent;
        // Needs the visibility set above, since it picks the first visible field: email_or_phone
        // in the first step, code in the second.
        FocusFirstField();
    }
}
