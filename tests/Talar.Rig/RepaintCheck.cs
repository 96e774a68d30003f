using System.Runtime.InteropServices;

namespace Talar.Rig;

/// <summary>
/// Paints a client's window whenever its stage says a frame is due, as the desktop window does, and after each repaint
/// holds the picture to a full repaint of the same tree by a renderer that has never painted, each node kept to the
/// area it reports. Outside the repainted areas nothing that a full repaint draws may have changed since the last
/// check; inside them the window must match it, but for the edge pixels that the repaint's clip cut.
/// </summary>
sealed class RepaintCheck : IDisposable
{
    /// <summary>How far inside a repainted area the smoothing of an edge that its clip cuts may differ, in pixels.</summary>
    const int CutEdge = 1;

    readonly HeadlessHost host;
    readonly Func<string> subject;
    readonly Player? player;
    SKBitmap? fresh;
    SKBitmap? freshBefore;
    bool acted;

    /// <summary>Checks every repaint of the client's window from the next frame on.</summary>
    public RepaintCheck(Player player)
        : this(player.Host, () => $"{player.SceneName}.{player.App.Translations.Language}")
    {
        this.player = player;
        player.FrameEnded += AfterFrame;
    }

    /// <summary>Checks the repaints that <see cref="Paint"/> makes of a bare stage's window.</summary>
    public RepaintCheck(HeadlessHost host, Func<string> name)
    {
        (this.host, subject) = (host, name);
        host.Stage.RepaintAll();
    }

    /// <summary>Repaints held to a fresh one so far.</summary>
    public int Checked { get; private set; }

    /// <summary>Names the last thing the player did, for the report of a fault.</summary>
    public string Doing
    {
        get;
        set
        {
            field = value;
            acted = true;
        }
    } = "";

    public void Dispose()
    {
        player?.FrameEnded -= AfterFrame;
        fresh?.Dispose();
        freshBefore?.Dispose();
    }

    /// <summary>
    /// Finds the pixels that differ where they may not. <paramref name="window"/> holds the repainted <paramref name="areas"/>
    /// over an earlier picture; <paramref name="before"/> is the fresh repaint of that earlier moment, or null if the window
    /// was painted whole.
    /// </summary>
    public static Faults Compare(SKBitmap window, SKBitmap now, SKBitmap? before, IReadOnlyList<SKRectI> areas, IReadOnlyList<SKRectI> cuts)
    {
        var (width, height) = (window.Width, window.Height);
        var zones = new byte[width * height];
        foreach (var area in areas.Concat(cuts))
        {
            var clipped = SKRectI.Intersect(area, SKRectI.Create(width, height));
            for (var y = clipped.Top; y < clipped.Bottom; y++)
            {
                for (var x = clipped.Left; x < clipped.Right; x++)
                {
                    // An edge of the area that is the window's own edge cuts nothing.
                    var cut = (x - clipped.Left < CutEdge && clipped.Left > 0) || (clipped.Right - x <= CutEdge && clipped.Right < width)
                        || (y - clipped.Top < CutEdge && clipped.Top > 0) || (clipped.Bottom - y <= CutEdge && clipped.Bottom < height);
                    ref var zone = ref zones[(y * width) + x];
                    zone = Math.Max(zone, cut ? Cut : Repainted);
                }
            }
        }

        var shown = Pixels(window);
        var fresh = Pixels(now);
        var earlier = before is null ? default : Pixels(before);
        var faults = new Faults();
        for (var i = 0; i < shown.Length; i++)
        {
            switch (zones[i])
            {
                case Outside when before is not null && fresh[i] != earlier[i]:
                    faults.Stale.Add(i % width, i / width, fresh[i], earlier[i]);
                    break;
                case Outside when before is null && shown[i] != fresh[i]:
                    faults.Stale.Add(i % width, i / width, fresh[i], shown[i]);
                    break;
                case Repainted when shown[i] != fresh[i] && !IsSmoothing(fresh, i, width, Level(fresh[i], shown[i])):
                    faults.Wrong.Add(i % width, i / width, fresh[i], shown[i]);
                    break;
            }
        }

        return faults;
    }

