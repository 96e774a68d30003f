/*
 * Builds positions for the other tests from short text and finds, by trial, the steps that taps
 * can play. AcceptedByTaps works on a fresh copy from PickUp for each attempt, because a tap that
 * succeeds changes the position it is given.
 */
using Talar.Client.Backgammon;
using Talar.Net;

namespace Talar.Tests.Backgammon;

/// <summary>Positions written as "point:count" lists, both sides in the local player's numbering.</summary>
static class Positions
{
    /// <summary>
    /// The opponent's points are mirrored into their own numbering, so 24 becomes 1, while tray and
    /// bar keep their numbers. Dice are padded with zeros to four, so "2 5" gives 2, 5, 0, 0.
    /// </summary>
    public static Position Of(string mine, string theirs, string dice = "", int hitOn = 0) => new()
    {
        my_checkers = Counts(mine, place => place),
        op_checkers = Counts(theirs, place => place <= Step.LastPoint ? 25 - place : place),
        moves = [.. Words(dice).Select(Numbers.ToInt).Concat([0, 0, 0, 0]).Take(4)],
        kicker = hitOn,
        i_kick_it = hitOn != 0,
    };

    /// <summary>Every step that two taps play, found by trying them, and checked against what the first tap lit.</summary>
    public static List<Step> AcceptedByTaps(Position position)
    {
        List<Step> accepted = [];
        foreach (var from in Enumerable.Range(1, Step.Bar).Where(place => position.Mine(place) > 0))
        {
            var lit = PickUp(position, from).Lit;
            // Six points ahead are tried, cut off at the tray: from 22 that leaves 23, 24 and 25.
            var reachable = Enumerable.Range(from == Step.Bar ? 1 : from + 1, 6).Select(to => Math.Min(to, Step.Tray)).Distinct();
            var played = reachable.Where(to => PickUp(position, from).click(to) is not null).ToList();
            Assert.Equal(played, lit.Order());
            accepted.AddRange(played.Select(to => new Step(from, to)));
        }

        return accepted;
    }

    static MoveInput PickUp(Position position, int from)
    {
        // The hit markers are set again after copying, because the rules for a hitter depend on
        // them.
        var copy = position.Copy();
        (copy.kicker, copy.kicker1, copy.i_kick_it) = (position.kicker, position.kicker1, position.i_kick_it);
        var input = new MoveInput(copy);
        input.click(from);
        return input;
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static int[] Counts(string list, Func<int, int> ownPlace)
    {
        var counts = new int[Position.Places];
        foreach (var pair in Words(list).Select(word => word.Split(':')))
        {
            // A place named twice keeps its last count.
            counts[ownPlace(pair[0].ToInt()) - 1] = pair[1].ToInt();
        }

        return counts;
    }
}
