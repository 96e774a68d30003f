namespace Talar.Client.Session;

/// <summary>Verifies the account with a code that the player sends to the Telegram bot.</summary>
sealed class TelegramVerification : Component
{
    internal readonly VerificationPanel ph_panel_tele = new(T("VERIFYBYTELEGRAM"), Icons.Send);
    internal readonly Label err_tele = Ui.Paragraph().Colored(Palette.Gold);
    internal readonly IconButton copy_btn = new(Icons.Copy);
    internal readonly TextButton rechcek_btn_tele = Ui.Secondary(T("VERIFYCHECK"), Icons.Refresh);
    internal readonly Button back = Ui.Link(T("VERIFYOTHERWAY"));

    /// <summary>The code that the bot waits for, the same as the choice panel's.</summary>
    internal readonly Label code = Ui.Title().Colored(Palette.Turquoise).Middle().Elided();

    VerificationPanel? choice;

    /// <summary>Where the player may not close it, only the bot's answer lets them go, so they are offered to ask for it.</summary>
    public void Open(VerificationPanel choice)
    {
        this.choice = choice;
        err_tele.Text = "";
        ph_panel_tele.TakeTermsOf(choice);
        if (!ph_panel_tele.CloseButton.Visible)
        {
            rechcek_btn_tele.Show();
        }

        back.Show();
        ph_panel_tele.Show();
    }

    protected override void Start()
    {
        ph_panel_tele.Body.With(
            Ui.Paragraph(T("VERIFYTELEGRAMSTEPS")),
            new Row { code.Margin(start: 72).Grow(), copy_btn.OnTapped(copy) }.Skinned(Theme.Well).Pad(12),
            err_tele,
            Ui.Primary(T("HOMEOPENBOT"), Icons.Send).OnTapped(open_tele_verify),
            rechcek_btn_tele.OnTapped(check_status),
            back);
        Show(ph_panel_tele);
        On("phone_acc", phone_acc);
    }

    void copy() => (Scene.Stage.Host.Clipboard, err_tele.Text) = (code.Text, T("COPYDONE"));

    void open_tele_verify() => OpenBot("confirm");

    void check_status()
    {
        err_tele.Text = "";
        Send("check_verify");
    }

    void phone_acc(Reply reply)
    {
        switch (reply.Json("status"))
        {
            case "1":
                err_tele.Text = T("TELEOK");
                ph_panel_tele.Release();
                rechcek_btn_tele.Visible = back.Visible = false;

                // Nothing is left to choose, and the shorter panel would leave the choice showing around it.
                choice?.Hide();
                break;
            case "2":
                err_tele.Text = T("TELEERR");
                break;
        }
    }
}
