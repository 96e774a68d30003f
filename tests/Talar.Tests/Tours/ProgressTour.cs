/*
 * Visits the screens reached from the MORE menu that show a player's progress: rankings, levels,
 * experience rules, achievements and the boost shop. Visit opens an entry and looks at it, and the
 * tests then tap further into the screen it left them on.
 */
using Talar.Client.Community;

namespace Talar.Tests.Tours;

public class ProgressTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Rankings(string language, string window)
    {
        using var player = Tour.Begin(language, crowded: true, window: window);
        Visit(player, "RANKINGS");
        player.Tap("TAKHTE");
        player.Tap("BOARDSEASONAL");
        player.Look("seasonal");
        player.Tap("CLANS");
        player.Look("clans");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Levels_experience_and_achievements(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        Visit(player, "LEVELS");
        Visit(player, "XPRULES");
        Visit(player, "ACHIEVEMENTS");
        player.Tap("REWARDREADY");
        player.Look("reward");
        player.Tap("CLAIMREWARD");
        player.Look("claimed");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Boost_shop(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        Visit(player, "BOOSTSHOP");
        var view = player.Get<bashe>().view;
        player.Tap("PACKGRANDWEEK");
        player.Look("pack");
        player.Tap(view.buy);
        player.Look("bought");
        // Both the answer and the pack's panel are closed before another boost is chosen, as they
        // belong to the first purchase.
        player.Tap(view.responde.Ok);
        player.Tap(view.bb_panel.CloseButton);
        player.Tap("BOOSTMONTHLY");
        player.Tap("PACKMONTH");
        // This second purchase in the same session is the one that has to be refused, after the
        // first went through.
        player.Tap(view.buy);
        player.Look("refused");
    }

    /// <summary>
    /// Needs a screen on which MORE can be tapped. Calls may follow one another directly, as in the
    /// test of levels, without going home in between.
    /// </summary>
    static void Visit(Player player, string entry)
    {
        player.Tap("MORE");
        player.Tap(entry);
        player.Look(settle: 1);
    }
}
