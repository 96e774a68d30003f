/*
 * Draws a wooden rim, a cloth in the game's colour and a faint star, and keeps the drawing for
 * reuse by later felts of that game.
 */
using System.Collections.Concurrent;

namespace Talar.Client.Community;

/// <summary>The cloth that a tutorial lays its cards on, in the colour of its game.</summary>
sealed class Felt : Picture
{
    public const float Width = 672;
    public const float Height = 630;

    /// <summary>
    /// Keyed by game. Two threads asking at once may both weave, but one drawing is kept.
    /// </summary>
    static readonly ConcurrentDictionary<int, Drawing> Cloths = new();

    public Felt(int game)
        : base(Cloths.GetOrAdd(game, Weave)) => this.Sized(Width, Height);

    static Drawing Weave(int game) => Sketch.Centred(Width, Height, sketch =>
    {
        // The origin is the centre, so the rim runs from -336 to 336 across.
        var (color, rim) = (GameArt.ColorOf(game), new SKRect(-Width / 2, -Height / 2, Width / 2, Height / 2));
        // Leaves 12 units of rim on each side, a cloth of 648 by 606.
        var cloth = SKRect.Inflate(rim, -12, -12);
        sketch.Box(rim, 44, Brush.Vertical(rim, Palette.Walnut, Palette.Walnut.Towards(SKColors.Black, 0.5f)));
        sketch.Box(cloth, 34, Brush.Radial(SKPoint.Empty, 460, color.Towards(SKColors.White, 0.08f), color.Towards(SKColors.Black, 0.5f)));
        sketch.Box(cloth, 34, Brush.Stroke(Palette.Gold, 2));
        sketch.Star(0, 0, 250, Brush.Stroke(Palette.GoldLight.Faded(0.14f), 2));
        sketch.Star(0, 0, 228, Brush.Fill(SKColors.White.Faded(0.035f)));
    });
}
