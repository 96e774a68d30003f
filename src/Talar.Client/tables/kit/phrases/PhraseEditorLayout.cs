/*
 * Lays out the phrase editor: an input panel with a text field and an add button above a scrolling
 * list. It holds no behaviour; quick_chat_settings wires the controls and fills the rows.
 */
namespace Talar.Client.Tables;

sealed class PhraseEditorLayout : Page
{
    public readonly TextField chat_text = Ui.Field(T("NEWPHRASE"));
    public readonly TextButton add = Ui.Primary(T("ADDPHRASE"), Icons.Plus).Compact();
    public readonly ScrollList main_page = new(12, Ui.EmptyNote(Icons.QuickChat, T("NOPHRASESYET")));
    /// <summary>
    /// This first text matters: the screen shows the popup's current text again for a status it
    /// does not list.
    /// </summary>
    public readonly MessagePopup res_panel = new(T("PHRASENOTADDED"));

    public PhraseEditorLayout()
        : base(T("QUICKPHRASES"), back: "more_menu")
    {
        var medallion = new Box { new Picture(Ornaments.TrumpStar), Ui.Icon(Icons.QuickChat, 52, Palette.Ruby) }.Sized(112);
        this.With(
            Ui.Panel(new Row(20) { medallion, Ui.Body(T("PHRASESINTRO")).Wrapped().Grow() }, new Row(12) { chat_text.Grow(), add }),
            Ui.Flourish(),
            main_page.Grow());
    }
}
