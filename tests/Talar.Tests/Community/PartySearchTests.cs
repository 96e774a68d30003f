/*
 * Covers both ends of a room search, which the tests steer by pushing search_find_game: join 5
 * keeps the screen searching, while 1 or 0 leads to the room scene.
 */
using Talar.Client.Community;

namespace Talar.Tests.Community;

public class PartySearchTests
{
    [Theory, InlineData("en"), InlineData("pr")]
    public void The_search_asks_once_and_its_dots_go_round_until_a_room_is_found(string language)
    {
        using var player = Player.Scripted("searchGame", language: language);
        player.Push("search_find_game", new { join = 5, room = "nowhere" });
        var searching = player.T("CLANPARTYSEARCHING");
        // One step each half second: three dots are followed by none, so the label is back to the
        // bare text after two seconds.
        foreach (var dots in new[] { ".", "..", "...", "" })
        {
            player.Wait(0.5);
            Assert.Equal(searching + dots, player.Get<searchGamecode>().view.searching.Text);
        }

        Assert.Equal("""{"clan":""}""", Assert.Single(player.Sent("searchgameinclan")).Json);
    }

    /// <summary>
    /// A null room leaves the name stored beforehand, earlier, in place.
    /// </summary>
    [Theory, InlineData("1", "party", "party"), InlineData("0", "party", "party"), InlineData("0", null, "earlier")]
    public void The_table_opens_under_the_name_of_the_room_that_was_found(string join, string? room, string stored)
    {
        using var player = Player.Scripted("searchGame", player => player.Settings.Set("room", "earlier"));
        player.Push("search_find_game", new { join, room });
        player.UntilOn("room");
        Assert.Equal(("room", stored), (player.SceneName, player.Settings.GetString("room")));
    }
}
