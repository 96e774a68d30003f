namespace Talar.Engine;

/// <summary>What a stage needs of the window it runs in.</summary>
public interface IHost
{
    Display Display { get; }

    string Clipboard { get; set; }

    void Play(Sound sound);

    /// <summary>Swaps the window's width and height if it lies the other way.</summary>
    void Turn(Orientation orientation);

    void Quit();

    /// <summary>Brings the next frame forward if the host is waiting for one. Safe to call from any thread.</summary>
    void Wake();
}
