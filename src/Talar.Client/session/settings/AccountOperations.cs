/*
 * Carries two exchanges with the server, one to change the user name and one to delete the
 * account, each in its own popup. The caller supplies the buttons that open them. A tap or Enter
 * sends a message and returns at once; the answer arrives later as a status, and the handler for
 * it updates the popup. Deletion goes in stages: request a code, type it, send it for
 * verification.
 */
namespace Talar.Client.Session;

/// <summary>Changing the user name and deleting the account, each in a popup behind its button.</summary>
sealed class AccountOperations(Button rename, Button delete, bool hearsNameChange) : Component
{
    internal readonly RenamePopup change_user_panel = new();
    internal readonly DeletePopup delete_panel = new();

    protected override void Start()
    {
        Show(change_user_panel.ClosedBy(close_change_username), delete_panel.ClosedBy(delete_acc_close));
        rename.Tapped += open_change_username;
        change_user_panel.submit.Tapped += change_username;
        change_user_panel.new_username.Submitted += change_username;
        // When this is false the request is still sent, but its answer is not handled here.
        if (hearsNameChange)
        {
            On("change_username_status", change_username_status);
        }

        delete_panel.delete_status_username.Text = Settings.GetString("name");
        delete.Tapped += delete_acc_open;
        delete_panel.delete_code.Tapped += delete_acc_code;
        delete_panel.delete_code_verify.Tapped += delete_acc_verify;
        delete_panel.delete_code_input.Submitted += delete_acc_verify;
        On("delete_status", delete_status);
    }

    void open_change_username() => change_user_panel.Show();

    void close_change_username() => change_user_panel.Hide();

    void change_username()
    {
        change_user_panel.change_user_status_text.Say(T("CHANGEISGOING"), Palette.Mist);
        Send("change_username", ("username", change_user_panel.new_username.Text));
    }

    /// <summary>
    /// A status that is not listed leaves the CHANGEISGOING line standing.
    /// </summary>
    void change_username_status(Reply reply)
    {
        var line = change_user_panel.change_user_status_text;
        switch (reply.Text("status"))
        {
            case "1":
                line.Say(T("CHNAGEUSERSUCCESS"), Palette.Turquoise);
                // The login form fills in its user name from this key, so the next login starts
                // with the new name.
                Settings.Set("rememberUser", reply.Text("new_name"));
                break;
            case "2":
                line.Say(T("CHNAGEUSERDOUBLEUSER"), Palette.Rose);
                break;
            case "3":
                line.Say(T("CHNAGEUSERONLYONCE"), Palette.Rose);
                break;
        }
    }

    void delete_acc_open() => delete_panel.Show();

    void delete_acc_close() => delete_panel.Hide();

    void delete_acc_code()
    {
        // The buttons change places at once, without waiting for an answer. The code field follows
        // only with status 1, so the verify button is visible before there is a field to type in.
        delete_panel.delete_code.Hide();
        delete_panel.delete_code_verify.Show();
        Send("delete_account_code");
    }

    void delete_acc_verify() => Send("delete_account_verify", ("code", delete_panel.delete_code_input.Text));

    void delete_status(Reply reply)
    {
        switch (reply.Text("status"))
        {
            case "1":
                delete_panel.delete_code_input.Show();
                delete_panel.delete_code_input.Focus();
                break;
            case "2":
                // The field and the button stay as they are, so the player can correct the code
                // and send it again.
                delete_panel.delete_status_text.Say(T("DELETECODEWRONG"), Palette.Rose);
                break;
            case "100":
                delete_panel.delete_status_text.Say(T("DELETESUCCESS"), Palette.Turquoise);
                delete_panel.warning.Hide();
                // With the account gone there is nothing left to request or verify; the name and
                // the success line remain.
                delete_panel.delete_code.Visible = delete_panel.delete_code_verify.Visible = delete_panel.delete_code_input.Visible = false;
                break;
        }
    }
}
