using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>Shows above the input which message the next one will replace. It starts hidden.</summary>
sealed class EditBar : Row
{
    public readonly Label edit_text = Ui.Small().Colored(Palette.Ivory).Elided();
    public readonly Picture edit_emoji = new Picture().AtMost(52, 52);
    public readonly IconButton close_btn = new(Icons.Close, Theme.Touch);

    public EditBar()
        : base(12)
    {
        var heading = new Label(Theme.Small with { Bold = true }, T("EDITINGMESSAGE")).Colored(Palette.Turquoise);
        this.Skinned(Theme.Well).Pad(16, 8, 8, 8).Hidden().With(
            Ui.Icon(Icons.Edit, 28, Palette.Turquoise),
            new Column { heading, edit_text }.Grow(),
            edit_emoji,
            close_btn.OnTapped(close_edit));
    }

    /// <summary>The id of the message being edited; empty when there is none.</summary>
    public string edit_id { get; private set; } = "";

    public void edit_message(string message, string id)
    {
        edit_id = id;
        edit_emoji.Sprite = Stickers.Of(message);
        edit_text.Text = edit_emoji.Sprite is null ? message : "";
        Show();
    }

    public void close_edit()
    {
        edit_id = "";
        Hide();
    }
}
