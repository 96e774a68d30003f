/*
 * Builds a row from an icon, the wrapped phrase and a delete button. A tap on the button only
 * passes the phrase's id to the callback; the row stays until the screen replaces its list.
 */
namespace Talar.Client.Tables;

/// <summary>One phrase in the editor, with a button that deletes it.</summary>
sealed class quick_phrase_row : Row
{
    static readonly Skin Bubble = Theme.Panel with { Radius = 38 };

    public readonly IconButton delete = new(Icons.Trash, Theme.Touch, Palette.Rose);

    public quick_phrase_row(string message, string id, Action<string> message_delete)
        : base(Theme.Gap)
    {
        this.Skinned(Bubble).Pad(26, 8, 10, 8).With(Ui.Icon(Icons.Chat, 34, Palette.Turquoise), Ui.Body(message).Wrapped().Grow(), delete);
        delete.Tapped += show_profile;

        void show_profile() => message_delete(id);
    }
}
