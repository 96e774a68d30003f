/*
 * Keeps the editor in step with the server's phrase list. Adding and deleting only send requests;
 * the rows change when a "quick_chats" reply arrives, which also stores the phrases in the local
 * settings. A "quick_chats_res" reply opens the popup instead.
 */
namespace Talar.Client.Tables;

/// <summary>The editor of the phrases that a player sends at a table with one tap. The server keeps them and sets the limits.</summary>
sealed class quick_chat_settings : Screen
{
    internal readonly PhraseEditorLayout view = new();

    protected override void Start()
    {
        Show(view, view.res_panel.ClosedBy(cloas_err));
        // Both handlers are registered before the list is requested, so that they are in place for
        // its reply.
        On("quick_chats", quick_chats);
        On("quick_chats_res", quick_chats_res);
        Send("get_quick_chat");

        view.add.Tapped += add_new_chat;
        view.chat_text.Submitted += add_new_chat;
        view.chat_text.Focus();
    }

    void add_new_chat()
    {
        Send("quick_chat_add", ("message", view.chat_text.Text));
        view.chat_text.Text = "";
    }

    void message_delete(string message_id) => Send("quick_chat_delete", ("message_id", message_id));

    void cloas_err() => view.res_panel.Hide();

    void quick_chats(Reply reply)
    {
        // Made a list because it is read twice, once for the settings and once for the rows.
        var phrases = reply.List("messages").Select(record => (message: record.Text("message"), id: record.Text("id"))).ToList();
        Settings.StorePhrases([.. phrases.Select(phrase => phrase.message)]);
        view.main_page.Rows.Replace(phrases.Select(phrase => new quick_phrase_row(phrase.message, phrase.id, message_delete)));
    }

    /// <summary>
    /// Status "15" and "35" choose their own message; another status keeps the text that the popup
    /// already holds.
    /// </summary>
    void quick_chats_res(Reply reply) => view.res_panel.Show(reply.Text("status") switch
    {
        "15" => T("MOREQUICKERR"),
        "35" => T("MORECHARERR"),
        _ => view.res_panel.Message.Text,
    });
}
