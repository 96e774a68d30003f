/*
 * Holds the emblems as shared drawings, each pairing a canvas size with a painting method from
 * Tokens, Prizes or Flourishes. The size belongs to the coordinates that the method paints in, so
 * the two have to change together.
 */
namespace Talar.Client.Art;

/// <summary>Full-colour emblems for rewards, ranks and celebrations.</summary>
static class Ornaments
{
    public static readonly Drawing Gem = Sketch.Of(64, 64, Tokens.Gem);
    public static readonly Drawing Coin = Sketch.Of(64, 64, Tokens.Coin);
    public static readonly Drawing Xp = Sketch.Of(64, 64, Tokens.Xp);
    public static readonly Drawing Heart = Sketch.Of(64, 64, Tokens.Heart);
    public static readonly Drawing BrokenHeart = Sketch.Of(200, 200, Tokens.BrokenHeart);
    public static readonly Drawing Crown = Sketch.Of(64, 48, Prizes.Crown);
    public static readonly Drawing Trophy = Sketch.Of(200, 200, Prizes.Trophy);
    public static readonly Drawing Chest = Sketch.Of(160, 160, Prizes.Chest);
    public static readonly Drawing Burst = Sketch.Of(400, 400, Flourishes.Burst);
    public static readonly Drawing TrumpStar = Sketch.Of(120, 120, Flourishes.TrumpStar);
    public static readonly Drawing LevelBadge = Sketch.Of(200, 200, Flourishes.LevelBadge);
    public static readonly Drawing Divider = Sketch.Of(400, 24, Flourishes.Divider);

    /// <summary>
    /// Ordered by place, since Medal subtracts one to get the index: place 1 gives gold, 3 gives
    /// bronze, and 0 or 4 throws IndexOutOfRangeException.
    /// </summary>
    static readonly Drawing[] Medals = [MedalOf(Metal.Gold), MedalOf(Metal.Silver), MedalOf(Metal.Bronze)];

    /// <summary>The medal of the first, second or third place. Its face, centred on (32, 44), is left clear for the digit.</summary>
    public static Drawing Medal(int place) => Medals[place - 1];

    /// <summary>
    /// Passes the metal on through the lambda, so one painter serves all three medals.
    /// </summary>
    static Drawing MedalOf(Metal metal) => Sketch.Of(64, 72, sketch => Prizes.Medal(sketch, metal));
}
