/*
 * Copies each snapshot into the two seat boxes and the turn cue, then lets the clocks drain step
 * by step until the next one corrects them. Apply and the step handler share timer1_add, the
 * latest timer value, which sets the drain for both sides. Stop clears turn lights, clocks and
 * cue, but leaves scores and marks standing.
 */
using Talar.Client.Tables;

namespace Talar.Client.Backgammon;

/// <summary>What the seat boxes show during a match: scores, marks, whose turn it is, and the clocks, which run down between snapshots.</summary>
sealed class Scoreboard(TakhteLayout view) : Component
{
    double timer1_add;

    public void Apply(TakhteSnapshot snapshot)
    {
        var (mine, theirs) = (view.user1, view.user2);
        mine.match.Visible = theirs.match.Visible = true;
        (mine.red.Visible, theirs.red.Visible) = snapshot.VotesToEnd;
        (mine.con.Visible, theirs.con.Visible) = (!snapshot.Online.Mine, !snapshot.Online.Theirs);
        if (snapshot.IsSeated)
        {
            (mine.points_txt.Text, theirs.points_txt.Text) = snapshot.Scores;
        }

        timer1_add = snapshot.Fields.Number("timer");
        var fill = TurnClock.Of(timer1_add, snapshot.Fields.NumberOrZero("max_timer"), tooShort: 1).Fill;
        var nobat = snapshot.Fields.IntOrZero("nobat");
        (mine.OnTurn, theirs.OnTurn) = snapshot.TurnOf(nobat);
        // An empty cue is for onlookers; the opening text appears when a seated player sees
        // neither side on turn.
        view.turn_cue.Say(
            !snapshot.IsSeated ? "" : mine.OnTurn ? T("TAKHTEYOURTURN") : theirs.OnTurn ? T("TAKHTETHEIRTURN") : T("TAKHTEOPENING"),
            mine.OnTurn);
        // With a turn running, the side not on turn is set to 0.
        if (nobat != 0)
        {
            (mine.TimeLeft, theirs.TimeLeft) = (mine.OnTurn ? fill : 0, theirs.OnTurn ? fill : 0);
        }
        else if (snapshot.Scores is ("0", "0"))
        {
            // At 0:0 with no turn yet, both sides get the same time.
            mine.TimeLeft = theirs.TimeLeft = fill;
        }
        else if (snapshot.MySeat == 1)
        {
            // With no turn but a score, no bar is refilled: seat 1 empties the opponent's, and
            // other bars run on from where they were.
            theirs.TimeLeft = 0;
        }
    }

    public void Stop()
    {
        view.user1.OnTurn = view.user2.OnTurn = false;
        view.user1.TimeLeft = view.user2.TimeLeft = 0;
        view.turn_cue.Hide();
    }

    protected override void Start() => EveryStep(() =>
    {
        view.user1.TimeLeft -= TurnClock.DrainOf(view.user1.TimeLeft, timer1_add);
        view.user2.TimeLeft -= TurnClock.DrainOf(view.user2.TimeLeft, timer1_add);
    });
}
