/*
 * Checks the path from the form for a new table to the room the player ends up in. Option bars
 * write their choice to the settings, the request built from them goes out after a delay, and the
 * server's join_own_game answer leads to a join if the lobby takes that kind. The tests work
 * through the scripted player's taps and pushes and read back the sent messages and the stored
 * settings.
 */
using System.Text.Json;
using Talar.Client.Tables;
using Talar.Net;

namespace Talar.Tests.Lobbies;

public class CreateGameTests
{
    [Theory]
    [InlineData("hokm_talar", "createGame", "time_kind=2 chat_on_off=0 saras_on_off=0",
        "time=2 chat=0 reaction=1 level=1 saras=0 emoji=1 name=test34 kind=hokm room_id=\"r7\"")]
    [InlineData("hokm_talar", "createGame", "reaction_on_off=0 saras_on_off=0",
        "time=0 chat=1 reaction=0 level=1 saras=0 emoji=1 name=test34 kind=hokm room_id=\"r7\"")]
    [InlineData("shelem_talar", "createGameShelem", "end_point_choose=1 emoji_on_off=0",
        "name=test34 kind=joker time=0 chat=1 reaction=1 emoji=0 level=1 joker=1 end_point=1 diffrence=0 room_id=\"r7\"")]
    [InlineData("shelem_talar", "createGameShelem", "endkind=1 joker_on_off=0 reaction_on_off=0",
        "name=test34 kind=joker time=0 chat=1 reaction=0 emoji=1 level=1 joker=0 end_point=0 diffrence=1 room_id=\"r7\"")]
    [InlineData("bidel_talar", "createGameBidel", "time_kind=1 chat_on_off=0", "name=test34 room_id=\"r7\" time=1 chat=0 emoji=1 level=1")]
    [InlineData("takhte_talar", "createGameTakhte", "emtiaz_on_off=3 emoji_on_off=0",
        "name=test34 room_id=\"r7\" time=0 chat=1 points=3 emoji=0 level=1")]
    public void The_chosen_options_are_remembered_and_sent_half_a_second_later(string scene, string request, string choices, string fields)
    {
        using var player = Hall.Open(scene);
        var options = choices.Split(' ').Select(choice => choice.Split('=')).Select(pair => (Key: pair[0], Value: pair[1].ToInt())).ToArray();
        var form = player.Get<CreateGamePanel>().create_game_panel;
        // The id goes out as JSON text, so the expected room_id keeps its quotation marks.
        player.PushJson("room_id", """{"id":"r7"}""");
        player.Tap("CREATETABLE");
        // The level begins at 0 and cannot go below it: 0, 1, 2, 1. Without that floor the four
        // taps would end at 0 instead of the expected 1.
        Array.ForEach([form.level.down, form.level.up, form.level.up, form.level.down], player.Tap);

        player.AskForRoom(options);
        player.Wait(0.4);
        // Nothing may be sent at 0.4 seconds; the next wait brings the total to 0.55, just past
        // the half second.
        Assert.Empty(player.Sent(request));
        player.Wait(0.15);

        var sent = JsonElement.Parse(Assert.Single(player.Sent(request)).Json).EnumerateObject();
        // Joining the fields in the order they were sent makes the test fail on a changed order as
        // well as on a changed value.
        Assert.Equal(fields, string.Join(' ', sent.Select(field => $"{field.Name}={field.Value.GetString()}")));
        Assert.All(options, option => Assert.Equal(option.Value, player.Settings.GetInt(option.Key, -1)));
    }

    /// <summary>
    /// A button's place is not its value. For emtiaz_on_off button 0 stores 5 and button 1 stores
    /// 3, so a stored 3 shows button 1, while 4 belongs to no button and shows -1. For chat_on_off
    /// button 0 stores 1 and button 1 stores 0.
    /// </summary>
    [Theory]
    [InlineData("time_kind", 2, 2, 1, 1)]
    [InlineData("time_kind", 5, -1, 2, 2)]
    [InlineData("time_kind", int.MinValue, -1, 0, 0)]
    [InlineData("chat_on_off", 0, 1, 1, 0)]
    [InlineData("chat_on_off", 3, -1, 0, 1)]
    [InlineData("emtiaz_on_off", 3, 1, 0, 5)]
    [InlineData("emtiaz_on_off", 4, -1, 1, 3)]
    public void A_tap_chooses_its_own_button_whatever_was_stored(string key, int stored, int shownFirst, int tapped, int value)
    {
        using var player = Hall.Open("takhte_talar", (key, stored));
        var bar = player.Get<CreateGamePanel>().create_game_panel.Bars.Single(line => line.Option.Key == key).Bar;
        Assert.Equal(shownFirst, bar.Chosen);

        player.Tap("CREATETABLE");
        player.Tap(bar.Buttons[tapped]);

        Assert.Equal((tapped, value), (bar.Chosen, player.Settings.GetInt(key, -1)));
    }

    /// <summary>
    /// takhte_talar does not join a bidel-match room made this way, although load_room does take it
    /// to such a table.
    /// </summary>
    [Theory]
    [InlineData("hokm_talar", "takhte", null)]
    [InlineData("hokm_talar", "shelem", "joinGame-shelem")]
    [InlineData("takhte_talar", "takhte", "joinGame-takhte")]
    [InlineData("takhte_talar", "bidel-match", null)]
    [InlineData("live", "bidel", "joinGame-bidel")]
    public void The_room_that_the_server_made_is_joined_if_the_lobby_serves_its_kind(string scene, string kind, string? join)
    {
        using var player = Hall.Open(scene);
        player.Push("join_own_game", new { name = "mine", kind });

        // SingleOrDefault also fails the test if more than one join was sent.
        Assert.Equal(join, player.Wire.Sent.SingleOrDefault(sent => sent.Name.StartsWith("joinGame", StringComparison.Ordinal))?.Name);
        // The room name is stored only along with a join; a kind that is turned down leaves it
        // empty.
        Assert.Equal(join is null ? "" : "mine", player.Settings.GetString("room"));
    }
}
