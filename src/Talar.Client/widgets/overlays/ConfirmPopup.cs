namespace Talar.Client.Widgets;

/// <summary>Asks before something that cannot be undone. Confirming leaves it open, for the screen to close when it is done.</summary>
sealed class ConfirmPopup : Popup
{
    public ConfirmPopup(string title, string question, string confirm, string cancel)
        : base(title, 600)
    {
        Confirm = Ui.Danger(confirm);
        Body.With(Ui.Paragraph(question).Margin(top: 8, bottom: 12), Ui.Split(Ui.Secondary(cancel).OnTapped(Dismiss), Confirm));
    }

    public TextButton Confirm { get; }
}
