namespace Talar.Client.Art;

/// <summary>A canvas that disposes every paint it is handed, so that an illustration reads as a list of strokes.</summary>
sealed class Sketch(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public static Drawing Of(float width, float height, Action<Sketch> draw) => new(width, height, canvas => draw(new Sketch(canvas)));

    /// <summary>A drawing whose origin is its centre, as suits a symmetrical design.</summary>
    public static Drawing Centred(float width, float height, Action<Sketch> draw) =>
        Of(width, height, sketch => sketch.At(width / 2, height / 2, () => draw(sketch)));

    public void Path(SKPath path, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Draws SVG path data with each paint in turn.</summary>
    public void Path(string data, params ReadOnlySpan<SKPaint> paints) => Layers(SKPath.ParseSvgPathData(data), paints);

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

    public void Star(float x, float y, float radius, params ReadOnlySpan<SKPaint> paints) => Layers(Art.Star.Path(x, y, radius), paints);

    public void Disc(float x, float y, float radius, params ReadOnlySpan<SKPaint> paints)
    {
        using var circle = new SKPathBuilder();
        circle.AddCircle(x, y, radius);
        Layers(circle.Detach(), paints);
    }

    public void Box(SKRect area, float corner, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(area, corner, corner, paint);
        }
    }

    public void Picture(Sprite picture, SKRect area) => picture.Draw(canvas, area);

    public void At(float x, float y, Action draw) => At(x, y, 1, 0, draw);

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

    public void Mirrored(Action draw) => Mirrored(0, draw);

    /// <summary>Draws a motif and its reflection in the upright line through <paramref name="axis"/>.</summary>
    public void Mirrored(float axis, Action draw)
    {
        draw();
        Within(SKMatrix.CreateScale(-1, 1, axis, 0), draw);
    }

    public void Within(SKMatrix transform, Action draw)
    {
        canvas.Save();
        canvas.Concat(transform);
        draw();
        canvas.Restore();
    }

    public void Inside(string data, Action draw)
    {
        using var outline = SKPath.ParseSvgPathData(data);
        Inside(outline, draw);
    }

    public void Inside(SKPath outline, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        draw();
        canvas.Restore();
    }
}
