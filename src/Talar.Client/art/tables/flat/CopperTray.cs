/*
 * Lays a spun sheen over the whole tray, darkens the inner field, adds a border of flowers and
 * vines, and chases lines into the middle. Chasing runs twice with the same shapes, first pale and
 * shifted, then dark, so an edit there moves groove and lip together.
 */
using static Talar.Engine.Brush;

namespace Talar.Client.Art.Tables;

/// <summary>A scalloped copper tray, chased with leaves and vines.</summary>
static class CopperTray
{
    static readonly Metal Copper = new(0xFFFFCBA0, 0xFFC8734A, 0xFF8A4022, 0xFF45190B);

    public static void Paint(TableTop top)
    {
        var sketch = top.Sketch;
        top.Field(0, Sheen(Copper.Dark, Copper.Body.Towards(Copper.Light, 0.2f)));
        top.Field(84, Fill(0x38300C00), top.Pattern(22, 22, cell =>
        {
            cell.Disc(-5, -5, 5.5f, Fill(0x06FFE0C0));
            cell.Disc(5, 5, 5.5f, Fill(0x07000000));
        }));
        top.Lines(Copper.Line, 7, 4);
        // Covers 0.5 to 5.5 of the dark line under it, which spans 0.5 to 7.5, and leaves 2 units
        // as a shadow inside the wire.
        top.Inlay(Copper, 5, 3);
        top.Band(30, 76, Fill(Copper.Line.Faded(0.85f)));
        top.Along(53, 40, i =>
        {
            if (i % 2 == 0)
            {
                sketch.Lobed(17, 12, Copper.Face(-20, 26));
                sketch.Blossom(9, Copper.Line, Copper.Light);
                return;
            }

            sketch.Scroll(Copper.Body.Towards(Copper.Light, 0.5f), Copper.Body);
        });
        top.Recess(84);
        top.Inlay(Copper, 3, 29, 77, 84);
        // The bases sit 18 inside this line, at 136, and the tips point outwards to 100 and 116 by
        // turns.
        top.Along(118, 34, i => sketch.Petal(-18, i % 2 == 0 ? 1.8f : 1, Fill(Copper.Line.Faded(0.45f))));
        top.Lines(Copper.Line.Faded(0.5f), 1.5f, 140);

        // A chased line shows as a dark groove with a bright lip under it.
        sketch.At(1, 1.5f, () => Chasing(sketch, Copper.Light.Faded(0.3f)));
        Chasing(sketch, Copper.Line.Faded(0.6f));
    }

    static void Chasing(Sketch sketch, SKColor line)
    {
        sketch.Lobed(178, 24, Stroke(line, 2));
        sketch.Disc(0, 0, 152, Stroke(line, 1.5f));
        sketch.Disc(0, 0, 106, Stroke(line, 1.5f));
        // Sixteen curls, 50 long, nearly close the circle of radius 129, about 810 round, midway
        // between the two rings.
        sketch.Around(16, () => sketch.At(0, -129, () => sketch.Scroll(line, line)));
        // The scale of 3.8 also widens the stroke, from 0.4 to about 1.5, to match the rings.
        sketch.Around(12, () => sketch.Petal(24, 3.8f, Stroke(line, 0.4f)));
        sketch.Lobed(22, 12, Stroke(line, 1.5f));
        sketch.Around(2, () => sketch.At(0, -226, 1.5f, 0, () => sketch.Palmette(line, Copper.Dark)));
    }

    static SKPaint Sheen(SKColor dull, SKColor bright)
    {
        // Begins and ends on the dull colour, so no seam shows where the sweep closes. The nine
        // stops are 45 degrees apart, which sets the bright ones opposite each other, at 45 and
        // 225.
        using var spun = SKShader.CreateSweepGradient(default, [dull, bright, Copper.Body, dull, dull, bright, Copper.Body, dull, dull]);
        return new SKPaint { Shader = spun, IsAntialias = true };
    }
}
