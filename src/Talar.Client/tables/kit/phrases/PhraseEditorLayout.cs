namespace Talar.Client.Tables;

sealed class PhraseEditorLayout : Page
{
    public readonly TextField chat_text = Ui.Field(T("NEWPHRASE"));
    public readonly TextButton add = Ui.Primary(T("ADDPHRASE"), Icons.Plus).Compact();
    public readonly ScrollList main_page = new(12, Ui.EmptyNote(Icons.QuickChat, T("NOPHRASESYET")));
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

/// <summary>One phrase in the editor, as a speech bubble with a button that deletes it.</summary>
sealed class quick_phrase_row : Row
{
    static readonly Skin Bubble = Theme.Panel with { Radius = 38 };

    public readonly string message;
    public readonly IconButton delete = new(Icons.Trash, Theme.Touch, Palette.Rose);

    public quick_phrase_row(string message)
        : base(Theme.Gap)
    {
        this.message = message;
        this.Skinned(Bubble).Pad(26, 8, 10, 8).With(Ui.Icon(Icons.Chat, 34, Palette.Turquoise), Ui.Body(message).Wrapped().Grow(), delete);
    }
}
