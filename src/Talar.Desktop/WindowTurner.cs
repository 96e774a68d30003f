using SkiaSharp;
using Talar.Engine;

namespace Talar.Desktop;

/// <summary>Works out where a window goes when the game lays it on its side, and undoes just that when the game stands it up again.</summary>
sealed class WindowTurner
{
    (SKRectI From, SKRectI To)? turn;

    /// <summary>The size itself, or the largest of its shape that the area can hold.</summary>
    public static SKSizeI Within(SKRectI area, SKSizeI size)
    {
        var scale = Math.Min(1, Math.Min((double)area.Width / size.Width, (double)area.Height / size.Height));
        return new SKSizeI((int)Math.Round(size.Width * scale), (int)Math.Round(size.Height * scale));
    }

    /// <summary>A window that the player has made wide is never turned, in either direction.</summary>
    public SKRectI Turn(Orientation orientation, SKRectI window, SKRectI area)
    {
        var (wide, turned) = (window.Width > window.Height, window);
        if (orientation == Orientation.Portrait)
        {
            if (wide && turn is var (from, to))
            {
                // It follows if the player has dragged the window meanwhile, but not if the display's edge had pushed it aside.
                turned = Place(area, from.Size, from.MidX + window.MidX - to.MidX, from.MidY + window.MidY - to.MidY);
            }

            turn = null;
        }
        else if (!wide)
        {
            turned = Place(area, new SKSizeI(window.Height, window.Width), window.MidX, window.MidY);
            turn = (window, turned);
        }

        return turned;
    }

    static SKRectI Place(SKRectI area, SKSizeI wanted, int midX, int midY)
    {
        var size = Within(area, wanted);
        return SKRectI.Create(
            Math.Clamp(midX - (size.Width / 2), area.Left, area.Right - size.Width),
            Math.Clamp(midY - (size.Height / 2), area.Top, area.Bottom - size.Height),
            size.Width,
            size.Height);
    }
}
