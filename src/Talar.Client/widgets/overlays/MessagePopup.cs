namespace Talar.Client.Widgets;

/// <summary>A popup that says one thing, of any length, and waits for "OK".</summary>
sealed class MessagePopup : Popup
{
    public MessagePopup(string title, string text = "")
        : base(title, 600)
    {
        Message = Ui.Paragraph(text);
        Body.With(new ScrollList { Message.Margin(top: 8, bottom: 12) }.Shrink(), Ok.OnTapped(Dismiss));
    }

    public Label Message { get; }

    public TextButton Ok { get; } = Ui.Primary(T("OK"));

    public void Show(string text)
    {
        Message.Text = text;
        Show();
    }

    public void Show(string title, string text)
    {
        Title.Text = title;
        Show(text);
    }
}
