/*
 * Joins the replay screen's controls to the playback. Start wires the buttons and asks for the
 * match; replay_show keeps the reply and dresses the view. Play then picks the sequence for the
 * kind of game and hands it to Playback, whose Changed and Broke events come back to the view.
 */
using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>Plays a finished match back card by card, at a chosen speed and from any seat.</summary>
sealed class replay : Screen
{
    internal readonly ReplayLayout view = new();
    readonly Playback playback;
    RecordedMatch? match;
    /// <summary>
    /// Where the next run starts. Choosing another game during a run leaves that run where it is.
    /// </summary>
    int game_start = 1;

    public replay() => playback = new Playback(view.table);

    /// <summary>
    /// Resumes a paused run or begins a new one. Until a match has arrived, or if its kind has no
    /// sequence, nothing happens.
    /// </summary>
    public void Play()
    {
        if (playback.IsRunning)
        {
            playback.pause = false;
        }
        else if (Sequence() is { } sequence)
        {
            view.poster.Hide();
            playback.Begin(() => sequence(game_start));
        }
    }

    /// <summary>
    /// Begin resets the flag, so a pause set while idle does not hold up the next run.
    /// </summary>
    public void pause1() => playback.pause = true;

    public void Stop()
    {
        // A stopped run ends when its wait is over, without clearing the cloth, so that is done
        // here.
        playback.stop();
        view.table.ClearTrick();
    }

    public void faster() => SetStepWait(playback.seconds / 2);

    public void slower() => SetStepWait(playback.seconds * 2);

    public void next_game() => ChooseGame(game_start + 1);

    public void previous_game() => ChooseGame(game_start - 1);

    /// <summary>
    /// The value counts from 0 and seats from 1. Turning the table ends the run, and Play starts
    /// again from game_start.
    /// </summary>
    public void change_view(int value)
    {
        playback.stop();
        view.table.ClearBids();
        view.table.Array_cards_btn.Clear();
        view.table.Array_cards_btn_add.Clear();
        if (match is not null && Seats.IsSeat(value + 1))
        {
            view.table.LookFrom(value + 1, match.users);
        }
    }

    protected override void Start()
    {
        Show(view, view.broken);
        Add(playback);
        On("replay_show", replay_show);
        After(0.2, () => Send("get_replay", ("room", "zeq"), ("id", Settings.GetString("replay_id"))));

        // The open hand needs a table that is seen from above.
        var background = Settings.GetInt("background", TableArt.Default);
        view.table.Back_ground.Sprite = TableArt.Picture(TableArt.Flat.Contains(background) ? background : TableArt.Default);
        SetStepWait(1);

        // Playback sets IsRunning before pause, whose setter raises Changed, so both values are up
        // to date here.
        playback.Changed += () => view.ShowState(playback.IsRunning, playback.pause);
        playback.Broke += () => ShowFor(3, view.broken);
        view.back_btn.Opens("replays");
        view.play_btn.Tapped += Play;
        view.pause_btn.Tapped += pause1;
        view.stop_btn.Tapped += Stop;
        view.faster_btn.Tapped += faster;
        view.slower_btn.Tapped += slower;
        view.next_btn.Tapped += next_game;
        view.previous_btn.Tapped += previous_game;
    }

    void replay_show(Reply reply)
    {
        // Only one match is asked for.
        if (match is null)
        {
            match = RecordedMatch.Read(reply);
            view.Dress(match).Changed += change_view;
        }
    }

    Func<int, Task>? Sequence() => match?.kind_game switch
    {
        "hokm" => new HokmPlayback(playback, view.table, match).play_time,
        "bidel" => new BidelPlayback(playback, view.table, match).play_time_bidel,
        "shelem" => new ShelemPlayback(playback, view.table, match, ShowGame).play_time_shelem,
        _ => null,
    };

    void SetStepWait(double seconds)
    {
        // The speed is the inverse of the wait: 0.25 seconds shows as 4X, and a further faster
        // changes nothing. Playback reads the wait at each step, so a running replay takes it up
        // at the next one.
        playback.seconds = Math.Clamp(seconds, 0.25, 4);
        view.speed.Text = $"{(1 / playback.seconds).ToText()}X";
    }

    void ChooseGame(int game)
    {
        // Without a match the comparison with null is false, so the number stays.
        if (game >= 1 && game <= match?.num_game)
        {
            ShowGame(game_start = game);
        }
    }

    void ShowGame(int game) => view.game_numbering.Text = game.ToText();
}
