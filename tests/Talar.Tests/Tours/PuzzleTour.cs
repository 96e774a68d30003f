/*
 * Plays the word puzzle from its first section until the win menu shows, then leaves to the MORE
 * menu. Each section is inspected before it is solved, and the one with the rose clue is also used
 * to show a half-spelled word.
 */
using Talar.Client.Community;

namespace Talar.Tests.Tours;

public class PuzzleTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void From_the_first_word_to_the_last(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        player.Tap("MORE");
        player.Tap("WORDPUZZLE");
        player.Look();

        var view = player.Get<GameManager>().view;
        while (!view.WinMenu.Visible)
        {
            Assert.Empty(Inspection.Of(player));
            if (player.Sees(player.T("CLUEROSE")))
            {
                LookAtAWordInTheMaking(player, view);
            }

            player.SolveSection();
            Assert.True(player.Sees(player.T("WELLDONE")));
            player.Wait(2);
        }

        player.Look("end");
        player.Tap("PUZZLELEAVE");
        player.UntilOn("more_menu");
    }

    static void LookAtAWordInTheMaking(Player player, PuzzleLayout view)
    {
        player.Spell("سنگ");
        player.Tap(view.hint);
        // Pointer events are posted in window pixels, so the letters' positions go through the
        // viewport first.
        var path = player.Stage.Viewport.ToPixels.MapPoints(player.PathOf("گلست"));
        player.Stage.Post(new PointerDown(path[0]));
        Array.ForEach(path, point => player.Stage.Post(new PointerMove(point)));
        // The look comes before the pointer is lifted, while the word is still being drawn;
        // lifting it ends the stroke.
        player.Look("spelling");
        player.Stage.Post(new PointerUp(path[^1]));
    }
}
