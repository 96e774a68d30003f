/*
 * Tours friendships and the two kinds of chat, private and clan, through their menus, dialogs and
 * empty states. Requests and deletions change the lists that later steps index into, so the tests
 * wait for a row or popup to go before they continue. The clan chat needs a member, so that test
 * prepares the world before its player logs in.
 */
using Talar.Client.Community;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Tours;

public class FriendsTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Friends_and_their_requests(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("FRIENDS");
        player.Look(settle: 1);
        var view = player.Get<friends>().view;

        player.Tap(player.Shown<frnd_btn>()[0].RawImage);
        player.Look("profile");
        player.Tap("NUDGE");
        player.Look("nudged");
        player.Tap("OK");
        player.Tap("SEASONS");
        player.Look("seasons");
        // The seasons are closed first, which uncovers the profile and its delete button.
        player.Tap(player.Get<SeasonsList>().seasons_container.CloseButton);
        player.Tap(player.Get<FriendActions>().delete_btn);
        player.Look("delete");
        player.Tap("DELETE");
        // A confirmed deletion closes the profile too; going on earlier would tap the page while
        // the popup still covers it.
        player.Until(() => !player.Get<ProfilePopup>().view.Visible);

        player.Tap(view.add_btn);
        player.Type("Emma");
        player.Look("add");
        player.Tap(view.add_submit);
        player.Look("added");
        player.Tap("OK");
        player.Type(view.search, "nobody");
        player.Tap(view.search_row.Go);
        player.Look("empty");

        player.Tap(view.requests_btn);
        player.Look();
        // Accepts requests from the top and declines the last one, so both buttons are used: three
        // rows give accept, accept, decline. The pattern fails on an empty list, which ends the
        // loop.
        while (player.Shown<frndreqbtn>() is [var first, ..] rows)
        {
            player.Tap(rows.Count == 1 ? first.decline_btn : first.accept_btn);
            // Without this wait the next pass could tap a row that has already been answered.
            player.Until(() => player.Shown<frndreqbtn>().Count < rows.Count);
        }

        player.Look("empty");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Private_chat(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("FRIENDS");
        player.Wait(1);
        player.Tap(player.Shown<frnd_btn>().Single(row => row.Friend.username == "mina_77").chat_btn);
        player.Look(settle: 1);
        var view = player.Get<chat_private>().view;

        // The menu is opened on the player's own latest message because EDIT is chosen from it
        // next.
        player.Tap(player.Shown<message>().Last(row => row.mine).menu_btn!);
        player.Look("menu");
        player.Tap("EDIT");
        player.Tap(player.Shown<message>()[^1].react_btn!);
        player.Look("reactions");
        // Editing is closed before the reply begins, so the sticker is sent as a reply and not
        // during an edit.
        player.Tap(view.edit_container.close_btn);
        player.Tap(player.Shown<message>()[^1].menu_btn!);
        player.Tap("REPLY");
        player.Tap(view.emoji_btn);
        player.Look("stickers");
        player.Tap(view.emoji_panel.Buttons[12]);
        // The large sticker shows just for a moment, so the look waits for its picture rather than
        // for a fixed time.
        player.Until(() => view.emoji_image_show.Sprite is not null);
        player.Look("flash");
        player.Wheel(view.chat_panel, 9);
        player.Look("history", settle: 3);

        player.Tap(view.settings_btn);
        player.Look("settings");
        player.Tap("REPORT");
        player.Look("report");
        player.Tap("SENDREPORT");
        player.Look("reported");
        player.Tap("OK");
        player.Tap(view.settings_btn);
        player.Tap("DELETECHAT");
        player.Look("delete");
        player.Tap("DELETE");
        player.Look("empty");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Clan_chat(string language, string window)
    {
        using var lab = new Lab(new WorldOptions { Language = language }) { Window = WindowSize.Parse(window) };
        var (player, clans) = (lab.Launch(), lab.World.Feature<Clans>());
        // Ensure provides the account before the first login, so the player can be admitted to the
        // first clan and finds CLAN leading to it.
        clans.Admit(clans.All[0], lab.World.Accounts.Ensure(player.Name));
        player.LogIn().Tap("CLAN");
        player.Wait(1);
        player.Tap("CLANCHAT");
        player.Type(lab.World.Say("Salam, all! Room for one more?", "سلام به همه! برای یه نفر دیگه جا هست؟"));
        player.Tap(player.Get<chat>().view.send_btn);
        // The longer settling time leaves room for others to answer the message.
        player.Look(settle: 6);

        // The pushed message becomes the newest, which is why the last row is tapped next. Its
        // menu holds OPENCHAT.
        player.Push("messages-gp", new { sender = "Talar", message = "…", id = "closed", time = "18:00", ava = "", online = 0, gm = 20 });
        player.Tap(player.Shown<message>()[^1].menu_btn!);
        player.Look("menu");
        player.Tap("OPENCHAT");
        player.Look("reopen");
    }
}
