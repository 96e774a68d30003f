using System.Security.Cryptography;
using SkiaSharp;

namespace Talar.Tests.Engine;

/// <summary>The engine without the game: one scene on a black backdrop, a pixel to a unit. A fault fails the test unless it is expected.</summary>
sealed class BareStage : IDisposable
{
    public static readonly TextStyle White = new(30, SKColors.White);
    public static readonly Skin Plate = new(SKColors.Navy, 12);

    public BareStage(params Node[] nodes)
    {
        Stage.Faulted += Faults.Add;
        Stage.Load("first");
        Step();
        Scene.Root.With(nodes);
        Step();
    }

    public HeadlessHost Host { get; } = new(new SKSizeI(720, 1280), _ => { });

    public List<Exception> Faults { get; } = [];

    public Stage Stage => Host.Stage;

    public Scene Scene => Stage.Scene!;

    /// <summary>A digest of the pixels that a node makes.</summary>
    public static string Picture(Node node)
    {
        using var stage = new BareStage(node);
        stage.Host.Paint();
        return Convert.ToHexString(SHA256.HashData(stage.Host.Screen.GetPixelSpan()));
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Frame(Stage.FixedStep);
        }
    }

    /// <summary>Delivers each event in a frame of its own.</summary>
    public void Do(params InputEvent[] events)
    {
        foreach (var happened in events)
        {
            Stage.Post(happened);
            Step();
        }
    }

    public void Press(params Key[] keys) => Do([.. keys.Select(key => new KeyPress(key))]);

    public void Tap(float x, float y) => Do(new PointerDown(new(x, y)), new PointerUp(new(x, y)));

    public SKColor PixelAt(int x, int y)
    {
        Host.Paint();
        return Host.Screen.GetPixel(x, y);
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Faults);
    }
}
