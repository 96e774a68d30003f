namespace Talar.Client.Session;

/// <summary>The server's request to verify the account, and the choice between the phone and Telegram.</summary>
sealed class Verification : Component
{
    internal readonly VerificationPanel ph_panel_choose = new(T("VERIFYTITLE"), Icons.Shield);
    internal readonly TextField main_code = new(Theme.Field, T("CODE")) { ReadOnly = true };
    internal readonly TextButton ph_v_btn = Ui.Secondary(T("VERIFYBYPHONE"), Icons.Phone);
    internal readonly PhoneVerification phone = new();
    internal readonly TelegramVerification telegram = new();

    IconButton close_btn_choose => ph_panel_choose.CloseButton;

    Label no_close_restriction_choose => ph_panel_choose.no_close_restriction;

    protected override void Start()
    {
        ph_panel_choose.Body.With(
            Ui.Paragraph(T("VERIFYINTRO")),
            new Row(Theme.Gap) { Ui.Caption(T("VERIFYYOURCODE")), main_code.Grow() },
            Ui.Primary(T("VERIFYBYTELEGRAM"), Icons.Send).OnTapped(open_phone_panel_tel),
            ph_v_btn.OnTapped(open_phone_panel_ph));
        Show(ph_panel_choose);
        Add(phone, telegram);
        On("phone_panel", phone_panel);

        phone.back.Tapped += back_choose;
        telegram.back.Tapped += back_choose;
        phone.ph_panel.Dismissed += close_phone_panel;
        telegram.ph_panel_tele.Dismissed += close_phone_panel;
        ph_panel_choose.Dismissed += close_phone_panel;
    }

    /// <summary>
    /// Status 1 may be dismissed, 2 may not, and 3 must go through Telegram; only Persian players are offered the phone.
    /// A push only ever takes a way out or an offer away, so a later, milder request does not undo a stricter one.
    /// </summary>
    void phone_panel(Reply reply)
    {
        var (code, status, lm) = (reply.Json("code"), reply.Json("status"), Settings.GetInt("lm", 1));
        if (status is not ("1" or "2" or "3") || lm is not (0 or 1))
        {
            return;
        }

        main_code.Text = telegram.code.Text = code.Length >= 2 ? code[1..^1] : "";
        if (status == "1")
        {
            no_close_restriction_choose.Hide();
        }
        else
        {
            close_btn_choose.Hide();
            no_close_restriction_choose.Show();
        }

        if (status == "3" || lm == 1)
        {
            ph_v_btn.Hide();
        }

        ph_panel_choose.Show();
    }

    void open_phone_panel_ph() => phone.Open(ph_panel_choose);

    void open_phone_panel_tel() => telegram.Open(ph_panel_choose);

    void back_choose()
    {
        telegram.ph_panel_tele.Hide();
        phone.ph_panel.Hide();
        ph_panel_choose.Show();
    }

    void close_phone_panel()
    {
        phone.ph_panel.Hide();
        telegram.ph_panel_tele.Hide();
        ph_panel_choose.Hide();
    }
}
