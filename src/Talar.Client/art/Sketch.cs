namespace Talar.Client.Art;

/// <summary>A canvas that disposes the paint it is handed, so that an illustration reads as a list of strokes.</summary>
sealed class Sketch(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public static Drawing Of(float width, float height, Action<Sketch> draw) => new(width, height, canvas => draw(new Sketch(canvas)));

    public void Path(SKPath path, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Draws SVG path data with each paint in turn.</summary>
    public void Path(string data, params ReadOnlySpan<SKPaint> paints) => Layers(SKPath.ParseSvgPathData(data), paints);

    public void Star(float x, float y, float radius, params ReadOnlySpan<SKPaint> paints) => Layers(Art.Star.Path(x, y, radius), paints);

    public void Disc(float x, float y, float radius, params ReadOnlySpan<SKPaint> paints)
    {
        using var circle = new SKPathBuilder();
        circle.AddCircle(x, y, radius);
        Layers(circle.Detach(), paints);
    }

    /// <summary>A four-pointed glint of light.</summary>
    public void Sparkle(float x, float y, float radius, SKColor color) =>
        At(x, y, radius / 10, 0, () => Path("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", Brush.Fill(color)));

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    /// <summary>Repeats a motif evenly around the origin.</summary>
    public void Around(int count, Action draw, float firstDegrees = 0)
    {
        for (var i = 0; i < count; i++)
        {
            At(0, 0, 1, firstDegrees + (i * 360f / count), draw);
        }
    }

    /// <summary>Draws a motif and its reflection in the upright line through <paramref name="axis"/>.</summary>
    public void Mirrored(float axis, Action draw)
    {
        draw();
        canvas.Save();
        canvas.Scale(-1, 1, axis, 0);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a path with each paint in turn, then disposes it too.</summary>
    public void Layers(SKPath path, params ReadOnlySpan<SKPaint> paints)
    {
        using (path)
        {
            foreach (var paint in paints)
            {
                Path(path, paint);
            }
        }
    }
}
