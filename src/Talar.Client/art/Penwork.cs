namespace Talar.Client.Art;

/// <summary>The marks that a <see cref="Sketch"/> makes in a single colour. Paths are SVG path data.</summary>
static class Penwork
{
    static readonly SKColor Contour = new(0xFF33201C);

    extension(Sketch sketch)
    {
        public void Fill(string path, SKColor color) => sketch.Path(path, Brush.Fill(color));

        public void Line(string path, SKColor color, float width) => sketch.Path(path, Brush.Stroke(color, width));

        public void Dot(float x, float y, float radius, SKColor color) => sketch.Disc(x, y, radius, Brush.Fill(color));

        /// <summary>Flat colour inside a fine contour, as a miniature is painted.</summary>
        public void Shape(string path, SKColor color) => sketch.Path(path, Brush.Fill(color), Brush.Stroke(Contour, 0.7f));

        /// <summary>A string of round beads along a path.</summary>
        public void Beads(string path, SKColor color, float size, float pitch)
        {
            using var dots = SKPathEffect.CreateDash([0, pitch], 0);
            var paint = Brush.Stroke(color, size);
            paint.PathEffect = dots;
            sketch.Path(path, paint);
        }

        /// <summary>A four-pointed glint of light.</summary>
        public void Sparkle(float x, float y, float radius, SKColor color) =>
            sketch.At(x, y, radius / 10, 0, () => sketch.Fill("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", color));

        /// <summary>Bold serif lettering centred on <paramref name="x"/>, condensed where it would be wider than allowed.</summary>
        public void Letters(string text, float x, float baseline, float size, float maxWidth, SKColor color)
        {
            using var font = new SKFont(Fonts.Get(Fonts.Serif, bold: true), size) { Hinting = SKFontHinting.None, Subpixel = true };
            using var outline = font.GetTextPath(text);
            var bounds = outline.TightBounds;
            var squeeze = Math.Min(1, maxWidth / bounds.Width);

            // Condensing thins the stems, so they are given their weight back.
            var paint = Brush.Fill(color);
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 0.3f + (3 * (1 - squeeze));
            var place = SKMatrix.CreateScaleTranslation(squeeze, 1, x - (bounds.MidX * squeeze), baseline);
            sketch.Within(place, () => sketch.Path(outline, paint));
        }
    }
}
