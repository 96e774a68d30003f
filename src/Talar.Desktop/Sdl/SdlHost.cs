using System.Diagnostics;
using SDL;
using Talar.Engine;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>Runs a stage in a native window until the player or the system closes it.</summary>
sealed unsafe class SdlHost : IHost, IDisposable
{
    readonly SdlAudio audio;
    bool quitting;

    /// <exception cref="Client.Platform.ConfigException">There is no display to open a window on.</exception>
    public SdlHost(int width, int height, Action<string> log)
    {
        Window = new SdlWindow(width, height);
        audio = new SdlAudio(log);
        Stage = new Stage(this, log);
    }

    public SdlWindow Window { get; }

    public Stage Stage { get; }

    public Display Display => Window.Display;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Play(Sound sound) => audio.Play(sound);

    public void Turn(Orientation orientation) => Window.Turn(orientation);

    public void Quit() => quitting = true;

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        while (!quitting)
        {
            ReadEvents();
            var now = clock.Elapsed.TotalSeconds;
            Stage.Frame(now - last);
            last = now;
            if (Stage.PaintDue && !Window.IsMinimised)
            {
                Window.Paint(Stage);
            }

            Window.Follow(Stage.Scene);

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
        Window.Dispose();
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
                    Window.Measure();
                    Stage.RepaintAll();
                    break;
                default:
                    if (SdlInput.Translate(next, Window.PixelsPerPoint) is { } input)
                    {
                        Stage.Post(input);
                    }

                    break;
            }
        }
    }
}
