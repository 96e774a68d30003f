namespace Talar.Client.Art;

/// <summary>The night-blue wall behind every screen, with its faint lattice of stars.</summary>
static class Backdrop
{
    const float Cell = 90;

    public static void Paint(SKCanvas canvas, SKRect area)
    {
        // The first frame waits for this. Shading every pixel is slow, so one column of cells is painted
        // at the canvas's own density and then copied across, whole pixels to whole pixels.
        var matrix = canvas.TotalMatrix;
        var pixels = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        var cell = Math.Max(1, (int)MathF.Round(matrix.MapRadius(Cell)));
        using var column = Column(cell, pixels.Height);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.ResetMatrix();
        for (var x = pixels.MidX - (((pixels.Width / 2 / cell) + 1) * cell); x < pixels.Right; x += cell)
        {
            canvas.DrawImage(column, x, pixels.Top, SKSamplingOptions.Default);
        }

        canvas.Restore();
    }

    static SKImage Column(int cell, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cell, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var night = Brush.Vertical(SKRect.Create(cell, height), Palette.NightTop, Palette.NightBottom);
        night.IsDither = true;
        surface.Canvas.DrawPaint(night);
        using var lattice = Lattice(cell);
        for (var y = 0; y < height; y += cell)
        {
            surface.Canvas.DrawImage(lattice, 0, y, SKSamplingOptions.Default);
        }

        return surface.Snapshot();
    }

    static SKImage Lattice(int cell)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cell, cell));
        using var line = Brush.Stroke(Palette.GoldLight.WithAlpha(14), 1.5f);
        surface.Canvas.Scale(cell / Cell);
        surface.Canvas.DrawStar(Cell / 2, Cell / 2, Cell / 2, line);
        surface.Canvas.DrawStar(Cell / 2, Cell / 2, Cell / 4.4f, line);
        return surface.Snapshot();
    }
}
