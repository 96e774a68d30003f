using SDL;
using SkiaSharp;
using Talar.Client.Platform;
using Talar.Engine;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>The native window. Skia draws straight into its surface, and only what was repainted is presented.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    const int IconSize = 128;
    const float DotsPerInchAtScaleOne = 96;

    readonly Dictionary<Cursor, nint> cursors = [];
    readonly WindowTurner turner = new();
    Orientation? turnOwed;
    Cursor cursor;
    bool typing;
    ((nint Pixels, int Pitch, SKImageInfo Info) Layout, SKSurface Surface)? drawing;

    public SdlWindow(int width, int height)
    {
        // With no display, SDL falls back to a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is null or "offscreen" or "dummy")
        {
            throw new ConfigException("no display to open a window on");
        }

        // Without a GPU, presenting through one is four times slower and doubles the memory. Wayland and macOS have no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var size = WindowTurner.Within(UsableArea(SDL_GetPrimaryDisplay()), new SKSizeI(width, height));
        Handle = SDL_CreateWindow("Talar", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null)
        {
            throw new ConfigException($"cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, 200, 200);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Display Display { get; private set; }

    public float PixelsPerPoint { get; private set; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Comes before any window. If there is no display, opening the window says so.</summary>
    public static void ReachDisplay()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that intercepts clicks and replays them, XInput2 reports a quick one twice: a card or a purchase
        // would be sent again. X11's plain events carry the mouse, the wheel and a first finger all the same.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Looking for Wayland in a session that has none prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    public void Measure()
    {
        int width, height;
        SDL_Rect safe;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        SDL_GetWindowSafeArea(Handle, &safe);
        PixelsPerPoint = SDL_GetWindowPixelDensity(Handle);
        Display = new Display(
            new SKSizeI(Math.Max(1, width), Math.Max(1, height)),
            DotsPerInchAtScaleOne * SDL_GetWindowDisplayScale(Handle),
            SKRectI.Round(SKMatrix.CreateScale(PixelsPerPoint, PixelsPerPoint).MapRect(SKRect.Create(safe.x, safe.y, safe.w, safe.h))));
    }

    public void Turn(Orientation orientation)
    {
        turnOwed = orientation;
        TurnIfFree();
    }

    /// <summary>A maximised or minimised window cannot be given a size, so its turn waits until it is restored.</summary>
    public void TurnIfFree()
    {
        if (turnOwed is not { } orientation || IsMinimised || Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            return;
        }

        turnOwed = null;
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        var window = SKRectI.Create(x, y, width, height);
        var turned = turner.Turn(orientation, window, UsableArea(SDL_GetDisplayForWindow(Handle)));
        if (turned != window)
        {
            SDL_SetWindowSize(Handle, turned.Width, turned.Height);
            SDL_SetWindowPosition(Handle, turned.Left, turned.Top);
            SDL_SyncWindow(Handle);
            Measure();
        }
    }

    /// <summary>
    /// Sets up the window's pixels and Skia's canvas over them, and fills them once, showing nothing: the first picture is
    /// then not held up by the memory's first use.
    /// </summary>
    public void Prepare()
    {
        var pixels = SDL_GetWindowSurface(Handle);
        if (pixels is not null)
        {
            CanvasOver(pixels).Clear(SKColors.Black);
        }
    }

    public void Paint(Action<SKCanvas> paintAll) => Repaint(canvas =>
    {
        paintAll(canvas);
        return [SKRectI.Create(Display.Pixels)];
    });

    /// <param name="paint">Returns the pixels that it has touched.</param>
    public void Repaint(Func<SKCanvas, SKRectI[]> paint)
    {
        var pixels = SDL_GetWindowSurface(Handle);
        if (pixels is null)
        {
            return;
        }

        // The canvas outlives the repaint, so whatever the repaint sets on it ends with it.
        var canvas = CanvasOver(pixels);
        var saved = canvas.Save();
        SKRectI[] touched;
        try
        {
            touched = paint(canvas);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }

        var painted = Array.ConvertAll(touched, area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height });
        if (painted.Length > 0)
        {
            fixed (SDL_Rect* areas = painted)
            {
                SDL_UpdateWindowSurfaceRects(Handle, areas, painted.Length);
            }
        }
    }

    /// <summary>Matches the pointer's shape and the system's text input to what the player is on.</summary>
    public void Follow(Scene? scene)
    {
        var wanted = scene?.Pointer.Cursor ?? Cursor.Arrow;
        if (wanted != cursor)
        {
            cursor = wanted;
            if (!cursors.TryGetValue(wanted, out var shape))
            {
                cursors[wanted] = shape = (nint)SDL_CreateSystemCursor(wanted switch
                {
                    Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                    Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                    _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
                });
            }

            SDL_SetCursor((SDL_Cursor*)shape);
        }

        // On for any form, not only while a field has the focus: letters typed in the frame of a Tab must not be lost.
        if (scene?.Keyboard.Focused is not null != typing)
        {
            typing = !typing;
            _ = typing ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public void SetIcon(Sprite picture)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Draw(canvas, SKRect.Create(IconSize, IconSize));
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        drawing?.Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SKRectI UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area)
            ? SKRectI.Create(area.x, area.y, area.w, area.h)
            : SKRectI.Create(short.MaxValue, short.MaxValue);
    }

    /// <summary>
    /// Skia's surface over the window's pixels. Making one for each repaint took a fourteenth of a table's frames, so it is
    /// kept while the window keeps the same pixels in the same shape; a resized window has new ones.
    /// </summary>
    SKCanvas CanvasOver(SDL_Surface* pixels)
    {
        var colors = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => SKColorType.Bgra8888,
        };
        var layout = (Pixels: (nint)pixels->pixels, Pitch: pixels->pitch, Info: new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Opaque));
        if (drawing is not { } kept || kept.Layout != layout)
        {
            drawing?.Surface.Dispose();
            drawing = kept = (layout, SKSurface.Create(layout.Info, layout.Pixels, layout.Pitch));
        }

        return kept.Surface.Canvas;
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;
}
