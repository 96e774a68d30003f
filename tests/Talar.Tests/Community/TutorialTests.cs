/*
 * Checks the help pages of the games and the dealing demo. The page tests step through a scene
 * with its own buttons and watch the stored first-visit flags. The trick test holds the pictures
 * in the lessons against the real rules of the table, so a wrong drawing fails. The demo test
 * samples the number of cards at chosen moments.
 */
using Talar.Client.Community;
using Talar.Client.Tables;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class TutorialTests
{
    [Theory]
    [InlineData("helpcenter", 15, 0, 0)]
    [InlineData("helpcenter_shelem", 12, 1, 0)]
    [InlineData("helpcenter_bidel", 11, 0, 1)]
    public void Pages_turn_one_at_a_time_and_only_a_forward_step_ends_the_first_visit(string scene, int pages, int shelem, int bidel)
    {
        using var player = Player.Scripted(scene);
        var view = player.Get<helpcenter>().view;
        // Before any step start_help is already 1, while the flags of the other two games wait for
        // the first step forward.
        Assert.Equal((1, 0, 0), Flags());
        Assert.False(player.Sees(player.T("LESSONSKIP")));

        player.Tap(view.next_btn);
        Assert.Equal((1, shelem, bidel), Flags());
        // Returns to the first page, where the loop below has to begin.
        player.Tap(view.before_btn);
        foreach (var page in view.help.SkipLast(1))
        {
            Assert.Same(page, Assert.Single(player.Shown<Lesson>()));
            player.Tap(view.next_btn);
        }

        Assert.Same(view.help[^1], Assert.Single(player.Shown<Lesson>()));
        Assert.Equal(pages, player.Get<helpcenter>().status);
        Assert.True(player.Sees(player.T("LESSONPLAY")));
        player.Wait(1);
        Assert.Single(player.Sent("ping"));

        (int, int, int) Flags() =>
            (player.Settings.GetInt("start_help"), player.Settings.GetInt("start_help_shelem"), player.Settings.GetInt("start_help_bidel"));
    }

    [Theory, InlineData("helpcenter"), InlineData("helpcenter_shelem"), InlineData("helpcenter_bidel")]
    public void Every_pictured_trick_goes_to_the_card_that_would_win_it_at_the_table(string scene)
    {
        using var player = Player.Scripted(scene);
        // Searches the whole tree rather than only what is shown, so that tricks on pages not yet
        // turned to are checked too.
        var tricks = player.Scene.Root.SelfAndDescendants().OfType<TrickFigure>().ToList();

        Assert.NotEmpty(tricks);
        // The suit led is that of the first card, and strength is judged against it and the trump.
        // Single also fails a picture in which no card, or more than one, stands out.
        Assert.All(tricks, trick => Assert.Same(
            trick.Cards.MaxBy(card => ((Trump)trick.Trump).Strength(card.Code, Cards.Suit(trick.Cards[0].Code))),
            trick.Cards.Single(card => card.StandsOut)));
    }

    [Fact]
    public void The_demo_deals_five_four_and_four_then_sorts_the_hand_without_a_word_to_the_server()
    {
        using var player = Player.Scripted("help");
        var start = player.Stage.Time;
        // Five cards lie there at once, the next four come between 1.4 and 2.3 s, and the last
        // four between 3.7 and 5 s.
        foreach (var (seconds, cards) in new[] { (0, 5), (1.4, 5), (1.6, 6), (2.3, 9), (3.7, 9), (3.95, 10), (5, 13) })
        {
            // Waits up to a moment counted from the start, so that small overruns of earlier waits
            // do not add up.
            player.Wait(start + seconds - player.Stage.Time);
            Assert.Equal(cards, player.Shown<cardScript>().Count);
        }

        Assert.Equal("2 3 4 5 6 7 8 9 10 11 12 13 22", string.Join(' ', player.Shown<cardScript>().Select(card => card.card_adad)));
        Assert.Empty(player.Wire.Sent);
    }
}
