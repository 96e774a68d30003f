/*
 * Supplies the replay tests with short match records and turns the state of the replay table into
 * compact text. Of opens the replay scene, pushes the records and chooses the seat; Film then
 * plays them through, calling a reader such as Cloth, Codes or TeamScores once per step. Film
 * presses play itself, so it has to start from a playback that is not running.
 */
using Talar.Client.Spectate;

namespace Talar.Tests.Spectate;

/// <summary>Hand-written matches, and what the replay table shows of them.</summary>
static class Screening
{
    public static readonly string[] Hokm =
    [
        "2,3,4,5,a,b,c,d,x,1,x,2,2,0-22,23-0,0-24,25-0",
        "22,23,24,25,e,f,g,h,x,1,x,3,6,0-0,0-0,0-0,0-0",
    ];

    /// <summary>
    /// Fields 16 to 19 are the hands of seats 1 to 4 and fields 20 to 23 the cards they pass; the
    /// first record has no trick yet, so its fields 0 to 3 are zero.
    /// </summary>
    public static readonly string[] Bidel =
    [
        "0,0,0,0,p1,t1,p2,t2,p3,1,p4,t4,x,t3,x,0,0-2-0-0,3-0,4-0,5-0,23-45-67,30,31,32",
        "2,3,4,5,p1,t1,p2,t2,p3,1,p4,t4,x,t3,x,4,0-32,0-23,0-30,0-31,23-45-67,30,31,32",
        "32,23,30,31,p1,t1,p2,t2,p3,1,p4,t4,x,t3,x,1,0-0,0-0,0-0,0-0,0,0,0,0",
    ];

    public static readonly string[] Shelem =
    [
        "0,1,3,2-22,3-23,4-24,5-25,100,Pass,120",
        "1,1,2,2-22,3-23,4-24,5-25,91-0-92,23-92",
        "2,1,2,0-22,3-0,0-24,0-25,2,91,4,5,15,200,30,400,2,1165",
        "3,1,85,120",
    ];

    public static Player Of(string kind, IEnumerable<string> records, int seat = 1)
    {
        var player = Player.Scripted("replay");
        var users = Talar.StandIn.Payload.Record(new { user_1 = "one", user_2 = "two", user_3 = "three", user_4 = "four" });
        player.Push("replay_show", new { kind, users, game = records.Select(fields => new { dast_play = $"[{fields}]" }) });
        player.LookFrom(seat);
        return player;
    }

    /// <summary>The codes in order; a raised card is marked with ^.</summary>
    public static string Codes(this OpenCards cards) =>
        string.Join(' ', cards.Cards.Select(card => card.card_adad + (card.Offset.Y == -40 ? "^" : "")));

    extension(Player player)
    {
        /// <summary>The trick by display position.</summary>
        public string Cloth => string.Join(' ', player.Replay.table.card_play.Select(card => card.Visible ? card.card_adad : "-"));

        // Trim drops the blank left at the end when no trump suit is shown, giving "e f g h".
        public string TeamScores => player.Replay.table.scores.teams is var teams
            ? $"{teams.myteam.Text} {teams.myteam_all.Text} {teams.opteam.Text} {teams.opteam_all.Text} {teams.caption.Label.Text}".Trim()
            : "";

        public bool IsPlaying => player.Get<Playback>().IsRunning;

        /// <summary>Plays to the end, and notes what is seen in the middle of every step.</summary>
        public List<string> Film(Func<string> seen)
        {
            var frames = new List<string>();
            player.Tap(player.Replay.play_btn);
            // Samples fall at 0.5, 1.5 and 2.5 seconds and so on, the middle of one-second steps;
            // at another speed steps would be missed or seen twice.
            for (player.Wait(0.5); player.IsPlaying; player.Wait(1))
            {
                frames.Add(seen());
            }

            return frames;
        }
    }
}
