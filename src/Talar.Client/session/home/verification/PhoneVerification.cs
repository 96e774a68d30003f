/*
 * Leads the player through one panel in stages by switching which controls are visible. get_code
 * sends the number, enter_code swaps the number field for the code field, verify_code sends both,
 * and code_verify ends with a confirmation. The server's pushes drive each stage, apart from
 * recode, which switches its buttons itself. Verification opens the panel and passes in the choice
 * panel it came from.
 */
namespace Talar.Client.Session;

/// <summary>Verifies the account with a code sent to a phone.</summary>
sealed class PhoneVerification : Component
{
    internal readonly VerificationPanel ph_panel = new(T("VERIFYBYPHONE"), Icons.Phone);
    internal readonly Label phone_text = Ui.Paragraph(T("VERIFYTYPEPHONE"));
    internal readonly TextField phone_num = Ui.Field(T("VERIFYPHONENUMBER"));
    internal readonly TextField code = Ui.Field(T("CODE")).Hidden();
    internal readonly Label phone_code = Ui.Paragraph().Colored(Palette.Gold).Wrapped(4).Elided();
    internal readonly Label code_verify_msg_panel = Ui.Paragraph().Colored(Palette.Turquoise).Hidden();
    internal readonly TextButton get_code_btn = Ui.Primary(T("SENDCODE"));
    internal readonly TextButton verify_code_btn = Ui.Primary(T("VERIFYCONFIRM"), Icons.Check).Hidden();
    internal readonly TextButton re_code_btn = Ui.Primary(T("VERIFYNEWCODE"), Icons.Refresh).Hidden();
    internal readonly Button back = Ui.Link(T("VERIFYOTHERWAY"));
    /// <summary>
    /// Null until Open has run, which is why code_verify reaches it with a null check.
    /// </summary>
    VerificationPanel? choice;

    public void Open(VerificationPanel choice)
    {
        this.choice = choice;
        ph_panel.TakeTermsOf(choice);
        // The visible confirmation doubles as the record that the phone is verified; only
        // code_verify shows it.
        if (code_verify_msg_panel.Visible)
        {
            // A verified phone has nothing left to do here, so it never holds the player.
            ph_panel.Release();
        }

        ph_panel.Show();
    }

    protected override void Start()
    {
        ph_panel.Body.With(phone_text, code_verify_msg_panel, phone_num, code, phone_code, get_code_btn, verify_code_btn, re_code_btn, back);
        Show(ph_panel);
        get_code_btn.Tapped += get_code;
        // Submitting a field does the same as tapping its button.
        phone_num.Submitted += get_code;
        verify_code_btn.Tapped += verify_code;
        code.Submitted += verify_code;
        re_code_btn.Tapped += recode;
        On("enter_code", enter_code);
        On("phone_err", reply => phone_code.Text = reply.Text("msg"));
        On("code_verify", code_verify);
    }

    void get_code()
    {
        // Clears an earlier error, so that a message seen afterwards belongs to this request.
        phone_code.Text = "";
        Send("get_code", ("phone", phone_num.Text));
    }

    /// <summary>
    /// Sends the number again from its field, which keeps its text while hidden.
    /// </summary>
    void verify_code() => Send("verify_code", ("phone", phone_num.Text), ("code", code.Text));

    void recode()
    {
        (re_code_btn.Visible, verify_code_btn.Visible) = (false, true);
        get_code();
        // Has to follow get_code, which empties this label.
        phone_code.Text = "کد جدید برای شما ارسال شد.";
    }

    void enter_code(Reply reply)
    {
        switch (reply.Json("status"))
        {
            // The number was accepted: hide its controls and ask for the code.
            case "1":
                phone_text.Text = T("TYPECODE");
                phone_num.Visible = get_code_btn.Visible = false;
                code.Visible = verify_code_btn.Visible = true;
                code.Focus();
                break;
            // Offers a new code in place of confirming; recode swaps the two buttons back. Other
            // statuses change nothing.
            case "3":
                (re_code_btn.Visible, verify_code_btn.Visible) = (true, false);
                break;
        }
    }

    void code_verify()
    {
        // Takes the way back to the choice away too, as there is nothing left to verify.
        phone_text.Visible = code.Visible = verify_code_btn.Visible = back.Visible = phone_code.Visible = false;
        phone_code.Text = "";
        ph_panel.Release();

        // Nothing is left to choose, and the shorter panel would leave the choice showing around it.
        choice?.Hide();
        code_verify_msg_panel.Text = T("YOURPHONEISOK");
        // Makes later calls of Open release the panel.
        code_verify_msg_panel.Show();
    }
}
