/*
 * Joins the shared Bidel game to a table with this room's request names, leave target and seat
 * requests. BidelPlay does the drawing and calls ApplyRoomFlags with every timer message, before
 * it draws. A tapped card goes to the game's taps, which handle both picking for the pass and
 * playing.
 */
namespace Talar.Client.Tables;

/// <summary>The Bidel table of the lobby's rooms.</summary>
sealed class bidelConnection : Screen
{
    /// <summary>
    /// Created with the screen but opened by the first snapshot that finds the hint unseen, not on
    /// entry.
    /// </summary>
    internal readonly BidelHint hints = new();

    readonly CardTable table = new(BidelPlay.TableOf(
        new TableOptions("bidel", new LeaveOptions("bidel_talar")) { Shell = new ShellOptions { WhileDown = WhileLinkDown.Pause } },
        new SeatOptions("seat_names_bidel")
        {
            Game = 3,
            Requests = ("setseat_bidel", "unsetseat_bidel", "seat_ready_bidel", "seat_not_ready_bidel"),
        },
        handRequest: "get_dast_bidel"));

    // A picked card rises no further than the pass panel's edge.
    BidelPlay game => field ??= new(table, new BidelOptions("playCardBidel", "go_to_next", new CardSelection(lift: 64), ApplyRoomFlags));

    protected override void Start()
    {
        Add(table, game);
        Show(hints);
        table.hand.Tapped += play_bidel;
    }

    void play_bidel(cardScript card) => game.taps.PickOrPlay(card);

    void ApplyRoomFlags(Reply snapshot)
    {
        (table.kit.emoji.emoji_open_btn.Visible, table.kit.chat.Allowed) = (snapshot.Int("emoji") == 1, snapshot.Int("chat") == 1);
        // The setting is written as soon as the hint opens, so later snapshots do not open it
        // again, even if the player has not dismissed it.
        if (Settings.GetInt("bidel_hint") == 0)
        {
            hints.Show();
            Settings.Set("bidel_hint", 1);
        }
    }
}
