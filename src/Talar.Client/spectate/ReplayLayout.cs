/*
 * Builds the node tree of the replay screen and exposes its buttons and labels, to which replay
 * attaches handlers and text. The constructor makes a screen that can stand before a match is
 * known. Dress fills in the match when it arrives, and ShowState follows each change of the
 * playback. Dress adds a new dropdown to the tree, so it is meant to run once.
 */
namespace Talar.Client.Spectate;

/// <summary>The replay table over its controls. Like a tape's, they run from left to right in both languages.</summary>
sealed class ReplayLayout : Box
{
    public readonly IconButton back_btn = new(Icons.Back);
    public readonly IconButton play_btn = new(Icons.Play);
    public readonly IconButton pause_btn = new(Icons.Pause);
    public readonly IconButton stop_btn = new(Icons.Stop);
    public readonly IconButton slower_btn = new(Icons.Minus, Theme.Touch);
    public readonly IconButton faster_btn = new(Icons.Plus, Theme.Touch);
    public readonly IconButton previous_btn = new(Icons.Back, Theme.Touch);
    public readonly IconButton next_btn = new(Icons.Forward, Theme.Touch);
    public readonly Label speed = Ui.Strong();
    public readonly Label game_numbering = Ui.Strong("1");
    public readonly ReplayTable table;
    public readonly Toast broken = Toast.Refusal(T("REPLAYBROKEN"));

    /// <summary>Covers the empty cloth until the first card is played.</summary>
    public readonly Column poster = new(10);

    readonly Picture emblem = Ui.Icon(Icons.Replay, 96);
    readonly Label invitation = Ui.Paragraph(T("REPLAYWAITING"));
    /// <summary>
    /// Keeps a place in the console for the seat chooser, which can be made only when the players'
    /// names are known.
    /// </summary>
    readonly Box chooser = new();

    public ReplayLayout()
    {
        var console = new Column(10)
        {
            new Row(12) { chooser.Grow(), Stepper(previous_btn, T("REPLAYGAME"), game_numbering, next_btn) },
            new Row(12) { play_btn.Grow(), pause_btn, stop_btn, Stepper(slower_btn, T("REPLAYSPEED"), speed, faster_btn) },
        };
        // The console is built first because the table takes it as a child, between its background
        // and the seats. The wide first padding keeps the controls clear of the bottom seat, which
        // is drawn over the console.
        table = new ReplayTable(console.Skinned(Theme.Sheet).Pad(168, 12, 12, 12).Sized(704, 178).At(360, 1183));
        poster.With(emblem, invitation).Skinned(Theme.Sheet with { Shadow = 10 }).Pad(24).Wide(360).At(360, 560);
        this.Unmirrored().With(table, poster, back_btn.At(60, 72));
        ShowState(playing: false, paused: false);
    }

    /// <summary>Sets the table for a match, and returns the chooser of the seat to look from.</summary>
    public Dropdown Dress(RecordedMatch match)
    {
        // The keys are the positions in users, from 0, so seat 1 has key 0; replay.change_view
        // adds the 1 back.
        var view_as = new Dropdown(Theme.Dropdown, match.users.Index().ToDictionary());
        chooser.Add(view_as);
        table.scores.Dress(match.kind_game);
        table.LookFrom(1, match.users);
        // A kind without a ReplayKind keeps the waiting picture and text.
        if (ReplayKind.Of(match.kind_game) is { } kind)
        {
            (emblem.Sized(300, 236).Sprite, emblem.Tint, invitation.Text) = (GameArt.Emblem(kind.Game), null, T("REPLAYREADY"));
        }

        return view_as;
    }

    /// <summary>Gilds the button that a player most likely wants next.</summary>
    public void ShowState(bool playing, bool paused)
    {
        // The two conditions are opposites, so exactly one button is gold: play when idle or
        // paused, pause while cards are being played.
        Gild(play_btn, !playing || paused);
        Gild(pause_btn, playing && !paused);
    }

    static void Gild(IconButton button, bool gold) =>
        (button.Skin, button.Icon.Tint) = gold ? (Theme.Gold, Palette.Ink) : (Theme.EdgedPill, Palette.Ivory);

    static Row Stepper(IconButton less, string name, Label value, IconButton more) => new Row
    {
        less,
        new Column { Ui.Small(name).Middle(), value.Colored(Palette.Gold).Middle() }.Aligned(Align.Auto, Align.Center).Grow(),
        more,
    }.Skinned(Theme.Pill).Sized(236, 72).Pad(4, 0);
}
