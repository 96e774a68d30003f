namespace Talar.Client.Art;

/// <summary>Draws illustrations written as SVG path data. It disposes every paint that it is handed.</summary>
sealed class Quill(SKCanvas canvas)
{
    static readonly SKColor Contour = new(0xFF33201C);

    public static Drawing Draw(float width, float height, Action<Quill> paint) => new(width, height, canvas => paint(new Quill(canvas)));

    /// <summary>A drawing whose origin is its centre, as suits a symmetrical design.</summary>
    public static Drawing Centred(float width, float height, Action<Quill> paint) =>
        Draw(width, height, quill => quill.At(width / 2, height / 2, () => paint(quill)));

    public void Fill(string path, SKColor color) => Paint(path, Brush.Fill(color));

    public void Line(string path, SKColor color, float width) => Paint(path, Brush.Stroke(color, width));

    /// <summary>Flat colour inside a fine contour, as a miniature is painted.</summary>
    public void Shape(string path, SKColor color)
    {
        Fill(path, color);
        Line(path, Contour, 0.7f);
    }

    /// <summary>A string of round beads along a path.</summary>
    public void Beads(string path, SKColor color, float size, float pitch)
    {
        using var dots = SKPathEffect.CreateDash([0, pitch], 0);
        var paint = Brush.Stroke(color, size);
        paint.PathEffect = dots;
        Paint(path, paint);
    }

    public void Paint(string path, SKPaint paint)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        Use(paint, () => canvas.DrawPath(outline, paint));
    }

    public void Dot(float x, float y, float radius, SKColor color) => Disc(x, y, radius, Brush.Fill(color));

    public void Disc(float x, float y, float radius, SKPaint paint) => Use(paint, () => canvas.DrawCircle(x, y, radius, paint));

    public void Star(float x, float y, float radius, SKPaint paint) => Use(paint, () => canvas.DrawStar(x, y, radius, paint));

    public void Box(SKRect area, float corner, SKPaint paint) => Use(paint, () => canvas.DrawRoundRect(area, corner, corner, paint));

    public void Picture(Sprite picture, SKRect area) => picture.Draw(canvas, area);

    /// <summary>Bold serif lettering centred on <paramref name="x"/>, condensed where it would be wider than allowed.</summary>
    public void Letters(string text, float x, float baseline, float size, float maxWidth, SKColor color)
    {
        using var font = new SKFont(Fonts.Get(Fonts.Serif, bold: true), size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var outline = font.GetTextPath(text);
        using var paint = Brush.Fill(color);
        var bounds = outline.TightBounds;
        var squeeze = Math.Min(1, maxWidth / bounds.Width);

        // Condensing thins the stems, so they are given their weight back.
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 0.3f + (3 * (1 - squeeze));
        Within(SKMatrix.CreateScaleTranslation(squeeze, 1, x - (bounds.MidX * squeeze), baseline), () => canvas.DrawPath(outline, paint));
    }

    public void At(float x, float y, Action paint) => At(x, y, 1, 0, paint);

    public void At(float x, float y, float scale, float degrees, Action paint) =>
        Within(SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)), paint);

    /// <summary>Repeats a motif evenly around the origin.</summary>
    public void Around(int count, Action paint)
    {
        for (var i = 0; i < count; i++)
        {
            At(0, 0, 1, i * 360f / count, paint);
        }
    }

    /// <summary>Paints a motif and its reflection left of the origin.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        Within(SKMatrix.CreateScale(-1, 1), paint);
    }

    /// <summary>Fills a path with a motif repeated on a square grid that passes through the origin.</summary>
    public void Tiled(string path, float pitch, Action motif) => Inside(path, () =>
    {
        using var outline = SKPath.ParseSvgPathData(path);
        var area = outline.TightBounds;
        for (var row = MathF.Floor(area.Top / pitch); row <= MathF.Ceiling(area.Bottom / pitch); row++)
        {
            for (var column = MathF.Floor(area.Left / pitch); column <= MathF.Ceiling(area.Right / pitch); column++)
            {
                At(column * pitch, row * pitch, motif);
            }
        }
    });

    public void Inside(string path, Action paint)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        paint();
        canvas.Restore();
    }

    static void Use(SKPaint paint, Action draw)
    {
        using (paint)
        {
            draw();
        }
    }

    void Within(SKMatrix transform, Action paint)
    {
        canvas.Save();
        canvas.Concat(transform);
        paint();
        canvas.Restore();
    }
}
