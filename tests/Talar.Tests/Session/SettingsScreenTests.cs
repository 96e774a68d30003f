/*
 * Drives the settings page, the table chooser, the account panels and the language dropdown
 * through a scripted player. Each test opens a scene, taps labels by their translation key, pushes
 * server messages, and then reads the stored settings, the messages sent and what is on screen.
 * The chosen table lives in two settings: "background" holds its number and "2d" the set on view,
 * 0 for 3D and 1 for 2D. The chooser has tables 0 to 5 in the first set and 10 to 16 in the
 * second, and the two settings may disagree.
 */
using SkiaSharp;
using Talar.Client.Art;
using Talar.Client.Session;
using Talar.Client.Widgets;
using Talar.Tests.Community;

namespace Talar.Tests.Session;

public class SettingsScreenTests
{
    [Fact]
    public void The_gallery_stores_the_table_tapped_and_switching_sets_leaves_it_alone()
    {
        using var player = Player.Scripted("settings1");
        player.Tap("TABLEROSES");
        player.Tap("TABLES3D");
        Assert.Equal((3, 0), Stored(player));

        player.Tap("TABLES2D");
        // Only the set changes; table 3 stays stored although it belongs to the 3D set.
        Assert.Equal((3, 1), Stored(player));
        Assert.Equal([10, 11], player.Shown<TableThumbnail>().Select(thumbnail => thumbnail.Background));

        player.Tap("TABLEFELT");
        player.Tap("TABLES3D");
        Assert.Equal((10, 0), Stored(player));
        // Searches the whole tree and not just what is shown, because table 10 belongs to the set
        // that has just been hidden. Single also proves that the tick on table 3 is gone.
        Assert.Equal(10, player.Scene.Root.SelfAndDescendants().OfType<TableThumbnail>().Single(thumbnail => thumbnail.Ticked).Background);
    }

    /// <summary>
    /// Steps wrap at both ends: 5 goes on to 0, and 10 goes back to 16. A table of the other set
    /// has no place in this one, so next gives the first table and previous the last: from 10 in
    /// set 0 that is 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 1)]
    [InlineData(0, 5, 0, 4)]
    [InlineData(0, 0, 1, 5)]
    [InlineData(1, 16, 10, 15)]
    [InlineData(1, 10, 11, 16)]
    [InlineData(0, 10, 0, 5)]
    [InlineData(1, 5, 10, 16)]
    public void The_chooser_steps_round_its_set_even_from_a_table_of_the_other(int set, int from, int next, int previous)
    {
        using var player = Player.Scripted("BackgroundSett", fresh => fresh.Settings.Set("2d", set));
        foreach (var (forward, expected) in new[] { (true, next), (false, previous) })
        {
            // Stored again and the scene reopened for each direction, because the first tap has
            // already replaced the starting table.
            player.Settings.Set("background", from);
            player.Open("BackgroundSett");
            var view = player.Get<BackgroundSett>().view;
            player.Tap(forward ? view.next : view.previous);

            Assert.Equal((expected, set), Stored(player));
            Assert.Same(TableArt.Picture(expected), view.background_holder.Sprite);
        }
    }

    [Fact]
    public void The_chooser_stores_nothing_by_opening_but_a_switch_of_sets_at_once()
    {
        using var player = Player.Scripted("BackgroundSett");
        Assert.False(player.Settings.Has("background"));
        player.Tap("USETHISTABLE");
        // The default of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, player.Settings.GetInt("background", -1));

        player.Tap("OK");
        player.Tap("TABLES2D");
        // Unlike the gallery, the chooser moves to the first table of the new set and stores it
        // together with the set.
        Assert.Equal((10, 1), Stored(player));
    }

    /// <summary>
    /// Only status 1 is a success; the others show their own message and leave rememberUser empty.
    /// </summary>
    [Theory]
    [InlineData("1", "CHNAGEUSERSUCCESS", "Sara2")]
    [InlineData("2", "CHNAGEUSERDOUBLEUSER", "")]
    [InlineData("3", "CHNAGEUSERONLYONCE", "")]
    [InlineData("4", "CHANGEISGOING", "")]
    public void A_new_name_goes_out_as_typed_and_only_the_login_form_learns_of_it(string status, string shown, string remembered)
    {
        using var player = Player.Scripted("settings1");
        player.Tap("CHANGEUSERNAME");
        // The leading space must reach the server untrimmed. What is remembered afterwards is the
        // spelling in the server's answer, and "name" stays as it was.
        player.Type(" sara2");
        player.Tap("SAVENEWNAME");
        player.Push("change_username_status", new { status, new_name = "Sara2" });

        Assert.Equal("""{"username":" sara2"}""", Assert.Single(player.Sent("change_username")).Json);
        Assert.True(player.Sees(player.T(shown)));
        Assert.Equal((remembered, "sara"), (player.Settings.GetString("rememberUser"), player.Settings.GetString("name")));
    }

