/*
 * Follows games the player does not take part in: a live table, which can be liked, and recorded
 * games in a replay viewer. In the second test the local Play starts the replay and waits for a
 * wanted position, while Reopen goes back to the list and opens another kind. What a picture shows
 * thus depends on the condition given to Play. Because a replay carries on from where it stands,
 * the conditions follow the order in which its game unfolds.
 */
using Talar.Client.Spectate;
using Talar.Client.Tables;

namespace Talar.Tests.Tours;

public class SpectatorTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Watching_a_live_table(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("WATCHLIVE");
        // The list fills after the scene opens, and indexing it while empty would throw.
        player.Until(() => player.Shown<roomBtn>().Count > 0);
        player.Tap(player.Shown<roomBtn>()[0]);
        player.UntilOn("room");
        player.Until(() => player.Table.trick.card_play.Count(card => card.Visible) == 3, within: 60);
        player.Tap(player.Get<TableLikes>().like_btn);
        player.Look("watched", settle: 0.4);
        // The newest like on show must carry the player's own name, so the tap has come back as a
        // like.
        Assert.Equal(player.Name, player.Shown<newLike>()[^1].name_holder);
        // A spectator holds no hand, even while a trick is being played.
        Assert.Empty(player.Cards);

        player.Tap(player.Table.view.back_btn);
        player.UntilOn("live");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void The_list_and_the_three_replays(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("REPLAYS");
        player.Look("empty");
        player.Tap(player.Get<replays_list>().view.search.Go);
        player.Look();

        player.OpenReplay("hokm");
        player.Look("ready");
        // Both parts must hold together: eleven cards left in that hand and every place of the
        // trick filled.
        Play(until: table => table.Array_cards_btn.Cards.Count() == 11 && table.card_play.All(card => card.Visible));
        player.Look("hokm", settle: 0.3);
        Reopen("shelem");
        Play(until: table => table.p_r.All(bid => bid.Visible));
        player.Look("shelem-bids", settle: 0.4);
        player.Until(() => player.Replay.table.card_play.Any(card => card.Visible));
        // The first card to show tells who leads. Seats count from one in LookFrom and indices
        // from zero, so a card at index 2 means seat 3.
        var declarer = player.Replay.table.card_play.ToList().FindIndex(card => card.Visible) + 1;
        // Stopped before the view is turned, so that the replay does not run on meanwhile.
        player.Tap(player.Replay.stop_btn);
        player.LookFrom(declarer);
        Play(until: table => table.Array_cards_btn_add.Cards.Any());
        player.Look("shelem-ground");
        Play(until: table => table.card_play.All(card => card.Visible));
        player.Look("shelem", settle: 0.3);

        Reopen("bidel");
        Play(until: table => table.Array_cards_btn.Cards.Any());
        player.Look("bidel-pass");
        // The view is turned to seat 2 before going on, so the later pictures are taken from
        // there.
        player.LookFrom(2);
        player.Tap(player.Replay.next_btn);
        Play(until: table => table.card_play.All(card => card.Visible));
        player.Look("bidel", settle: 0.3);
        player.Tap(player.Shown<Dropdown>()[0]);
        player.Look("seats");

        // Starts or resumes the open replay and returns once the table meets the condition,
        // failing after 60. It does not stop the replay, which may move on while the caller looks.
        void Play(Func<ReplayTable, bool> until)
        {
            player.Tap(player.Replay.play_btn);
            player.Until(() => until(player.Replay.table), within: 60);
        }

        void Reopen(string kind)
        {
            player.Tap(player.Replay.back_btn);
            player.OpenReplay(kind);
        }
    }
}
