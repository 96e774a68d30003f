namespace Talar.Client.Backgammon;

/// <summary>
/// How the board is nudged on a screen of a given size; y counts upwards. The canvas already scales to any window, so the
/// units are small: the largest nudge still leaves the whole board in view.
/// </summary>
/// <param name="Starts">How far the two start markers move towards each other.</param>
sealed record BoardFit(
    float ScaleX = 0, float ScaleY = 0, float X = 0, float Y = 0, float WorldY = 0, float EndWhite = 0, float EndBlack = 0, float Starts = 0)
{
    /// <summary>Canvas units to a unit of <see cref="WorldY"/> and of the markers' shifts.</summary>
    public const float WorldUnit = 0.3f;

    const float LayoutUnit = 0.03f;
    const float ReferenceScale = 12;

    /// <summary>Between the seat boxes and the buttons, and so low that the nudge for an unlisted screen centres it.</summary>
    static readonly SKPoint ReferenceCentre = new(680, 360 + (70 * LayoutUnit));

    public SKPoint Stretch => new(1 + (ScaleX / ReferenceScale), 1 + (ScaleY / ReferenceScale));

    /// <summary>The board's centre on the canvas.</summary>
    public SKPoint Centre => ReferenceCentre + new SKPoint(X * LayoutUnit, -(Y * LayoutUnit) - (WorldY * WorldUnit));

    /// <summary>The fit for a screen of so many pixels, held either way up.</summary>
    public static BoardFit change_location(SKSizeI screen) => (Math.Min(screen.Width, screen.Height), Math.Max(screen.Width, screen.Height)) switch
    {
        (1668, 2388) => new(ScaleY: 0.21f, Y: 177, EndWhite: 1, EndBlack: -1, Starts: 3),
        (2048, 2732) => new(ScaleY: 0.29f, Y: 212, EndWhite: 1, EndBlack: -1, Starts: 3),
        (1668, 2224) => new(ScaleY: 0.29f, Y: 213, EndWhite: 1, EndBlack: -1, Starts: 2),
        (1536, 2048) => new(ScaleY: 0.28f, Y: 216, EndWhite: 1, EndBlack: -1, Starts: 2),
        (1640, 2360) => new(ScaleY: 0.21f, Y: 172, EndWhite: 1, EndBlack: -1, Starts: 2),
        (1620, 2160) => new(ScaleX: 0.1f, ScaleY: 0.29f, X: 2, Y: 216, EndWhite: 1, EndBlack: -1, Starts: 2),
        (1768, 2208) => new(ScaleX: 0.1f, ScaleY: 0.36f, X: 2, Y: 250, EndWhite: 1, EndBlack: -1, Starts: 3),
        (1200, 1920) => new(ScaleX: 0.1f, ScaleY: 0.1f, X: 2, Y: 120, Starts: 1),
        (720, 1560) => new(ScaleY: -0.2f, Y: -4),
        (1170, 2532) => new(ScaleY: -0.2f, Y: -6),
        (828, 1792) => new(ScaleY: -0.21f, Y: -10),
        (1284, 2778) => new(ScaleY: -0.2f, Y: -9),
        (1080, 2338) => new(ScaleY: -0.23f, WorldY: 0.4f),
        (1080, 1920) => new(Y: 72, Starts: 0.5f),
        (1125, 2436) => new(ScaleY: -0.18f, Y: -5),
        (1242, 2688) => new(ScaleY: -0.2f, Y: -9),
        (1080, 2160) => new(ScaleY: -0.16f, Y: 19),
        (1080, 2340) => new(ScaleX: -0.01f, ScaleY: -0.21f, Y: -5.6f),
        (1080, 2280) => new(ScaleY: -0.19f, Y: 4),
        (1440, 2880) => new(ScaleY: -0.15f, Y: 20),
        (1440, 2560) => new(ScaleY: -0.03f, Y: 70, Starts: 1),
        (1200, 2640) => new(ScaleY: -0.2f, Y: -11),
        (1080, 2256) => new(ScaleY: -0.2f, Y: 6),
        (750, 1334) => new(ScaleY: -0.04f, Y: 67),
        (640, 1136) => new(ScaleY: -0.04f, Y: 69),
        (768, 1280) => new(Y: 96),
        (720, 1280) => new(ScaleY: 0.05f, WorldY: -3.5f, Starts: 1),
        (720, 1520) => new(ScaleY: -0.2f, Y: 3),
        (1440, 3120) => new(ScaleY: -0.2f, Y: -4),
        (1440, 3040) => new(ScaleY: -0.2f),
        (1440, 3088) => new(ScaleY: -0.2f),
        (1440, >= 2901 and <= 3087) => new(ScaleY: -0.1f, Y: 15),
        (480, 640) => new(WorldY: -10, EndWhite: -50, EndBlack: -50, Starts: 3),
        (1080, 2400) => new(ScaleY: -0.19f, Y: -16),
        (1080, >= 2201 and <= 2399) => new(ScaleY: -0.17f, Y: 6),
        _ => new(Y: 70),
    };
}
