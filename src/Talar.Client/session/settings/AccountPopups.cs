/*
 * Lays out the popups for renaming and for deleting the account, and the status line they both
 * use. The popups hold no logic of their own: AccountOperations hooks up the buttons and shows or
 * hides the parts. In the delete popup the code field and the final button start hidden, so the
 * request for a code comes first.
 */
namespace Talar.Client.Session;

sealed class RenamePopup : Popup
{
    public readonly TextField new_username = Ui.Field(T("NEWUSERNAME"));
    public readonly AccountStatusLine change_user_status_text = new();
    public readonly TextButton submit = Ui.Primary(T("SAVENEWNAME"));

    public RenamePopup()
        : base(T("CHANGEUSERNAME")) =>
        Body.With(Ui.Icon(Icons.Edit, 72), Ui.Paragraph(T("CHANGEUSERNAMENOTE")), new_username, change_user_status_text, submit);
}

sealed class DeletePopup : Popup
{
    public readonly Label delete_status_username = Ui.Heading().Middle().Elided();
    public readonly Label warning = Ui.Paragraph(T("DELETEACCOUNTNOTE"));
    public readonly TextField delete_code_input = Ui.Field(T("CODE")).Hidden();
    public readonly AccountStatusLine delete_status_text = new();
    public readonly TextButton delete_code = Ui.Secondary(T("SENDCODE"), Icons.Mail);
    public readonly TextButton delete_code_verify = Ui.Danger(T("DELETEFORGOOD"), Icons.Trash).Hidden();

    public DeletePopup()
        : base(T("DELETEACCOUNT")) => Body.With(
            Ui.Icon(Icons.Warning, 72, Palette.Rose),
            delete_status_username,
            warning,
            delete_code_input,
            delete_status_text,
            delete_code,
            delete_code_verify);
}

/// <summary>How a request went. It takes no room until it has something to say.</summary>
sealed class AccountStatusLine : Label
{
    public AccountStatusLine()
        : base(Theme.Strong) => this.Wrapped().Middle().Hidden();

    /// <summary>
    /// Sets the three together, so that a new message does not appear in the colour of the last
    /// one.
    /// </summary>
    public void Say(string text, SKColor color) => (Text, Color, Visible) = (text, color, true);
}
