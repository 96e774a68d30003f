using Talar.Client.Backgammon;
using Talar.StandIn;

namespace Talar.Tests.Backgammon;

public class MoveRulesTests
{
    /// <summary>
    /// Each row gives my checkers, theirs in my numbering, the dice with 0 for a spent one, and the
    /// hitter's place or 0. In the row with 6 and 1, 1&gt;7 and 10&gt;16 are blocked and 10&gt;11
    /// would leave the 6 landing on the blocked 17, so only 1&gt;2 followed by 2&gt;8 uses both
    /// dice.
    /// </summary>
    [Theory]
    [InlineData("26:1 10:2", "3:2", "3 5", 0, "26>5")] // the bar comes first
    [InlineData("26:1 10:2", "3:2 5:2", "3 5", 0, "")]
    [InlineData("20:2 23:2", "", "6 2", 0, "20>22 20>25 23>25")]
    [InlineData("18:1 23:2", "", "2", 0, "18>20")] // no bearing off before all are home
    [InlineData("1:2 10:2", "7:2 16:2 17:2", "6 1", 0, "1>2")] // only one checker can play both dice
    [InlineData("5:1", "12:2", "3 4", 0, "5>9")] // both together are blocked
    [InlineData("20:1", "23:1", "5 6", 0, "20>25")]
    [InlineData("23:1", "", "1 3", 0, "23>24")] // the smaller die leaves more to play
    [InlineData("10:1", "12:1", "2 5", 0, "10>15")] // the smaller die would hit
    [InlineData("10:2", "12:1", "2 5", 0, "10>12 10>15")] // which binds only a lone checker
    [InlineData("10:1 20:1 22:2", "", "0 2", 20, "10>12 22>24")] // a hitter at home may not run to safety
    [InlineData("10:1 12:2", "", "0 2", 10, "10>12 12>14")] // but one outside may
    [InlineData("5:2", "12:2", "3 4", 0, "5>8 5>9")] // leniency is left to the server
    public void The_table_rules_decide_what_two_taps_play(string mine, string theirs, string dice, int hitOn, string steps) =>
        Assert.Equal(steps, Accepted(Positions.Of(mine, theirs, dice, hitOn)));

    /// <summary>
    /// In these rows the table's own rules would bar every step. From 23 with 1 and 3, the smaller
    /// die would hit on 24 and the larger would leave less to play, so both are accepted. In the
    /// last row 24 cannot bear off while 22 stands behind it, so the hitter may run after all.
    /// </summary>
    [Theory]
    [InlineData("23:1", "24:1", "1 3", 0, "23>24 23>25")]
    [InlineData("20:1 22:1", "21:2 24:2", "1 4", 0, "22>23")]
    [InlineData("18:1 21:1", "20:1 23:2", "2 6", 0, "18>20 18>24")]
    [InlineData("22:1 24:1", "", "2 2 2 0", 22, "22>24")]
    public void A_dead_end_opens_the_standard_steps(string mine, string theirs, string dice, int hitOn, string steps) =>
        Assert.Equal(steps, Accepted(Positions.Of(mine, theirs, dice, hitOn)));

    /// <summary>
    /// The comparison of lights and steps happens inside AcceptedByTaps. From 17 the 3 reaches a
    /// free point, but 3 and 4 together end on the blocked 24, so only the larger die counts and 20
    /// must stay dark.
    /// </summary>
    [Theory]
    [InlineData("21:1 22:1", "23:1", "6 1", "21>22 21>25")]
    [InlineData("17:1", "24:2", "3 4", "17>21")]
    public void A_destination_that_would_be_refused_is_not_lit(string mine, string theirs, string dice, string steps) =>
        Assert.Equal(steps, Accepted(Positions.Of(mine, theirs, dice)));

