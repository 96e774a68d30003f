using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>The two ways of looking at a table top.</summary>
static class TableView
{
    const float Width = 720;
    const float Height = 940;
    const float FarEdge = 60;
    const float NearEdge = 860;
    const float FarHalfWidth = 236;
    const float NearHalfWidth = 358;
    const int Thickness = 36;

    public static Drawing FromAbove(Outline outline, Action<TableTop> decorate) => Sketch.Of(Width, Height, sketch =>
    {
        var top = new TableTop(sketch, outline, new(340, 440), Density(sketch));
        sketch.At(Width / 2, 460, () =>
        {
            Shadow(sketch, top.Shape(0, 40), 9);
            decorate(top);
        });
    });

    public static Drawing FromChair(Outline outline, SKColor side, Action<TableTop> decorate) => Sketch.Of(Width, Height, sketch =>
    {
        // Longer than a flat table, since the view shortens it.
        var top = new TableTop(sketch, outline, new(400, 660), Density(sketch));
        var view = Foreshortening(top.Half);
        using var edge = top.Shape(0.5f, 70);
        edge.Transform(view);
        Shadow(sketch, new SKPath(edge), Thickness + 14);
        Side(sketch, edge, side);
        sketch.Canvas.Concat(view);
        decorate(top);
    });

    static float Density(Sketch sketch) => Math.Max(sketch.Canvas.TotalMatrix.MapRadius(1), 0.1f);

    /// <summary>Maps the plan onto a trapezium, as an eye above the near edge would see it.</summary>
    static SKMatrix Foreshortening(SKSize half)
    {
        const float lean = (NearHalfWidth - FarHalfWidth) / (NearHalfWidth + FarHalfWidth);
        const float far = FarEdge * (1 + lean);
        const float near = NearEdge * (1 - lean);
        var plan = new SKMatrix(
            NearHalfWidth * (1 - lean) / half.Width, 0, 0,
            0, (near - far) / 2 / half.Height, (near + far) / 2,
            0, -lean / half.Height, 1);
        return plan.PostConcat(SKMatrix.CreateTranslation(Width / 2, 0));
    }

    /// <summary>A blur of this size is slow, so the shadow is a few ever wider strokes.</summary>
    static void Shadow(Sketch sketch, SKPath edge, float drop) => sketch.At(0, drop, () =>
        sketch.Layers(edge, [Fill(0x50000000), .. Enumerable.Range(1, 4).Select(step => Stroke(0x12000000, step * 7))]));

    /// <summary>The thickness of the top: its edge stacked on itself, with a brass bead half way down.</summary>
    static void Side(Sketch sketch, SKPath edge, SKColor color)
    {
        for (var drop = Thickness; drop > 0; drop -= 3)
        {
            var tone = (drop == 24 ? Palette.GoldDark : color).Towards(SKColors.Black, 0.5f * drop / Thickness);
            sketch.At(0, drop, () => sketch.Path(edge, Fill(tone)));
        }
    }
}
