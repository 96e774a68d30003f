using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>A table top being decorated, in plan, around its centre. Borders are placed by their distance from the edge.</summary>
sealed class TableTop(Sketch sketch, Outline outline, SKSize half, float density)
{
    /// <summary>An outline with more corners than this is a curve.</summary>
    const int MostCorners = 12;

    public Sketch Sketch => sketch;

    public SKSize Half => half;

    /// <summary>The outline at each inset, filled even-odd: one makes a panel and two a border.</summary>
    public SKPath Shape(params ReadOnlySpan<float> insets)
    {
        using var shape = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var inset in insets)
        {
            shape.AddPoly(outline.Corners(half, inset), true);
        }

        return shape.Detach();
    }

    public void Field(float inset, params ReadOnlySpan<SKPaint> paints) => sketch.Layers(Shape(inset), paints);

    public void Band(float from, float to, params ReadOnlySpan<SKPaint> paints) => sketch.Layers(Shape(from, to), paints);

    public void Lines(SKColor color, float width, params ReadOnlySpan<float> insets) => sketch.Layers(Shape(insets), Stroke(color, width));

    /// <summary>A metal wire let into the top, catching the light here and there.</summary>
    public void Inlay(Metal metal, float width, params ReadOnlySpan<float> insets) => sketch.Layers(
        Shape(insets),
        Linear(new(-half.Width, -half.Height), half.ToPoint(), metal.Dark, metal.Light, metal.Dark, metal.Body, metal.Light, metal.Dark)
            .AsStroke(width));

    /// <summary>Rounds a border off, so that it looks raised.</summary>
    public void Mould(float from, float to)
    {
        var width = to - from;
        for (var step = 1; step <= 3; step++)
        {
            var (shade, shine) = (width * step * 0.07f, width * step * 0.08f);
            Band(from, from + shade, Fill(0x24000000));
            Band(to - shade, to, Fill(0x1C000000));
            Band(from + (width * 0.45f) - shine, from + (width * 0.45f) + shine, Fill(0x0CFFE8D0));
        }
    }

    /// <summary>The shadow that a rim casts on the field inside it.</summary>
    public void Recess(float inset)
    {
        for (var depth = 3; depth <= 15; depth += 3)
        {
            Band(inset, inset + depth, Fill(0x16000000));
        }
    }

    /// <summary>The light of a lamp above the table: the first colour under it, the last in the corners.</summary>
    public SKPaint Lamp(params SKColor[] colors) => Radial(default, half.Height * 1.1f, colors);

    public void Inside(float inset, Action draw)
    {
        using var shape = Shape(inset);
        sketch.Inside(shape, draw);
    }

    /// <summary>Draws in each corner of the rectangle at <paramref name="inset"/>, with both axes pointing inwards.</summary>
    public void InCorners(float inset, Action draw) => sketch.Around(2, () =>
        sketch.Mirrored(() => sketch.At(inset - half.Width, inset - half.Height, draw)));

    /// <summary>Repeats a motif along a border, its top to the edge. The count is even, so that two motifs can take turns.</summary>
    public void Along(float inset, float spacing, Action<int> draw)
    {
        var corners = outline.Corners(half, inset);
        SKPoint[] loop = [.. corners, corners[0]];
        var runs = corners.Length > MostCorners ? [loop] : corners.Select((_, i) => loop[i..(i + 2)]);
        foreach (var run in runs)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(run, false);
            using var path = builder.Detach();
            using var measure = new SKPathMeasure(path);
            var count = 2 * Math.Max(1, (int)MathF.Round(measure.Length / spacing / 2));
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent(measure.Length * i / count, out var at, out var heading);
                sketch.At(at.X, at.Y, 1, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)), () => draw(i));
            }
        }
    }

    /// <summary>A paint that repeats one cell, drawn once around its centre: far cheaper than drawing every repeat.</summary>
    public SKPaint Pattern(float width, float height, Action<Sketch> draw)
    {
        var pixels = new SKImageInfo((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Scale(pixels.Width / width, pixels.Height / height);
        surface.Canvas.Translate(width / 2, height / 2);
        draw(new Sketch(surface.Canvas));
        using var cell = surface.Snapshot();
        var placing = SKMatrix.CreateScaleTranslation(width / pixels.Width, height / pixels.Height, -width / 2, -height / 2);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = cell.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, placing);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
