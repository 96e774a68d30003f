/*
 * Checks what surrounds the games on the home screen: the ping, the toast, the connection banner,
 * links, the Back key, signing out and the more menu. A test opens a scripted player with
 * `Home()`, injects server events with `Push`, moves time on with `Wait` or `Until`, and then
 * reads widgets, settings, opened links or the frames on the wire. The waits within a test add up,
 * so changing one shifts the moment of the checks after it.
 */
using Talar.Client.Session;
using static Talar.Tests.Session.HomeData;

namespace Talar.Tests.Session;

public class ChromeTests
{
    [Fact]
    public void The_ping_goes_out_after_a_fifth_of_a_second_and_then_every_ten()
    {
        using var player = Home();
        // Each pair is a further wait and the total number of pings by then: none at 0.1 s, one at
        // 0.2 s, still one at 10.1 s and two at 10.2 s.
        foreach (var (wait, pings) in new[] { (0.1, 0), (0.1, 1), (9.9, 1), (0.1, 2) })
        {
            player.Wait(wait);
            Assert.Equal(pings, player.Sent("ping").Count);
        }
    }

    /// <summary>
    /// With `lm` 0 the toast shows `text`, with 1 it shows `text_en`.
    /// </summary>
    [Theory, InlineData(1, "one"), InlineData(0, "یک")]
    public void A_toast_stays_five_seconds_and_ignores_the_next(int lm, string shown)
    {
        using var player = Home(("lm", lm));
        player.Push("new_notification", new { text = "یک", text_en = "one" });
        player.Wait(2);
        // The second toast arrives at 2 s. The first must still show at 4.8 s and be gone at 5.1
        // s; had the second replaced it or restarted its time, the panel would still be open then.
        player.Push("new_notification", new { text = "دو", text_en = "two" });
        player.Wait(2.8);
        Assert.True(player.Sees(shown));
        player.Wait(0.3);
        Assert.False(player.Get<NotificationToast>().new_notification_panel.Visible);
    }

    [Fact]
    public void The_banner_takes_over_a_world_message_and_its_dots_go_round_though_each_wait_ends_on_exactly_zero()
    {
        using var player = Home();
        var panel = player.Get<WorldMessagePopup>().messageWorld;
        player.Wait(1);
        // The world message is opened first because the banner uses the same panel: the banner
        // must overwrite its text and hide its close button.
        player.Push("new_message_from_world", new { title = "Nowruz", content = "Happy new year" });
        Assert.True(player.Sees("Nowruz") && player.Sees("Happy new year"));

        player.Wire.Cut();
        player.Lab.Step();
        Assert.True(player.Sees(player.T("RECONNECTIONGTITLE")) && !panel.close_btn.Visible);
        // Each text lasts 0.8 s. The dots grow to four, and the sixth entry shows them starting
        // again from none.
        foreach (var dots in (string[])["", ".", "..", "...", "....", ""])
        {
            Assert.Equal(player.T("RECONNECTIONG") + dots, panel.messageWorld_content.Text);
            player.Wait(0.8);
        }

        player.Wire.Restore();
        player.Until(() => !panel.Visible);
        // The banner hid the close button, so it has to give it back, or the next world message
        // could not be closed.
        Assert.True(panel.close_btn.Visible && player.Connection.IsUp);
    }

    [Fact]
    public void Links_open_at_most_once_a_second_and_a_local_file_never()
    {
        using var player = Home();
        // The links come 0.6 s apart. The first opens at 0 s, the second is too early at 0.6 s,
        // and the file is refused at 1.2 s but still uses up the turn. That is why the fourth, at
        // 1.8 s, is dropped and the fifth, at 2.4 s, opens.
        foreach (var url in (string[])["https://a.test/", "https://b.test/", "file:///bin/sh", "https://c.test/", "https://d.test/"])
        {
            player.Push("url", new { url });
            player.Wait(0.6);
        }

        Assert.Equal(["a.test", "d.test"], player.Device.Opened.Select(link => link.Host));
    }

    [Fact]
    public void Only_a_second_back_within_a_second_and_a_half_quits()
    {
        using var player = Home();
        player.Press(Key.Back);
        player.Wait(2);
        // Two seconds after the first press this one is too late to quit, so it counts as a new
        // first press and shows the hint. The third follows 1.3 s later and quits.
        player.Press(Key.Back);
        Assert.True(player.Sees(player.T("EXITHINT")) && !player.Host.HasQuit);
        player.Wait(1.3);
        player.Press(Key.Back);
        Assert.True(player.Host.HasQuit);
    }

    /// <summary>
    /// `remembered` tells whether the four stored keys survive: they do after `reauth` and the exit
    /// button, but not after signing out from the more menu.
    /// </summary>
    [Theory, InlineData("reauth", true), InlineData("online", true), InlineData("more_menu", false)]
    public void Signing_out_ends_the_connection_and_only_the_more_menu_forgets_the_player(string way, bool remembered)
    {
        (string Key, int Value)[] stored = [("num-pre-msg", 1), ("level_range", 1), ("level", 1), ("my_level_get", 1)];
        using var player = Home(stored);
        switch (way)
        {
            case "reauth":
                player.Push("reauth");
                break;
            case "online":
                player.Tap(player.View.exit);
                break;
            default:
                player.Tap("MORE");
                player.Tap("SIGNOUT");
                break;
        }

        // The pause gives an unwanted reconnect time to show itself; `Dials` must still be 1
        // afterwards.
        player.Wait(5);
        Assert.Equal(("login-signup", "", 1), (player.SceneName, player.Settings.GetString("token"), player.Wire.Dials));
        // In Socket.IO framing `41` leaves the namespace and `1` closes the transport, so the
        // client says goodbye in that order before it drops the link.
        Assert.Equal(["41", "1"], player.Wire.Frames[^2..]);
        Assert.All(stored, entry => Assert.Equal(remembered, player.Settings.Has(entry.Key)));
    }

    [Fact]
    public void Screens_share_one_connection_and_take_their_handlers_with_them()
    {
        using var player = Home();
        // The baseline is taken on the first visit. An equal count after the round trip shows that
        // the home neither left handlers behind nor registered them twice.
        var handlers = player.Connection.HandlerCount;
        player.Push("join_old_room", new { room_kind = "chess" });
        player.Tap("MORE");
        // On the home this event signs the player out. Here the home is closed, so its handler
        // must be gone and the scene must not change.
        player.Push("reauth");
        player.Press(Key.Back);
        Assert.Equal("more_menu", player.SceneName);

        player.Tap("HOME");
        Assert.Equal((handlers, 1), (player.Connection.HandlerCount, player.Wire.Dials));
    }

    [Theory, InlineData(0, "bot-pr"), InlineData(1, "bot-en")]
    public void The_more_menu_offers_the_bot_of_the_language_and_the_channel_in_Persian_only(int lm, string bot)
    {
        using var player = Home(("lm", lm));
        player.Tap("MORE");
        var view = player.Get<more_menu>().view;
        player.Tap(view.bot);
        Assert.Equal($"tg://resolve?domain={bot}.example.org&start=123", Assert.Single(player.Device.Opened).OriginalString);
        Assert.Equal(lm == 0, view.gm_tg.Visible);
    }
}
