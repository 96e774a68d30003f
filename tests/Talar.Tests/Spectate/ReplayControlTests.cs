/*
 * Presses the controls of the replay scene at chosen moments and checks where the playback stands
 * afterwards. Time moves through player.Wait, and at normal speed a step takes one second, so the
 * cards on the cloth tell how many steps have run. The first test opens a match that gets no
 * answer; the others load records through Screening.Of.
 */
namespace Talar.Tests.Spectate;

public class ReplayControlTests
{
    [Fact]
    public void An_unknown_match_is_asked_for_once_and_leaves_a_way_back()
    {
        using var player = new Lab().SignIn();
        player.Settings.Set("replay_id", "nowhere");
        player.Open("replay");
        player.Wait(12);
        player.Tap(player.Replay.play_btn);
        player.Tap(player.Replay.next_btn);

        var request = Assert.Single(player.Sent("get_replay"));
        Assert.Equal(("zeq", "nowhere", false), (request["room"], request["id"], player.IsPlaying));
        player.Tap(player.Replay.back_btn);
        Assert.Equal("replays", player.SceneName);
    }

    [Fact]
    public void A_paused_replay_is_not_repainted_and_goes_on_where_it_waited()
    {
        using var player = Screening.Of("hokm", Screening.Hokm);
        player.Tap(player.Replay.play_btn);
        player.Tap(player.Replay.play_btn);
        player.Tap(player.Replay.pause_btn);
        player.Wait(0.5);
        // This paint takes up what the pause itself changed, so an empty one after ten more
        // seconds shows that waiting alone alters nothing.
        player.Host.Paint();

        player.Wait(10);
        Assert.Empty(player.Host.Paint());

        player.Tap(player.Replay.play_btn);
        player.Wait(0.5);
        Assert.Equal("- 3 4 -", player.Cloth);
    }

    [Fact]
    public void A_stopped_run_never_wakes_beside_the_next_one()
    {
        using var player = Screening.Of("hokm", Screening.Hokm);
        player.Tap(player.Replay.play_btn);
        // After 1.5 seconds the next step is due in 0.5, so a run that outlived stop would put
        // down a second card within the 0.8 seconds waited below.
        player.Wait(1.5);
        player.Tap(player.Replay.pause_btn);
        player.Tap(player.Replay.stop_btn);
        Assert.Equal(("- - - -", "2 22"), (player.Cloth, player.Replay.table.Array_cards_btn.Codes()));

        player.Tap(player.Replay.play_btn);
        player.Wait(0.8);
        Assert.Equal(("- 3 - -", true), (player.Cloth, player.IsPlaying));

        player.LookFrom(3);
        player.Wait(3);
        Assert.Equal(("- 3 - -", "", false), (player.Cloth, player.Replay.table.Array_cards_btn.Codes(), player.IsPlaying));
        Assert.Equal(["three", "four", "one", "two"], player.Replay.table.seats.Select(seat => seat.txt.Text));
    }

    [Fact]
    public void Leaving_in_the_middle_leaves_nothing_running()
    {
        using var player = Screening.Of("hokm", Screening.Hokm);
        // The view is held before leaving, since its table has to be examined after the scene has
        // changed.
        var view = player.Replay;
        player.Tap(view.play_btn);
        player.Tap(view.back_btn);
        player.Wait(2);

        Assert.Single(view.table.card_play, card => card.Visible);
    }

    [Fact]
    public void Five_speeds_take_effect_from_the_next_step()
    {
        using var player = Screening.Of("hokm", Screening.Hokm);
        var view = player.Replay;
        Assert.Equal(["0.5X", "0.25X", "0.25X"], Press(view.slower_btn, 3));
        player.Tap(view.play_btn);
        Assert.Equal(["0.5X", "1X", "2X", "4X", "4X"], Press(view.faster_btn, 5));

        // The first step began at 0.25X and keeps its four seconds, so after 3.5 the cloth still
        // holds one card. From the next step on 4X gives quarter-second steps, and two cards
        // follow within 0.7.
        player.Wait(3.5);
        Assert.Equal("- 3 - -", player.Cloth);
        player.Wait(0.7);
        Assert.Equal("- 3 4 5", player.Cloth);

        string[] Press(Button button, int times) => [.. Enumerable.Range(0, times).Select(_ =>
        {
            player.Tap(button);
            return view.speed.Text;
        })];
    }

    [Theory]
    [InlineData("1 2 4", 1, "2:2 4:4")]
    [InlineData("1 2 4", 9, "4:4")]
    [InlineData("1 2 25 02 x", 9, "2:2")]
    [InlineData("1 3 2", 0, "1:1 2:2")]
    [InlineData("1 2 short 3", 0, "1:1 2:2")]
    public void The_games_are_played_from_the_chosen_one_to_that_of_the_last_record_kept(string games, int forwards, string played)
    {
        // Each game becomes a Shelem count record, field 0 being 3, with the game number repeated
        // as a score, so "2:2" is game 2 with score 2. In "1 3 2" the last record belongs to game
        // 2 and game 3 is left out; in the row with a record of one field, the game after it is
        // not played.
        using var player = Screening.Of("shelem", games.Split(' ').Select(game => game == "short" ? "3" : $"3,{game},{game},0"));
        player.Tap(player.Replay.previous_btn);
        for (var taps = 0; taps < forwards; taps++)
        {
            player.Tap(player.Replay.next_btn);
        }

        var film = player.Film(() => $"{player.Replay.game_numbering.Text}:{player.Replay.table.scores.teams.myteam_all.Text}");
        Assert.Equal(played, string.Join(' ', film));
    }
}
