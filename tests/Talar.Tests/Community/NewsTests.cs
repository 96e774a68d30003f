/*
 * Checks how the news screen orders, filters and clears notices. The tests push show_news lists
 * through a scripted player, act on the screen and read the rows back with Listed, which joins the
 * ids into one string. A result such as BAC thus checks order and membership together.
 */
using Talar.Client.Community;

namespace Talar.Tests.Community;

public class NewsTests
{
    [Fact]
    public void Pinned_notices_come_first_and_tabs_and_clearing_narrow_the_list()
    {
        using var player = Player.Scripted("news");
        player.Wait(1);
        Assert.Equal("""{"clan":""}""", Assert.Single(player.Sent("get_news")).Json);

        player.Push("show_news", new { clans = new[] { Notice("A"), Notice("B", pin: "1"), Notice("C", @private: "1"), Notice("D", pin: "7") } });
        // D is left out: its pin is 7, neither 0 nor 1. B leads by its pin, and C, though private,
        // is listed until a tab is tapped.
        Assert.Equal("BAC", Listed(player));
        player.Tap("NEWSGROUP");
        Assert.Equal("BA", Listed(player));
        player.Tap("NEWSPRIVATE");
        Assert.Equal("C", Listed(player));

        player.TapText("C");
        Assert.True(player.Get<news>().view.detail_text is { IsShown: true, Text: "about C" });
        player.Tap("CLEARNEWS");
        Assert.Equal("C", Assert.Single(player.Sent("clear_news"))["news_id"]);
        Assert.Equal(("BA", 1), (Listed(player), player.Get<news>().view.tabs.Chosen));
    }

    [Fact]
    public void A_malformed_notice_ends_its_list_there_without_blocking_the_next_and_the_last_notice_can_be_reached()
    {
        using var player = Player.Scripted("news");
        player.PushBad("show_news", new { clans = new[] { Notice("A", @private: "x") } });
        Assert.True(player.Sees(player.T("NONEWS")));
        // X with a bad private value is unpinned, so pinned B and E come first, then A, and the
        // list stops at X: BEA. A bad pin stops it sooner: B shows without E behind it or the
        // unpinned A.
        foreach (var (bad, shown) in new[] { (Notice("X", @private: "x"), "BEA"), (Notice("X", pin: "x"), "B"), (Notice("X", pin: ""), "B") })
        {
            player.PushBad("show_news", new { clans = new[] { Notice("A"), Notice("B", pin: "1"), bad, Notice("E", pin: "1") } });
            Assert.Equal(shown, Listed(player));
        }

        player.Push("show_news", new { clans = Enumerable.Range(1, 60).Select(number => Notice($"N{number}")) });
        player.Wheel(player.Get<news>().view.list, -1000);

        Assert.NotNull(player.PointOn(player.Shown<showNews>()[59]));
    }

    /// <summary>
    /// The id doubles as the subject, so TapText can find a row by its id.
    /// </summary>
    static object Notice(string id, string pin = "0", string @private = "0") =>
        new { news_id = id, news_subject = id, news_description = $"about {id}", @private, pin };

    static string Listed(Player player) => string.Concat(player.Shown<showNews>().Select(row => row.Notice.id));
}
