/*
 * Tours the lobbies in a crowded world, so that there are tables to list. One test goes round the
 * four halls, opening the panel for a new table in each and ending with a refusal and the hall
 * switch; the other visits the live games and adds a phrase that is turned down.
 */
using Talar.Client.Tables;

namespace Talar.Tests.Tours;

public class LobbyTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void The_four_halls(string language, string window)
    {
        using var player = Tour.Begin(language, crowded: true, window: window).EnterLobby(1);
        // The list names the hall to go to next, not the one being looked at. The tour starts in
        // Hokm's hall and comes back to it last.
        foreach (var next in (string[])["SHELEM", "BIDEL", "TAKHTE", "HOKM"])
        {
            player.Look(settle: 1);
            Assert.NotEmpty(player.Shown<roomBtn>());
            player.Tap("CREATETABLE");
            player.Look("create");
            player.Tap(player.Get<CreateGamePanel>().create_game_panel.CloseButton);
            player.Tap(next);
            player.Tap(next);
            player.SkipTutorial();
        }

        player.Push("min_level");
        player.Look("refused");
        player.Wait(3);
        player.Tap("SHELEM");
        player.Look("switch");
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Live_games_and_the_phrase_editor(string language, string window)
    {
        using var player = Tour.Begin(language, crowded: true, window: window);
        player.Tap("MORE");
        player.Tap("WATCHLIVE");
        player.Look();
        player.Tap("SHELEM");
        player.Look("shelem");
        Assert.NotEmpty(player.Shown<roomBtn>());

        player.Tap(player.Shown<LobbyLayout>()[0].Actions.Children[^1]);
        player.Look("menu");
        player.Tap("QUICKPHRASES");
        player.Look();
        // A phrase of 36 characters is there to be refused, as the look below expects.
        player.Type(new string('a', 36));
        player.Tap("ADDPHRASE");
        player.Look("refused");
    }
}
