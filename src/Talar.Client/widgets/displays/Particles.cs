namespace Talar.Client.Widgets;

/// <summary>A shower of small pictures for a celebration. It paints only while it plays.</summary>
sealed class Particles(IReadOnlyList<Sprite> sprites, int count, float size, Particles.Path path) : Node
{
    /// <summary>How finely the path is followed when its reach is measured.</summary>
    const int Samples = 64;

    /// <summary>How far a turned and swelling particle reaches from its middle, as a share of its size.</summary>
    const float TurnedHalf = 0.7f;

    // A path may stray beyond the unit square: a sinking shower swings below it. Measured once, its reach is what the shower
    // reports that it may cover, and a particle is held within it, so that none leaves pixels behind that no repaint clears.
    readonly SKPoint span = SpanOf(path, count);
    float progress = 1;

    /// <summary>Where a particle is when its life has run from 0 to <paramref name="t"/>, between (-1, -1) and (1, 1).</summary>
    /// <param name="lane">Spreads the particles: each has its own number from 0 to 1.</param>
    public delegate SKPoint Path(float lane, float t);

    public bool IsPlaying => progress < 1;

    /// <summary>Where the shower may paint, in the node's own coordinates.</summary>
    public SKRect Spread
    {
        get
        {
            var (halfWidth, halfHeight) = ((Size.Width / 2) + Reach, (Size.Height / 2) + Reach);
            var (across, down) = ((span.X * halfWidth) + (size * TurnedHalf), (span.Y * halfHeight) + (size * TurnedHalf));
            return new SKRect(Bounds.MidX - across, Bounds.MidY - down, Bounds.MidX + across, Bounds.MidY + down);
        }
    }

    protected override float Overhang
    {
        get
        {
            var spread = Spread;
            return Math.Max(0, Math.Max(Math.Max(Bounds.Left - spread.Left, spread.Right - Bounds.Right), Math.Max(Bounds.Top - spread.Top, spread.Bottom - Bounds.Bottom)));
        }
    }

    /// <summary>How far the shower spreads beyond the node's own bounds.</summary>
    float Reach { get; init; }

    /// <summary>Stars that fly out from a point, taking no room in the layout around it.</summary>
    public static Particles Stars(float reach, float size) =>
        new Particles([Ornaments.Xp], 16, size, Radiate) { Reach = reach }.Sized(size).Untouchable();

    public static SKPoint Fall(float lane, float t) => new((lane * 2) - 1 + (0.05f * MathF.Sin((t + lane) * 9)), (t * 2) - 1);

    public static SKPoint Rise(float lane, float t) => Fall(lane, 1 - t);

    public static SKPoint Radiate(float lane, float t) => Polar(lane, Motion.EaseOut(t));

    public static SKPoint Spiral(float lane, float t) => Polar(lane + (t * 0.4f), t);

    public static SKPoint Gather(float lane, float t) => Polar(lane - (t * 0.2f), 1 - t);

    public void Play(double seconds) => this.Animate(nameof(progress), seconds, t => Set(ref progress, t), Motion.Linear);

    protected override void Paint(Painter painter)
    {
        for (var i = 0; i < count; i++)
        {
            // Each lives for half the shower; the golden ratio scatters their births evenly.
            var t = (progress * 2) - (i * 0.618f % 1);
            if (t is > 0 and < 1)
            {
                var at = path((i + 0.5f) / count, t);
                at = new SKPoint(Math.Clamp(at.X, -span.X, span.X), Math.Clamp(at.Y, -span.Y, span.Y));
                var swell = Math.Min(1, 5 * Math.Min(t, 1 - t));
                painter.Canvas.Save();
                painter.Canvas.Translate(Bounds.MidX + (at.X * (Bounds.MidX + Reach)), Bounds.MidY + (at.Y * (Bounds.MidY + Reach)));
                painter.Canvas.RotateDegrees(25 * MathF.Sin((t * 6) + i));
                painter.Canvas.Scale(swell);
                painter.Draw(sprites[i % sprites.Count], SKRect.Create(-size / 2, -size / 2, size, size));
                painter.Canvas.Restore();
            }
        }
    }

    /// <summary>The farthest that a path takes any particle from the middle, along each axis.</summary>
    static SKPoint SpanOf(Path path, int count)
    {
        var (x, y) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            for (var step = 1; step < Samples; step++)
            {
                var at = path((i + 0.5f) / count, step / (float)Samples);
                (x, y) = (Math.Max(x, Math.Abs(at.X)), Math.Max(y, Math.Abs(at.Y)));
            }
        }

        return new SKPoint(x, y);
    }

    static SKPoint Polar(float turns, float radius) => new(radius * MathF.Sin(turns * MathF.Tau), radius * MathF.Cos(turns * MathF.Tau));
}
