/*
 * Lays out the popup for deleting the account and leaves its behaviour to the component that shows
 * it. The code field and the final button start hidden, so the player first meets the button that
 * asks for a code.
 */
namespace Talar.Client.Session;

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
            new Halo(Icons.Warning, Palette.Rose),
            delete_status_username,
            warning,
            delete_code_input,
            delete_status_text,
            delete_code,
            delete_code_verify);
}
