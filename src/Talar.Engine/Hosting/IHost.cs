namespace Talar.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The surface that the game is shown on: its size, its dots per inch, and the part that no cut-out hides.</summary>
public readonly record struct Display(SKSizeI Pixels, float Dpi, SKRectI SafeArea);

/// <summary>What a stage needs of the window it runs in.</summary>
public interface IHost
{
    Display Display { get; }

    string Clipboard { get; set; }

    void Play(Sound sound);

    /// <summary>Swaps the window's width and height if it lies the other way.</summary>
    void Turn(Orientation orientation);

    void Quit();
}