    [Fact]
    public void The_player_sees_the_picture_that_the_home_keeps()
    {
        var stored = Photos.Stripes(SKColors.Lime);
        // Written before the player starts, so the page finds the file when it loads the avatar.
        using var player = Player.Scripted("settings1", fresh => fresh.Disk.Files.Contents["avatar.png"] = stored);
        var avatar = player.Get<settings>().view.avatar;
        player.Until(() => avatar.Photo is not null);

        Assert.Equal(SKColors.Lime, Photos.MiddleOf(((Photo)avatar.Photo!).EncodePng()));
    }

    [Fact]
    public void Deletion_asks_for_a_code_and_lets_a_wrong_one_be_typed_again()
    {
        using var player = Player.Scripted("settings1");
        var panel = player.Get<AccountOperations>().delete_panel;
        player.Tap("DELETEACCOUNT");
        player.Tap("SENDCODE");
        Assert.Equal("{}", Assert.Single(player.Sent("delete_account_code")).Json);
        // In the order of Offered: asking for a code hides the request button and shows the verify
        // button, while the input waits for the server's answer.
        Assert.Equal((false, true, false), Offered());

        // Status 1 brings up the input, which takes the typed code; status 2 keeps it open for
        // another try, and 100 hides all three controls.
        player.Push("delete_status", new { status = "1" });
        player.Type("123");
        player.Press(Key.Enter);
        player.Push("delete_status", new { status = "2" });
        Assert.Equal("""{"code":"123"}""", Assert.Single(player.Sent("delete_account_verify")).Json);
        Assert.Equal((false, true, true), Offered());
        Assert.True(player.Sees(player.T("DELETECODEWRONG")));

        player.Push("delete_status", new { status = "100" });
        Assert.Equal((false, false, false), Offered());
        Assert.True(player.Sees(player.T("DELETESUCCESS")));

        (bool, bool, bool) Offered() => (panel.delete_code.IsShown, panel.delete_code_verify.IsShown, panel.delete_code_input.IsShown);
    }

    [Fact]
    public void Gems_are_bought_on_the_same_page_in_every_store_variant_and_each_link_is_logged()
    {
        using var player = Player.Scripted("settings1", fresh => fresh.Settings.Set("jevApp", 1));
        player.Tap(player.Shown<GemButton>().Single());
        player.Push("url", new { url = "https://a.example/" });
        // A second link after a single request is added to the log but not opened, so the device
        // has opened only the first.
        player.Push("url", new { url = "https://b.example/" });

        Assert.Single(player.Sent("request_pp_gm"));
        Assert.Equal("a.example", Assert.Single(player.Device.Opened).Host);
        Assert.Equal("""{"url":"https://a.example/"}{"url":"https://b.example/"}""", player.Get<settings>().view.log.Text);
    }

    [Fact]
    public void A_language_picked_shows_at_once_and_outlasts_a_visit_to_the_home()
    {
        using var player = Tour.Begin("en");
        player.Open("settings1");
        player.Tap(player.Get<settings>().view.language);
        // The option is found by its own text, since language names are not looked up by key.
        player.TapText("فارسی");
        Assert.True(player.Sees("تنظیمات") && player.Scene.RightToLeft);

        player.Tap("HOME");
        // Gives the home time to run, so a reset of the language there would show up in the check
        // below.
        player.Wait(3);
        Assert.Equal(("pr", 3), (player.App.Translations.Language, player.Settings.GetInt("_language_index")));
    }

    [Fact]
    public void Another_variant_of_the_page_does_not_hear_of_a_change_of_name()
    {
        using var player = Player.Scripted("update");
        // Opened with settings_num 1, the page ignores the same success message that makes the
        // plain page store the new name.
        new settings(settings_num: 1).Open(player.App, player.Scene);
        player.Push("change_username_status", new { status = "1", new_name = "Sara2" });

        Assert.False(player.Settings.Has("rememberUser"));
    }

    /// <summary>
    /// Option 3 stands for "pr" and restarts at the start screen. Option 1 names no language, so
    /// scene and language stay, yet its index is stored all the same.
    /// </summary>
    [Theory, InlineData(3, "startSc", "pr"), InlineData(1, "update", "en")]
    public void The_styled_dropdown_starts_over_in_its_language_unless_the_option_names_none(int option, string scene, string language)
    {
        using var player = Player.Scripted("update").Answering(0);
        var dropdown = new Dropdown(Theme.Dropdown, new Dictionary<int, string> { [0] = "first", [option] = "other" });
        player.Scene.Root.Add(dropdown);
        new Carrier(new StyledLangDropDown(dropdown)).Open(player.App, player.Scene);
        player.Tap(dropdown);
        player.TapText("other");

        Assert.Equal((scene, language, option), (player.SceneName, player.App.Translations.Language, player.Settings.GetInt("_language_index")));
    }

    static (int Background, int Set) Stored(Player player) => (player.Settings.GetInt("background"), player.Settings.GetInt("2d"));
}
