namespace Talar.Client.Tables;

/// <summary>The server's offer to reopen a player's closed chat for gems: a row in the chat, and the panel that asks to confirm.</summary>
sealed class OpenChatOffer : Component
{
    internal readonly Popup panel_open_chat = new(T("OPENCHAT"), 600);

    /// <summary>A row for the chat list that leads to the panel.</summary>
    public open_script CreateRow(string gm) => new(gm, open_gm_w_panel);

    protected override void Start() => Show(panel_open_chat.ClosedBy(close_gm_w_panel).Holding(
        new Picture(Ornaments.Gem).Sized(96),
        Ui.Paragraph(T("OPENCHATASK")),
        Ui.Primary(T("OPENCHAT")).OnTapped(open_my_chat)));

    void open_gm_w_panel() => panel_open_chat.Show();

    void close_gm_w_panel() => panel_open_chat.Hide();

    void open_my_chat()
    {
        Send("open_my_chat");
        close_gm_w_panel();
    }
}
