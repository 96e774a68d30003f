/*
 * Configures the shared message bar for editing: edit_message opens it with a message's text and
 * id, and edit_id exposes that id while close_edit serves the bar's closing action.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>Shows which message the next one will replace.</summary>
sealed class EditBar : MessageBar
{
    public EditBar()
    {
        var heading = new Label(Theme.Small with { Bold = true }, T("EDITINGMESSAGE")).Colored(Palette.Turquoise);
        Build(heading, close_edit, Ui.Icon(Icons.Edit, 28, Palette.Turquoise));
    }

    public string edit_id => Id;

    public void edit_message(string message, string id) => Open(message, id);

    public void close_edit() => Close();
}