    const byte Outside = 0;
    const byte Repainted = 1;
    const byte Cut = 2;

    /// <summary>
    /// Whether a pixel that differs by so many levels may be smoothing that a clip changed: it lies on an edge at least as
    /// steep as the difference. A curve that a clip cuts is followed in other steps along its whole length, so the smoothing
    /// of a small disc or a soft shadow may change all round it; a stale veil or colour lies on flat ground too.
    /// </summary>
    static bool IsSmoothing(ReadOnlySpan<uint> picture, int at, int width, int level)
    {
        var (x, y, height) = (at % width, at / width, picture.Length / width);
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx >= 0 && nx < width && ny >= 0 && ny < height && Level(picture[at], picture[(ny * width) + nx]) >= level)
                {
                    return true;
                }
            }
        }

        return false;
    }

    static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The largest difference of one channel.</summary>
    static int Level(uint one, uint other)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            most = Math.Max(most, Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)));
        }

        return most;
    }

    void AfterFrame()
    {
        if (host.Stage.PaintDue)
        {
            Paint();
        }
    }

    /// <summary>Repaints the window and holds the picture to a fresh repaint.</summary>
    /// <exception cref="RigException">The window shows what a fresh repaint does not, or a node paints beyond its footprint.</exception>
    public SKRectI[] Paint()
    {
        // A change that reports no area paints nothing, so a repaint with nothing to do is checked too after the player acts.
        var areas = host.Paint();
        if (areas.Length == 0 && !acted)
        {
            return areas;
        }

        acted = false;
        var window = host.Screen;
        (fresh, freshBefore) = (freshBefore, fresh);
        if (fresh?.Info != window.Info)
        {
            fresh?.Dispose();
            fresh = new SKBitmap(window.Info);
        }

        if (freshBefore?.Info != window.Info)
        {
            freshBefore?.Dispose();
            freshBefore = null;
        }

        using var confined = new SKBitmap(window.Info);
        using (var canvas = new SKCanvas(fresh))
        using (var held = new SKCanvas(confined))
        {
            host.Stage.PaintAfresh(canvas, held);
        }

        var whole = areas is [var only] && only == SKRectI.Create(window.Width, window.Height);
        var faults = Compare(window, fresh, whole ? null : freshBefore, areas, host.Stage.LastCuts);
        Checked++;
        if (faults.Any)
        {
            throw new RigException(Report(faults, window, areas));
        }

        CheckFootprints(confined);
        return areas;
    }

    /// <summary>
    /// Holds the fresh repaint to one with each node kept to the footprint it reports: a node that paints beyond it changes
    /// the picture. Its stray pixels show in the window only once something else repaints where they fall, and stay there
    /// after it moves on. A clip across a node's bounds may change the smoothing of its edges a little, as in a repaint.
    /// </summary>
    void CheckFootprints(SKBitmap confined)
    {
        var info = confined.Info;
        var free = Pixels(fresh!);
        var held = Pixels(confined);
        var strays = new Spot();
        for (var i = 0; i < free.Length; i++)
        {
            if (free[i] != held[i] && !IsSmoothing(free, i, info.Width, Level(free[i], held[i])))
            {
                strays.Add(i % info.Width, i / info.Width, free[i], held[i]);
            }
        }

        if (strays.Count > 0)
        {
            throw new RigException(Report(strays, confined));
        }
    }

    string Report(Spot strays, SKBitmap confined)
    {
        using var close = CloseUp(confined, fresh!, strays.First);
        return $"""
            On {subject()}, repaint {Checked} (after {Doing}) paints beyond the footprints that its nodes report.
              beyond them: {strays}
              pictures: {Keep(("fresh", fresh!), ("confined", confined), ("closeup", close))}
            """;
    }

    string Report(Faults faults, SKBitmap window, SKRectI[] areas)
    {
        using var marked = Marked(window, fresh!);
        using var close = CloseUp(window, fresh!, (faults.Wrong.Count > 0 ? faults.Wrong : faults.Stale).First);
        return $"""
            On {subject()}, repaint {Checked} (after {Doing}) differs from a fresh one of the same tree.
              stale outside the repainted areas: {faults.Stale}
              wrong inside them: {faults.Wrong}
              repainted: {string.Join(", ", areas)}
              pictures: {Keep(("window", window), ("fresh", fresh!), ("differences", marked), ("closeup", close))}
            """;
    }

    /// <summary>Saves the pictures of a fault beside one another, and tells where.</summary>
    string Keep(params (string Kind, SKBitmap Picture)[] pictures)
    {
        var name = $"{subject()}.{Checked}";
        var folder = Directory.CreateDirectory(Repository.PathOf("artifacts", "repaints")).FullName;
        foreach (var (kind, picture) in pictures)
        {
            Save(picture, Path.Combine(folder, $"{name}.{kind}.png"));
        }

        return $"artifacts/repaints/{name}.*.png";
    }

    /// <summary>The window dimmed, with the pixels that differ from the fresh repaint in red.</summary>
    static SKBitmap Marked(SKBitmap window, SKBitmap fresh)
    {
        var marked = new SKBitmap(window.Info);
        var (shown, expected, output) = (window.Pixels, fresh.Pixels, new SKColor[window.Width * window.Height]);
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = shown[i] == expected[i] ? new SKColor((byte)(shown[i].Red / 4), (byte)(shown[i].Green / 4), (byte)(shown[i].Blue / 4)) : SKColors.Red;
        }

        marked.Pixels = output;
        return marked;
    }

    /// <summary>The window, the fresh repaint and the window's pixels that differ, eight times as large, around a point.</summary>
    static SKBitmap CloseUp(SKBitmap window, SKBitmap fresh, SKPointI around)
    {
        const int Side = 24, Zoom = 8;
        var source = SKRectI.Create(around.X - (Side / 2), around.Y - (Side / 2), Side, Side);
        var closeUp = new SKBitmap(Side * Zoom * 3, Side * Zoom);
        using var marked = Marked(window, fresh);
        using var canvas = new SKCanvas(closeUp);
        canvas.Clear(SKColors.Black);
        SKBitmap[] pictures = [window, fresh, marked];
        for (var i = 0; i < pictures.Length; i++)
        {
            using var image = SKImage.FromBitmap(pictures[i]);
            canvas.DrawImage(image, source, SKRect.Create(i * Side * Zoom, 0, Side * Zoom, Side * Zoom), new SKSamplingOptions(SKFilterMode.Nearest));
        }

        return closeUp;
    }

    static void Save(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Where the window and a fresh repaint differ, by kind.</summary>
    public sealed class Faults
    {
        public Spot Stale { get; } = new();

        public Spot Wrong { get; } = new();

        public bool Any => Stale.Count + Wrong.Count > 0;

        public override string ToString() => $"stale {Stale}; wrong {Wrong}";
    }

    /// <summary>A crowd of differing pixels: how many, where, and how far apart at most.</summary>
    public sealed class Spot
    {
        SKRectI bounds;
        string first = "";

        public SKPointI First { get; private set; }

        public int Count { get; private set; }

        public int Level { get; private set; }

        public void Add(int x, int y, uint expected, uint found)
        {
            bounds = Count == 0 ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(bounds, new SKRectI(x, y, x + 1, y + 1));
            First = Count == 0 ? new SKPointI(x, y) : First;
            first = Count == 0 ? $"the first at ({x}, {y}) is #{found:X8} for #{expected:X8}" : first;
            Count++;
            Level = Math.Max(Level, RepaintCheck.Level(expected, found));
        }

        public override string ToString() => Count == 0 ? "none" : $"{Count} pixels within {bounds}, up to {Level} levels; {first}";
    }
}
