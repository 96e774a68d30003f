using Talar.StandIn;

namespace Talar.Tests.Robustness;

public class MonkeyTests
{
    [Theory, InlineData("en", 1), InlineData("pr", 2)]
    public void Thousands_of_random_moves_from_the_home_break_neither_client_nor_stand_in(string language, int seed)
    {
        using var lab = new Lab(new WorldOptions { Language = language, Seed = seed, ShortMatches = true });
        var player = lab.SignIn();
        var monkey = new Monkey(seed);
        HashSet<string> visited = [];

        for (var move = 1; move <= 4000; move++)
        {
            Fidget(player, monkey);
            visited.Add(player.SceneName);

            // Left alone, a monkey spends its life on the login form or at one table.
            if (monkey.OneIn(player.SceneName == "login-signup" ? 30 : 400))
            {
                lab.Quit(player);
                player = lab.SignIn(monkey.Pick(["sara", "omid", "mina_7"]));
            }
        }

        Assert.Empty(player.World.Unanswered);
        Assert.True(visited.Count >= 20, $"The monkey got no further than {string.Join(", ", visited)}.");
    }

    [Theory, MemberData(nameof(Venue.Scenes), MemberType = typeof(Venue))]
    public void Random_moves_on_one_screen_break_neither_client_nor_stand_in(string scene)
    {
        var monkey = new Monkey(3);
        for (var moves = 0; moves < 200;)
        {
            using var player = Venue.Reach(scene, monkey.Pick(["en", "pr"]));
            // Each arrival counts as ten moves, so a scene that the monkey leaves on its first
            // move costs eleven and the outer loop still ends, after at most 20 clients.
            for (moves += 10; player.SceneName == scene && moves < 200; moves++)
            {
                Fidget(player, monkey);
            }

            player.Wait(1);
            Assert.Empty(player.World.Unanswered);
        }
    }

    static void Fidget(Player player, Monkey monkey)
    {
        monkey.Act(player);
        player.Wait(monkey.Pick([0, 0, 0, 0.1, 0.3, 1]));
        if (monkey.OneIn(100))
        {
            player.Host.Paint();
            player.ThrowFaults();
        }
    }
}