    /// <summary>
    /// The count goes by die and place, not by distinct step: three 4s and two places give 6 when
    /// the last slot is 0, but 2 when it still holds a 4. A bar checker that cannot enter makes it
    /// 0, even though 10 could move.
    /// </summary>
    [Theory]
    [InlineData("1:2 10:1", "", "4 4 4 4", 2)]
    [InlineData("1:2 10:1", "", "0 4 4 4", 2)]
    [InlineData("1:2 10:1", "", "4 4 4 0", 6)]
    [InlineData("26:1 10:1", "3:2 5:2", "3 5", 0)]
    [InlineData("26:1 10:1", "3:2", "3 5", 3)]
    [InlineData("20:1 23:1", "", "6 2", 3)]
    public void Playable_steps_are_counted(string mine, string theirs, string dice, int count) =>
        Assert.Equal(count, Positions.Of(mine, theirs, dice).check_dice_remain());

    [Fact]
    public void In_whole_games_a_legal_step_is_always_accepted_and_lit_equals_accepted()
    {
        // A fixed seed repeats the same games, so a failing position can be met again.
        var random = new Random(6);
        for (var game = 0; game < 20; game++)
        {
            PlayOut(Side.Opening, Side.Opening, random);
        }
    }

    /// <summary>The forcing rules only meet when few checkers are left and still in contact, which whole games seldom reach.</summary>
    [Fact]
    public void In_close_endgames_a_legal_step_is_always_accepted_and_lit_equals_accepted()
    {
        var random = new Random(7);
        for (var game = 0; game < 1500; game++)
        {
            // The mover takes one to three of the first three shuffled points and the other side
            // the last three, so they never share a point. Side.Bar - pips turns a point into the
            // other side's count.
            int[] points = [.. Enumerable.Range(1, 9)];
            random.Shuffle(points);
            var mover = points[..random.Next(1, 4)].Aggregate(default(Side), (side, pips) => side.Add(pips, 1));
            var other = points[6..].Aggregate(default(Side), (side, pips) => side.Add(Side.Bar - pips, random.Next(1, 3)));
            PlayTurn(mover, other, random);
        }
    }

    /// <summary>
    /// The steps come sorted by start and then by destination, with the bar last, and the expected
    /// strings must follow that order.
    /// </summary>
    static string Accepted(Position position) => string.Join(' ', Positions.AcceptedByTaps(position).Select(step => $"{step.From}>{step.To}"));

    static void PlayOut(Side mover, Side other, Random random)
    {
        // PlayTurn's result is assigned crosswise, so after each turn "other" is the side that
        // just moved, and the game ends when it has nothing left on the board.
        while (other.Rearmost != Side.Off)
        {
            (other, mover, _, _, _) = PlayTurn(mover, other, random);
        }
    }

    /// <summary>Plays one roll by taps beside the stand-in's generator, which must agree on the legal steps and on their outcome.</summary>
    static TakhteTurn PlayTurn(Side mover, Side other, Random random)
    {
        var (first, second) = (random.Next(1, 7), random.Next(1, 7));
        var turn = TakhteTurn.Rolled(mover, other, first, second);
        var position = new Position { my_checkers = mover.ToList(), op_checkers = other.ToList() };
        position.Roll(first, second);

        while (turn.LegalMoves() is { Count: > 0 } moves)
        {
            // Several generator moves can become the same Step, hence a lookup instead of a
            // dictionary.
            var legal = moves.ToLookup(move => new Step(Side.PlaceOf(move.From), Side.PlaceOf(move.To)));
            Assert.True(StandardRules.LegalSteps(position).ToHashSet().SetEquals(legal.Select(group => group.Key)), Describe(position));
            // Taps may accept more than the generator allows, so only steps known to both are
            // played; at least one must exist or the player would be stuck.
            var choices = Positions.AcceptedByTaps(position).FindAll(legal.Contains);
            Assert.True(choices.Count > 0, Describe(position));

            var step = choices[random.Next(choices.Count)];
            position.Play(step);
            turn = turn.After(legal[step].First());
            Assert.Equal([.. turn.Mover.ToList(), .. turn.Other.ToList()], position.my_checkers.Concat(position.op_checkers));
        }

        // Once the generator has no moves left, the client must also count none, or it would go on
        // waiting for a tap.
        Assert.Equal(0, position.check_dice_remain());
        return turn;
    }

    static string Describe(Position position) =>
        $"{string.Join(',', position.my_checkers)} against {string.Join(',', position.op_checkers)} with {string.Join(',', position.moves)}";
}
