/*
 * Plays Bidel matches from start to finish, once from a room the player creates and once as a clan
 * war match. Both wait with Until for a state before they act, since dealing, passing and turns
 * run at their own pace. PlayBidelUntil plays on until its condition holds, and with a condition
 * that is never true it runs to the end of the match. Short matches keep that affordable.
 */
using Talar.Client.Tables;

namespace Talar.Tests.Tours;

public class BidelTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void From_the_hint_to_the_end(string language, string window)
    {
        using var player = Tour.Begin(language, shortMatches: true, window: window).EnterLobby(3).SkipTutorial().CreateRoom().SitAndStart();
        player.Until(() => player.Get<bidelConnection>().hints.Visible);
        player.Look("hint");
        player.Tap("BIDELHINTDONE");
        player.Until(() => player.MayPass);
        // A pass takes three cards. Two are chosen first so that the incomplete choice can be
        // looked at before the third allows PASSRIGHT.
        player.TapCards(player.Cards[0], player.Cards[^1]);
        player.Look("pass");
        player.TapCards(player.Cards[5]);
        player.Tap("PASSRIGHT");
        player.PlayBidelUntil(() => player.Bidel.heart_Break.Visible);
        player.Look("hearts-broken", settle: 0.7);
        // Waits for the banner to go, and for the player's turn with a card already lying at place
        // 3, so that the stop shows a trick under way.
        player.PlayBidelUntil(() => !player.Bidel.heart_Break.Visible && player.MayPlay && player.Table.trick.card_play[3].Visible);
        player.Look("trick");
        player.PlayBidelUntil(() => false);
        player.Look("end", settle: 1.5);
        player.Tap("LEAVETABLE");
        player.UntilOn("bidel_talar");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void A_clan_war_match_on_a_table_in_perspective(string language, string window)
    {
        using var player = Tour.Begin(language, shortMatches: true, window: window);
        // The table is chosen before GoToWar, so the match opens with it.
        player.Settings.Set("background", 3);
        player.GoToWar();
        player.Look("clock", settle: 2);
        player.Until(() => player.MayPass);
        player.TapCards(player.Cards[3..6]);
        player.Look("pass");
        player.Tap("PASSRIGHT");
        player.PlayBidelUntil(() => false);
        player.Look("end");
        player.Tap("PLAYAGAIN");
        player.Until(() => player.Get<bidelConnectio_match>().diff_container.IsShown);
        player.Look("again", settle: 1);
        player.Tap(player.Table.kit.menu.Button);
        player.Tap("LEAVETABLE");
        player.UntilOn("online");
    }
}
