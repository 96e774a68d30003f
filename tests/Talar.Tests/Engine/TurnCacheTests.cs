/*
 * Checks how long TurnCache keeps the turned images it makes. Get returns the image for a picture,
 * size and matrix, and Trim marks the end of a repaint and is where images are let go. The tests
 * therefore group Get calls between Trim calls to act out repaints, then ask again and see whether
 * the same image comes back.
 */
using SkiaSharp;

namespace Talar.Tests.Engine;

public class TurnCacheTests
{
    static readonly SKSize CardSize = new(40, 60);

    // Images are compared by reference only: one that the cache let go is disposed, and describing it would crash.

    [Fact]
    public void A_fan_outlives_the_repaints_that_pass_it_by_and_a_flight_does_not()
    {
        using var card = Card();
        using var turns = new TurnCache { Budget = long.MaxValue };
        var (fan, flight) = (SKMatrix.CreateRotationDegrees(12), SKMatrix.CreateRotationDegrees(-31));

        var fanned = turns.Get(card, CardSize, fan);
        var flown = turns.Get(card, CardSize, flight);
        turns.Trim();
        // A second use in a later repaint is what sets the fan apart; the flight was used in one
        // repaint only.
        turns.Get(card, CardSize, fan);
        Repaints(turns, 100);

        Assert.Equal((true, false), (turns.Get(card, CardSize, fan) == fanned, turns.Get(card, CardSize, flight) == flown));
    }

    [Fact]
    public void Over_its_budget_the_cache_lets_the_longest_unused_go_but_never_what_this_repaint_used()
    {
        using var card = Card();
        var angles = Enumerable.Range(0, 4).Select(step => SKMatrix.CreateRotationDegrees(10 * (step + 1))).ToArray();
        using var turns = new TurnCache { Budget = long.MaxValue };
        var images = angles.Select(angle => turns.Get(card, CardSize, angle)).ToArray();
        turns.Trim();
        // Uses the four again, one in each repaint, which makes them lasting like the fan and
        // orders them from longest unused to latest.
        foreach (var angle in angles)
        {
            turns.Get(card, CardSize, angle);
            turns.Trim();
        }

        // Room for two: the two used last stay.
        turns.Budget = images[2].Info.BytesSize64 + images[3].Info.BytesSize64;
        Repaints(turns, 1);
        // Asking for the two lost angles makes new images, but these do not push out the last two,
        // since only Trim drops anything.
        Assert.Equal([false, false, true, true], angles.Select((angle, i) => turns.Get(card, CardSize, angle) == images[i]));

        turns.Budget = 0;
        // Used since the last Trim, so it must survive the next one even with no budget at all.
        var used = turns.Get(card, CardSize, angles[3]);
        turns.Trim();
        Assert.True(turns.Get(card, CardSize, angles[3]) == used);
    }

    static void Repaints(TurnCache turns, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // With no Get in between, this is a repaint that draws none of the images.
            turns.Trim();
        }
    }

    static SKImage Card()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 60));
        surface.Canvas.Clear(SKColors.Ivory);
        return surface.Snapshot();
    }
}
