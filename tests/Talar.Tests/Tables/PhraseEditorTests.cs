using Talar.Client.Tables;

namespace Talar.Tests.Tables;

public class PhraseEditorTests
{
    [Fact]
    public void Added_and_deleted_phrases_are_stored_for_the_tables()
    {
        using var player = new Lab().SignIn();
        player.Open("quick_chat_settings");
        player.Until(() => player.Shown<quick_phrase_row>().Count == 6);
        var second = player.Settings.GetString("pre-msg-1");

        player.Type("Nice one");
        player.Press(Key.Enter);
        player.Until(() => player.Shown<quick_phrase_row>().Count == 7);
        Assert.Equal("", player.Get<quick_chat_settings>().view.chat_text.Text);

        player.Tap(player.Shown<quick_phrase_row>()[0].delete);
        player.Until(() => player.Shown<quick_phrase_row>().Count == 6);
        Assert.Equal(6, player.Settings.GetInt("num-pre-msg"));
        // Deleting the first phrase moves the others down one: the old number 1 becomes 0, and the
        // phrase added as number 6 becomes 5. The count must shrink with them.
        Assert.Equal((second, "Nice one"), (player.Settings.GetString("pre-msg-0"), player.Settings.GetString("pre-msg-5")));
    }

    [Fact]
    public void A_refusal_names_the_limit_and_an_unknown_one_keeps_the_last_text()
    {
        using var player = Player.Scripted("quick_chat_settings");
        // The order matters: status 7 is unknown and has to repeat the text of 35 just before it.
        foreach (var (status, text) in new[] { ("15", "MOREQUICKERR"), ("35", "MORECHARERR"), ("7", "MORECHARERR") })
        {
            player.Push("quick_chats_res", new { status });
            Assert.True(player.Sees(player.T(text)));
            player.Tap("OK");
            Assert.False(player.Sees(player.T(text)));
        }
    }
}
