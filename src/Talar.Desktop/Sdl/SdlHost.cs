using System.Diagnostics;
using SDL;
using Talar.Engine;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>Runs a stage in a native window until the player or the system closes it.</summary>
sealed unsafe class SdlHost : IHost, IDisposable
{
    const double SettleSeconds = 2;

    readonly SdlWindow window;
    readonly SdlAudio audio;
    bool quitting;
    int wakePending;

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

    /// <summary>One wake at a time waits in SDL's queue, however many threads ask.</summary>
    public void Wake()
    {
        if (Interlocked.Exchange(ref wakePending, 1) == 0)
        {
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
        }
    }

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
        var (last, paced) = (0.0, 0.0);
        var (settling, settledAt) = (Stage.Scene, SettleSeconds);
        while (!quitting)
        {
            var now = clock.Elapsed.TotalSeconds;
            Step(now - last);
            last = now;
            var needed = last + Stage.NextFrameIn;

            // By the time a screen has settled, what the one before it held has been freed.
            if (Stage.Scene != settling)
            {
                (settling, settledAt) = (Stage.Scene, now + SettleSeconds);
            }
            else if (now >= settledAt)
            {
                FreedMemory.GiveBack();
                settledAt = double.PositiveInfinity;
            }

            // No frame comes sooner than the pace allows, and a late one starts the rhythm afresh instead of being made up for.
            now = clock.Elapsed.TotalSeconds;
            paced = Math.Max(paced + (1.0 / Stage.Pacing.FramesPerSecond), now);

            // Until something falls due the loop sleeps; the player, the window and the other threads wake it. The wait on the
            // events waits for the pace too; SDL counts in whole milliseconds, so when the pace is the later it ends on the
            // millisecond before, and the rest of the pace, all of it after an early wake, is slept apart.
            var wakeAt = Math.Max(needed, paced);
            for (; now < wakeAt && !quitting; now = clock.Elapsed.TotalSeconds)
            {
                var left = (wakeAt - now) * 1000;
                var milliseconds = !double.IsFinite(left) ? -1 : (int)Math.Min(needed > paced ? Math.Ceiling(left) : Math.Floor(left), int.MaxValue);
                if (milliseconds == 0 || SDL_WaitEventTimeout(null, milliseconds))
                {
                    break;
                }
            }

            now = clock.Elapsed.TotalSeconds;
            if (now < paced)
            {
                SDL_DelayNS((ulong)((paced - now) * 1e9));
            }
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
                case SDL_EventType.SDL_EVENT_USER:
                    Interlocked.Exchange(ref wakePending, 0);
                    break;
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
