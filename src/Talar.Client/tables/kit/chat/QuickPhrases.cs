/*
 * Fills a popup with rows of stored phrases and opens it from a button that the chat panel owns.
 * Tapping a row hands its phrase to the callback and closes the popup. The phrases are read once,
 * in Start.
 */
namespace Talar.Client.Tables;

/// <summary>The player's stored phrases, each sent with one tap.</summary>
sealed class QuickPhrases(Button pre_messages_btn, Action<string> send_message_quick) : Component
{
    const int MostPhrases = 15;

    internal readonly Popup pre_messages_all = new(T("QUICKPHRASES"));

    protected override void Start()
    {
        var pre_messages_container = new ScrollList(10, Ui.EmptyNote(Icons.QuickChat, T("NOTABLEPHRASES")));
        pre_messages_container.Rows.Replace(load_quick());
        Show(pre_messages_all.ClosedBy(close_pre_message).Holding(pre_messages_container.AtMost(height: 760).Shrink()));
        pre_messages_btn.Tapped += open_pre_message;
    }

    void open_pre_message() => pre_messages_all.Show();

    void close_pre_message() => pre_messages_all.Hide();

    /// <summary>
    /// Each row already sends its phrase through the handler set in its constructor; the one added
    /// here closes the popup after that.
    /// </summary>
    IEnumerable<Node> load_quick() =>
        Settings.Phrases().Take(MostPhrases).Select(phrase => new quick_message_send(phrase, send_message_quick).OnTapped(close_pre_message));
}
