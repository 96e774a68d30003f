/*
 * Lays out the dialog for changing the name and exposes its field, status line and button, because
 * it attaches no handler itself.
 */
namespace Talar.Client.Session;

sealed class RenamePopup : Popup
{
    public readonly TextField new_username = Ui.Field(T("NEWUSERNAME"));
    public readonly AccountStatusLine change_user_status_text = new();
    public readonly TextButton submit = Ui.Primary(T("SAVENEWNAME"));

    public RenamePopup()
        : base(T("CHANGEUSERNAME")) =>
        Body.With(new Halo(Icons.Edit), Ui.Paragraph(T("CHANGEUSERNAMENOTE")), new_username, change_user_status_text, submit);
}
