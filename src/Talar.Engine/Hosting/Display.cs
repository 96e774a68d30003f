namespace Talar.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The surface that the game is shown on: its size, its dots per inch, and the part that no cut-out hides.</summary>
public readonly record struct Display(SKSizeI Pixels, float Dpi, SKRectI SafeArea);
