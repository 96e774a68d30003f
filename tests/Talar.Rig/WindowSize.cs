using System.Globalization;

namespace Talar.Rig;

/// <summary>A window that a client runs in, written as "540x960". The canvas scales to any, so they differ mostly in shape.</summary>
readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Where every test runs unless it says otherwise.</summary>
    public static readonly WindowSize Phone = new(540, 960);

    /// <summary>The windows that a tour of the tables looks at: a phone's shape, small to large, and a desktop window made wide.</summary>
    public static readonly WindowSize[] Tried = [new(405, 720), Phone, new(1080, 1920), new(1280, 720)];

    public SKSizeI Pixels => new(Width, Height);

    public bool IsWide => Width > Height;

    public static WindowSize Parse(string text) => text.Split('x') is [var width, var height]
        ? new(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException($"{text} is no window size.");

    public override string ToString() => $"{Width}x{Height}";
}
