namespace Talar.Engine;

/// <summary>Plain text, never read as markup. One line that shrinks to fit, unless told to wrap.</summary>
public class Label(TextStyle style, string text = "") : Node
{
    TextLayout? layout;
    float laidOutFor;

    public string Text { get; set => Restyle(ref field, value); } = text;

    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    public SKColor Color { get; set => Set(ref field, value); } = style.Color;

    public Align TextAlign { get; set => Restyle(ref field, value); } = Align.Start;

    /// <summary>0 for as many as the text needs.</summary>
    public int MaxLines { get; set => Restyle(ref field, value); } = 1;

    /// <summary>The text was shaped by the game and is drawn in the order given.</summary>
    public bool InVisualOrder { get; set => Restyle(ref field, value); }

    /// <summary>The text is somebody's name or words, so ending in an ellipsis is no fault of the layout.</summary>
    public bool MayBeCut { get; set; }

    public bool IsCut { get; private set; }

    /// <summary>A size that the text is never drawn above, so that labels read side by side can shrink together.</summary>
    public float? SizeLimit { get; set => Restyle(ref field, value); }

    /// <summary>The size that the text is drawn at, after shrinking to fit.</summary>
    public float DrawnSize => layout?.FontSize ?? Style.Size;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public SKSize TextSize => layout?.Size ?? SKSize.Empty;

    // Accents, tails and emoji reach a little outside their line.
    protected override float Overhang => Style.Size * 0.3f;

    public override string ToString() => $"\"{Text}\"";

    protected override SKSize MeasureContent(SKSize available)
    {
        if (layout is null || laidOutFor != available.Width)
        {
            Invalidate();
            var rightToLeft = Shaper.ReadsRightToLeft(Text, Scene?.RightToLeft ?? false);
            var style = SizeLimit < Style.Size ? Style with { Size = SizeLimit.Value } : Style;
            var fitter = new TextFitter(style, MaxLines, TextAlign == Align.Center, rightToLeft, InVisualOrder);
            (layout, IsCut) = fitter.Fit(TextToDraw(available.Width), available.Width);
            laidOutFor = available.Width;
        }

        return new SKSize(MathF.Ceiling(layout.Size.Width), Math.Max(layout.Size.Height, TextLayout.HeightOf(1, Style.Size)));
    }

    /// <summary>Lets a label draw something other than its text, knowing the width it has.</summary>
    protected virtual string TextToDraw(float width) => Text;

    /// <summary>The paint for text that covers <paramref name="area"/>.</summary>
    protected virtual SKPaint CreateInk(SKRect area) => Brush.Fill(Color);

    protected override void Paint(Painter painter)
    {
        if (layout is not null)
        {
            var share = Placement.Share(TextAlign);
            var slack = Size - layout.Size;
            var corner = new SKPoint(slack.Width * (Mirrored ? 1 - share : share), slack.Height / 2);
            using var ink = CreateInk(SKRect.Create(corner, layout.Size));
            painter.Canvas.ClipRect(Extent);
            layout.Paint(painter.Canvas, corner, ink);
        }
    }

    void Restyle<T>(ref T field, T value)
    {
        if (SetAndLayOut(ref field, value))
        {
            layout = null;
        }
    }
}

/// <summary>The words that a layout adds to a label.</summary>
public static class LabelFluent
{
    extension<T>(T label) where T : Label
    {
        public T Middle() => label.Change(() => label.TextAlign = Align.Center);

        public T Trailing() => label.Change(() => label.TextAlign = Align.End);

        public T Wrapped(int maxLines = 0) => label.Change(() => label.MaxLines = maxLines);

        public T Colored(SKColor color) => label.Change(() => label.Color = color);

        /// <summary>For names and other texts of any length: shrinks, then ends in an ellipsis.</summary>
        public T Elided() => label.Change(() => label.MayBeCut = true);

        T Change(Action change)
        {
            change();
            return label;
        }
    }
}
