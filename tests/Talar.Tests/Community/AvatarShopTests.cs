/*
 * Plays a customer of the three avatar shop scenes and checks requests, item cells, gem balance
 * and the stored profile picture. Tests using Player.Scripted push each server message by hand,
 * while the purchase test signs in to a Lab whose world answers and whose account can be
 * inspected. Entry builds an item as the server would send it, and Cell finds the shown cell for
 * an id. BUYITEM and WEARITEM act on the cell tapped before them, so the order of taps is part of
 * each test.
 */
using System.Net;
using SkiaSharp;
using Talar.Client.Community;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class AvatarShopTests
{
    /// <summary>
    /// For avatars the verse labels depend on lm: hidden at 1, shown at 0. The other two scenes are
    /// tried with one value each, and show the labels with both.
    /// </summary>
    [Theory]
    [InlineData("avatars", "get_avatars", 1, false)]
    [InlineData("avatars", "get_avatars", 0, true)]
    [InlineData("avatars_cap", "get_avatars_cap", 1, true)]
    [InlineData("avatars_neck", "get_avatars_neck", 0, true)]
    public void Each_shop_asks_once_for_its_own_items_and_keeps_the_link_alive(string scene, string request, int english, bool verse)
    {
        using var player = Player.Scripted(scene, player => player.Settings.Set("lm", english));
        player.Wait(11);
        // Sorting removes the send order, so this fixes the counts over eleven seconds: one item
        // request, two pings and no other message.
        Assert.Equal([request, "ping", "ping"], player.Wire.Sent.Select(sent => sent.Name).Order());
        Assert.Equal("""{"room":"zeq"}""", player.Sent(request)[0].Json);
        Assert.Equal((verse, verse), (player.Get<avatars>().view.second_ava.IsShown, player.Get<avatars>().view.third_ava.IsShown));

        player.Press(Key.Back);
        player.UntilOn("online");
    }

    [Fact]
    public void A_bought_item_costs_gems_and_once_worn_is_the_profile_picture()
    {
        using var player = new Lab().SignIn();
        var account = player.World.Accounts.Ensure("sara");
        player.Open("avatars");
        player.Wait(0.5);

        player.Tap(Cell(player, "white_div"));
        player.Tap("BUYITEM");
        Assert.True(player.Sees(player.T("ITEMTOODEAR")));
        // The refused purchase must leave both sides alone: the cell stays locked and the account
        // keeps its starting 1450 gems.
        Assert.Equal(("1", 1450), (Cell(player, "white_div").locking, account.Gems));
        player.Tap("NOTNOW");

        player.Tap(Cell(player, "lion"));
        player.Tap("BUYITEM");
        // The lion costs 600, seen as 1450 - 850, and its cell unlocks in the same step.
        Assert.Equal(("0", 850), (Cell(player, "lion").locking, account.Gems));
        player.Tap(Cell(player, "lion"));
        player.Tap("WEARITEM");
        player.Wait(0.5);
        Assert.True(player.Sees("آواتار شما آپدیت شد!"));
        Assert.Equal(Dye.Gold, Photos.MiddleOf(player.StoredPicture!));

        player.Tap("OK");
        Assert.Equal(Dye.Gold, player.ColorOf(player.Get<avatars>().view.image_preview));
        player.Tap("ITEMFACES");
        player.Wait(0.5);
        // Cell searches the shown cells again here, so the chosen mark and the open lock are read
        // after the switch to ITEMFACES.
        Assert.True(Cell(player, "lion") is { choosen: true, locking: "0" });
    }

    [Fact]
    public void An_unreadable_item_ends_the_grid_tapping_a_locked_item_leaves_nothing_chosen_and_a_refusal_changes_nothing()
    {
        using var player = Player.Scripted("avatars");
        // The text "x" in is_chosen makes this item unreadable. It sits between two good ones to
        // show that "old" survives and "later" is dropped.
        var unreadable = new { id = "bad", url = "", @lock = "0", price = 70, is_chosen = "x" };
        player.PushBad("show_avatars_list", new { avatars = new object[] { Entry("old", "0"), unreadable, Entry("later", "0") } });
        Assert.Equal(["old"], player.Shown<avatarPre>().Select(cell => cell.id));
        player.Push("show_avatars_list", new { avatars = new[] { Entry("a", "0", chosen: 1), Entry("b", "1"), Entry("c", "0"), Entry("d", "1") } });
        // Item "a" arrives with is_chosen 1, so it can be worn without a tap. This is the first of
        // the two set_avatars requests checked at the end.
        player.Tap("WEARITEM");

        player.Tap(Cell(player, "b"));
        player.Tap("BUYITEM");
        Assert.Equal("""{"id":"b"}""", Assert.Single(player.Sent("b_avatar")).Json);
        // Status 0 is a refusal: the price of 70 from Entry appears in gem_need and the four locks
        // stay as they were.
        player.Push("b_avatar_status", new { status = "0" });
        Assert.True(player.Get<avatars>().view.gem_need is { IsShown: true, Text: "70" });
        Assert.Equal(["0", "1", "0", "1"], player.Shown<avatarPre>().Select(cell => cell.locking));

        player.Push("b_avatar_status", new { status = "1" });
        Assert.Equal(["0", "0", "0", "1"], player.Shown<avatarPre>().Select(cell => cell.locking));
        // Tapping the locked "b" cleared the choice and buying it did not restore one, so this tap
        // must send nothing.
        player.Tap("WEARITEM");
        player.Tap(Cell(player, "c"));
        // The second tap on "c" must not undo the choice, because the WEARITEM that follows is
        // expected to send "c".
        player.Tap(Cell(player, "c"));
        player.Tap("WEARITEM");
        Assert.Equal(["a", "c"], player.Sent("set_avatars").Select(sent => sent["id"]));
    }

    [Theory, InlineData(HttpStatusCode.NotFound), InlineData(HttpStatusCode.OK)]
    public void A_new_picture_that_does_not_arrive_whole_leaves_the_old_one(HttpStatusCode status)
    {
        var old = Photos.Stripes(SKColors.Red);
        using var player = Player.Scripted("avatars", before => before.Disk.Files.Write("avatar.png", old));
        // Just the first 200 bytes of the blue picture are served. With OK the cut body alone must
        // cause the rejection, with NotFound the status already can.
        player.Wire.Intercept = _ => new(status) { Content = new ByteArrayContent(Photos.Stripes(SKColors.Blue)[..200]) };

        player.Push("avatar_update", new { url = "https://localhost/new.png" });
        player.Wait(0.5);

        var view = player.Get<avatars>().view;
        Assert.False(view.updated_panel.Visible);
        Assert.Equal(SKColors.Red, player.ColorOf(view.image_preview));
        Assert.Equal(old, player.StoredPicture);
    }

    static object Entry(string id, string locked, int chosen = 0) => new { id, url = "", @lock = locked, price = 70, is_chosen = chosen };

    /// <summary>
    /// Single throws when no cell or more than one cell has the id, so a duplicated item fails the
    /// test here.
    /// </summary>
    static avatarPre Cell(Player player, string id) => player.Shown<avatarPre>().Single(cell => cell.id == id);
}
