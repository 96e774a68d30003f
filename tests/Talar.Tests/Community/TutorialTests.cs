using Talar.Client.Community;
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
        Assert.Equal((1, 0, 0), Flags());
        Assert.False(player.Sees(player.T("LESSONSKIP")));

        player.Tap(view.next_btn);
        Assert.Equal((1, shelem, bidel), Flags());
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
        var tricks = player.Scene.Root.SelfAndDescendants().OfType<TrickFigure>().ToList();

        Assert.NotEmpty(tricks);
        Assert.All(tricks, trick => Assert.Same(
            trick.Cards.MaxBy(card => ((Trump)trick.Trump).Strength(card.Code, Cards.Suit(trick.Cards[0].Code))),
            trick.Cards.Single(card => card.StandsOut)));
    }
}
