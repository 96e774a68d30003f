using System.Diagnostics;
using SDL;
using Talar.Engine;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>Runs a stage in a native window until the player or the system closes it.</summary>
sealed unsafe class SdlHost : IHost, IDisposable
{
    readonly SdlWindow window;
    readonly SdlAudio audio;
    bool quitting;

    public SdlHost(SdlWindow window, Action<string> log)
    {
        this.window = window;
        audio = new SdlAudio(log);
        Stage = new Stage(this, log);
    }

    public Stage Stage { get; }

    public Display Display => window.Display;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Play(Sound sound) => audio.Play(sound);

    public void Turn(Orientation orientation) => window.Turn(orientation);

    public void Quit() => quitting = true;

    public void Step(double seconds)
    {
        ReadEvents();
        Stage.Frame(seconds);
        if (Stage.PaintDue && !window.IsMinimised)
        {
            window.Repaint(Stage.Paint);
        }

        window.Follow(Stage.Scene);
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        while (!quitting)
        {
            var now = clock.Elapsed.TotalSeconds;
            Step(now - last);
            last = now;

            // A late frame starts the rhythm afresh instead of being made up for.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + (1.0 / Stage.Pacing.FramesPerSecond), now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    public void Dispose()
    {
        Stage.Dispose();
        audio.Dispose();
    }

    void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    window.TurnIfFree();
                    window.Measure();
                    Stage.RepaintAll();
                    break;
                default:
                    if (SdlInput.Translate(next, window.PixelsPerPoint) is { } input)
                    {
                        Stage.Post(input);
                    }

                    break;
            }
        }
    }
}
