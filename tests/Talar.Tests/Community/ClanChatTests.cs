/*
 * Checks the clan chat from its wire messages to its rows: loading and paging, staff records,
 * reporting, the unread counter and delivery between members. Two tests push records built by
 * Record to a scripted player. The last signs three players in to one Lab, so that a line typed by
 * one travels through the world to the others.
 */
using Talar.Client.Community;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class ClanChatTests
{
    [Fact]
    public void Staff_rows_count_towards_the_paging_offset_and_lead_to_reopening_the_chat()
    {
        using var player = Player.Scripted("chat");
        // The records come newest first: id 1 ends up lowest and id 20 becomes the top row, as the
        // last assertion confirms.
        player.Push("messages-gp-load-before", new { chats = Enumerable.Range(1, 20).Select(id => Record("mina", id)) });
        player.Push("messages-gp", Record("sara", 21, gm: "3"));
        player.PushBad("messages-gp", Record("mina", 22, gm: "x"));
        player.Tap(Assert.Single(player.Shown<open_script>()));
        player.Tap("OPENCHAT");
        player.Wheel(player.Get<chat>().view.chat_panel, 1000);
        player.Wait(0.1);

        Assert.Single(player.Sent("open_my_chat"));
        // Twenty-two records were pushed but start is 23, so the paging offset is not simply the
        // number of records received.
        Assert.Equal("""{"start":"23"}""", Assert.Single(player.Sent("get_messages_more")).Json);
        Assert.Equal(("20", "21"), (player.Shown<message>()[0].id, player.Shown<message>().Single(row => row.mine).id));
    }

    [Fact]
    public void A_message_can_be_reported_and_the_chat_counts_as_read_however_it_is_left()
    {
        using var player = Player.Scripted("chat", player => player.Settings.Set("gp_msg", 5));
        // Opening the chat already resets the stored unread count from 5 to 0.
        Assert.Equal(0, player.Settings.GetInt("gp_msg"));
        player.Push("messages-gp", Record("mina", 7));
        player.Tap(player.Shown<message>()[0].menu_btn!);
        player.Tap("REPORT");
        player.Type("rude");
        player.Tap("SENDREPORT");
        // The server's message is empty, so the client must fall back on its own confirmation
        // text.
        player.Push("reported", new { message = "" });
        Assert.True(player.Sees(PlayerReport.PersianConfirmation));
        player.Open("news");

        // The whole wire is compared in order, so an extra message fails too. The read notice
        // comes last because it is sent on leaving, here by opening another scene directly.
        Assert.Equal(
            [
                "join_chat_group{}",
                """send_report{"text":"rude","username":"mina","message_text":"text 7","id":"7"}""",
                """message_read_user{"room":"clan"}""",
            ],
            player.Wire.Sent.Select(sent => sent.Name + sent.Json));
    }

    [Fact]
    public void A_line_reaches_the_clans_members_and_nobody_else()
    {
        using var lab = new Lab();
        var (sara, ali, stranger) = (lab.SignIn("sara"), lab.SignIn("ali"), lab.SignIn("stranger"));
        var clans = lab.World.Feature<Clans>();
        // Found returns the clan that Admit needs. The stranger is left out on purpose but opens
        // the chat as well, so membership alone decides who gets the line.
        clans.Admit(clans.Found(lab.World.Accounts.Ensure("sara"), "Us", "", 0, isPrivate: false), lab.World.Accounts.Ensure("ali"));
        Array.ForEach([sara, ali, stranger], player => player.Open("chat"));
        sara.Type("salam");
        sara.Press(Key.Enter);
        sara.Wait(0.3);

        Assert.True(Assert.Single(ali.Shown<message>()) is { username: "sara", message_txt: "salam", mine: false });
        Assert.True(Assert.Single(sara.Shown<message>()).mine);
        Assert.Empty(stranger.Shown<message>());
    }

    static object Record(string sender, int id, string gm = "") =>
        new { sender, username = sender, message = $"text {id}", id, time = "12:00", ava = "", online = 1, gm };
}
