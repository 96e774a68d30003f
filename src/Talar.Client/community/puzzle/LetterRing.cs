namespace Talar.Client.Community;

/// <summary>A tiled plate with letters around it. A drag picks up each letter that it reaches, once.</summary>
sealed class LetterRing : Control
{
    const float Side = 460;
    const float Reach = 150;

    // The places lie around a point ten units above the middle.
    static readonly SKPoint Hub = new(Side / 2, (Side / 2) - 10);
    static readonly Drawing Plate = Sketch.Of(Side, Side, sketch => sketch.At(Hub.X, Hub.Y, () => PaintPlate(sketch)));

    readonly Box letters = new();

    public LetterRing() => this.Sized(Side).Unmirrored().With(new Picture(Plate), ln, letters);

    public event Action<char>? Reached;

    public IReadOnlyList<Btns> Array_btns { get; private set; } = [];

    public Line ln { get; } = new();

    public override Cursor Cursor => Cursor.Hand;

    protected override bool KeepsDrags => true;

    protected override bool ShowsState => false;

    /// <summary>Puts new letters on the ring: the first on the right, the others anticlockwise from it.</summary>
    public void Offer(string chars)
    {
        ln.Clear();
        Array_btns = [.. chars.Select(character => new Btns(character).At(Hub.X, Hub.Y))];
        letters.Replace(Array_btns);
        MoveTo([.. Enumerable.Range(0, chars.Length)]);
    }

    /// <summary>Slides each letter to the place whose number stands at the letter's index.</summary>
    public void MoveTo(int[] places)
    {
        foreach (var (button, place) in Array_btns.Zip(places))
        {
            var (sin, cos) = MathF.SinCos(place * MathF.Tau / places.Length);
            button.SlideTo(new SKPoint(Reach * cos, -Reach * sin), 0.25);
        }
    }

    protected override void OnPress(SKPoint point) => OnDrag(point);

    protected override void OnDrag(SKPoint point)
    {
        ln.UpdateLine(point);
        if (Array_btns.FirstOrDefault(button => !button.Sent && SKPoint.Distance(button.Centre, point) <= Btns.Radius) is { } reached)
        {
            SendChar(reached);
        }
    }

    protected override void OnRelease(SKPoint point)
    {
        ln.Clear();
        foreach (var button in Array_btns)
        {
            button.Sent = false;
        }
    }

    static void PaintPlate(Sketch sketch)
    {
        var glaze = Brush.Radial(SKPoint.Empty, 216, Palette.Emerald, Palette.Emerald.Towards(Palette.Deep, 0.55f));
        sketch.Disc(0, 0, 216, glaze, Brush.Stroke(Palette.GoldDark, 6));
        sketch.Disc(0, 0, 206, Brush.Stroke(Palette.Edge, 1.5f));
        sketch.Star(0, 0, 196, Brush.Fill(Palette.Deep.Faded(0.2f)), Brush.Stroke(Palette.Edge, 1.5f));
        sketch.Around(16, () => sketch.Path("M0-40Q15-62 0-86Q-15-62 0-40Z", Brush.Fill(Palette.Turquoise.Faded(0.16f))));
        sketch.Star(0, 0, 34, Brush.Fill(Palette.Deep.Faded(0.35f)), Brush.Stroke(Palette.GoldDark, 2));
    }

    void SendChar(Btns button)
    {
        button.Sent = true;
        button.Pop(0.85f, 0.2);
        ln.draw_in_btn(button.Centre);
        Reached?.Invoke(button.Character);
    }
}
