using Talar.Client.Community;
using Talar.Client.Session;
using Talar.Client.Tables;
using Talar.StandIn;
using Talar.Tests.StandIn;

namespace Talar.Tests.Community;

/// <summary>Friends against the stand-in.</summary>
public class FriendshipTests
{
    [Fact]
    public void Two_players_become_friends_and_chat()
    {
        using var lab = new Lab();
        var (sara, ali) = (lab.SignIn("sara"), lab.SignIn("ali"));
        sara.Tap("FRIENDS");
        sara.Tap(sara.Get<friends>().view.add_btn);
        Say(sara, "ali");
        Assert.True(sara.Sees(sara.T("FRDSEND")));
        sara.Tap("OK");
        ali.Tap("FRIENDS");
        ali.Tap(ali.Get<friends>().view.requests_btn);
        ali.Wait(0.5);
        // Sara's request is the latest, so it is the last row of Ali's list.
        ali.Tap(ali.Shown<frndreqbtn>()[^1].accept_btn);
        ali.Tap("FRIENDS");

        // Written while Ali is away from the chat: unread until he opens it.
        sara.Tap(RowOf(sara, "ali").chat_btn);
        Say(sara, "salam");
        ali.Until(() => RowOf(ali, "sara").chat_btn.Badge.Text == "1");
        Assert.Null(Lines(sara)[0].view.read_tick);
        ali.Tap(RowOf(ali, "sara").chat_btn);
        ali.Wait(0.3);
        // The tick appears on Sara's line once Ali has opened the chat, although she did nothing
        // in between.
        Assert.NotNull(Lines(sara)[0].view.read_tick);

        Choose(ali, Lines(ali)[0], "REPLY");
        Say(ali, "سلام سارا");
        Assert.Equal("Reply to sara - salam", Lines(sara)[1].view.quote!.Text);
        // Sara still has the chat open, so Ali's reply counts as read straight away.
        Assert.NotNull(Lines(ali)[1].view.read_tick);

        Choose(sara, Lines(sara)[0], "EDIT");
        Say(sara, "salam Ali");
        Assert.True(Lines(ali)[0].view is { text.Text: "salam Ali", edited_mark: not null });

        React(sara, Lines(sara)[1], choice: 1);
        // Positions in the grid start at 0 and reactions at 1, so the choice at index 1 is
        // reaction 2.
        Assert.Same(Stickers.OfReaction(2), Lines(ali)[1].view.reaction!.Sprite);
        // The last entry of the grid removes the reaction, and the removal has to reach Ali too.
        React(sara, Lines(sara)[1], choice: ^1);
        Assert.Null(Lines(ali)[1].view.reaction);

        Choose(sara, Lines(sara)[0], "DELETE");
        sara.Wait(0.3);
        // Deleting the quoted line removes it for both players but leaves the reply to it in
        // place.
        Assert.All([sara, ali], player => Assert.Equal("سلام سارا", Assert.Single(Lines(player)).message_txt));
        Assert.Empty(lab.World.Unanswered);
    }

    [Fact]
    public void A_computer_friend_reads_and_answers_and_the_whole_past_pages_in_once_even_after_a_deletion()
    {
        using var player = new Lab().SignIn();
        player.Tap("FRIENDS");
        player.Tap(RowOf(player, "mina_77").chat_btn);
        Say(player, "Ready?");
        var asked = Lines(player)[^1];
        // Waits for both signs of the computer friend: the tick on the question and a newer line
        // below it. Deleting earlier could remove the question before it was answered.
        player.Until(() => asked.view.read_tick is not null && Lines(player)[^1] != asked);
        Choose(player, asked, "DELETE");

        for (var page = 0; page < 9; page++)
        {
            player.Wheel(player.Get<chat_private>().view.chat_panel, 1000);
            player.Wait(1.2);
        }

        Assert.Equal(Enumerable.Range(1, 152).Where(line => line != 151).Select(line => $"c{line}"), Lines(player).Select(row => row.id));
    }

    [Fact]
    public void The_list_names_a_friends_room_well_enough_to_be_let_in()
    {
        var world = new World(new WorldOptions());
        var sara = new Caller(world, "sara");
        sara.Send("get_friends_list", ("username", ""), ("level_load", 1));
        var friend = sara.Last("show_friends_list")
            .List("friends")
            .Select(Friend.Read)
            .First(friend => friend is { IsAtTable: true, CanBeJoined: true });
        sara.Send(RoomRequests.JoinEvents[friend.room_kind], ("room_id", friend.room_name), ("f_id", friend.id));

        Assert.Equal(friend.room_kind, sara.Last("load_room").Text("kind"));
        Assert.NotNull(sara.Room.GuestOf(world.Accounts.ById(friend.id)!));
    }

    static frnd_btn RowOf(Player player, string name)
    {
        // Rows arrive with a server reply, so the name is awaited first. Single then rejects a
        // friend who is listed twice.
        player.Until(() => player.Shown<frnd_btn>().Exists(row => row.Friend.username == name));
        return player.Shown<frnd_btn>().Single(row => row.Friend.username == name);
    }

    static List<message> Lines(Player player) => player.Shown<message>();

    static void Say(Player player, string text)
    {
        player.Type(text);
        player.Press(Key.Enter);
        player.Wait(0.3);
    }

    static void Choose(Player player, message row, string entry)
    {
        player.Tap(row.menu_btn!);
        player.Tap(entry);
    }

    static void React(Player player, message row, Index choice)
    {
        player.Tap(row.react_btn!);
        // Tapping react_btn puts the grid of choices beneath the row, and Single fails if it is
        // missing. An Index lets callers count from the end, as ^1 does.
        player.Tap(row.SelfAndDescendants().OfType<Grid>().Single().Children[choice]);
        player.Wait(0.3);
    }
}
