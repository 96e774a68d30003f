/*
 * Lays out the start screen: the wordmark, a notice panel that starts hidden, the loading bar and
 * a hint. The screen that owns it drives the bar and calls ShowTexts at the start and again after
 * a change of language. ShowNotice swaps the hint for the panel, and nothing here swaps them back.
 */
namespace Talar.Client.Session;

sealed class StartLayout : Column
{
    public readonly BarFill filling = Ui.Progress(24);
    public readonly Label darsad = Ui.Strong("0 %").Colored(Palette.Gold).Middle();
    public readonly Label hint = Ui.Paragraph().Colored(Palette.Mist);
    public readonly Label title = Ui.Heading().Colored(Palette.Gold).Middle();
    public readonly Label body = Ui.Paragraph();
    public readonly Label time = Ui.Strong().Colored(Palette.Turquoise).Middle().Elided().Hidden();
    public readonly TextButton btn_update = Ui.Primary("", Icons.Download).Hidden();
    public readonly Column panel_notif;

    readonly Wordmark wordmark = new(380);
    readonly Picture noticeIcon = Ui.Icon(Icons.Wrench, 56);

    public StartLayout()
        : base(Theme.Gap)
    {
        panel_notif = Ui.Panel(noticeIcon, title, body, time, btn_update).KeptClear().Hidden();
        this.Pad(64, 48).With(
            new Spacer(),
            wordmark,
            new Spacer(),
            panel_notif,
            new Column(10) { filling, darsad.KeptClear() }.Unmirrored(),
            hint.Tall(120));
    }

    /// <summary>Writes the screen's texts in the current language, which the server may change while it is up.</summary>
    public void ShowTexts(int hintNumber)
    {
        // The remainder keeps the hint within the list: with six hints, 13 picks index 1. The
        // number must not be negative. Passing the same number again keeps the same hint in
        // another language.
        string[] hints = [T("HINTHAKEM"), T("HINTSHELEM"), T("HINTBIDEL"), T("HINTTAKHTE"), T("HINTREPLAY"), T("HINTCLAN")];
        hint.Text = hints[hintNumber % hints.Length];
        btn_update.Caption.Text = T("GETUPDATE");
        wordmark.Translate();
    }

    /// <summary>
    /// A second call overwrites the first notice. The time and the update button stay as they are,
    /// so the caller shows whichever applies.
    /// </summary>
    public void ShowNotice(Drawing icon, string heading, string text)
    {
        (noticeIcon.Sprite, title.Text, body.Text) = (icon, heading, text);
        wordmark.Emblem.Sized(260);
        panel_notif.Show();
        hint.Hide();
    }
}
