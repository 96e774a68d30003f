/*
 * Checks that the engine's shortcuts in painting do not change the picture: repainting only what
 * changed, keeping drawn sprites, and taking over a picture painted ahead. Most tests paint the
 * same scene in two ways and compare the pixels, through RepaintCheck or with two stages side by
 * side; others read single pixels or the rectangles that a paint returns. RandomScene supplies a
 * tree that changes step by step from a seed, and DifferingChannels allows for small differences
 * in smoothing.
 */
using SkiaSharp;

namespace Talar.Tests.Engine;

public class PaintingTests
{
    // A filled band and a stroke smooth their edges differently, a lone pixel even much so; a wrong shape differs in crowds.
    const int SmoothingNoise = 96;
    const int StrayChannels = 6;

    static readonly Drawing Disc = new(60, 60, canvas => canvas.DrawCircle(30, 30, 30, Brush.Fill(SKColors.Yellow)));

    [Theory]
    [InlineData(1, 360, 640)]
    [InlineData(2, 333, 777)]
    [InlineData(3, 800, 500)]
    public void Repainting_what_changed_gives_the_same_picture_as_repainting_everything(int seed, int width, int height)
    {
        using var scene = new RandomScene(seed, new(width, height));
        using var check = new RepaintCheck(scene.stage.Host, () => $"random-{seed}");
        for (var round = 0; round < 150; round++)
        {
            check.Doing = $"round {round}";
            scene.Change();
            check.Paint();
        }

        // Guards against a check that passes because it compared nothing.
        Assert.Equal(150, check.Checked);
    }

    [Fact]
    public void An_unchanged_screen_paints_nothing_and_a_change_only_its_own_surroundings()
    {
        var label = new Label(BareStage.White, "12").At(100, 100);
        var hidden = new Label(BareStage.White).Hidden();
        using var stage = new BareStage(label, hidden, new Box().Skinned(BareStage.Plate).Sized(300).At(400, 900));
        // Clears what the first showing left to paint, so that the later results hold only what
        // the test itself changed.
        stage.Host.Paint();

        (label.Text, hidden.Text) = ("12", "unseen");
        stage.Do(new PointerMove(new(400, 900)));
        // Setting the same text, changing a hidden label and moving the pointer over a plain box
        // must all leave the screen alone.
        Assert.Empty(stage.Host.Paint());

        label.Text = "13";
        stage.Step();
        Assert.True(new SKRectI(50, 50, 150, 150).Contains(Assert.Single(stage.Host.Paint())));
    }

    [Fact]
    public void A_turned_picture_follows_its_angle_and_its_sprite()
    {
        // The bar runs from the centre to the right edge, so a turn of 90 points it down and -90
        // points it up. The picture covers 200 to 400 each way, which puts the two probes three
        // pixels inside its lower and upper edges.
        static Drawing Hand(SKColor color) => new(200, 200, canvas => canvas.DrawRect(100, 90, 100, 20, Brush.Fill(color)));
        var picture = new Picture(Hand(SKColors.Red)) { Rotation = 90 }.Sized(200).At(300, 300);
        using var stage = new BareStage(picture);
        Assert.Equal((SKColors.Red, SKColors.Black), (stage.PixelAt(300, 397), stage.PixelAt(300, 203)));

        picture.Rotation = -90;
        Assert.Equal((SKColors.Black, SKColors.Red), (stage.PixelAt(300, 397), stage.PixelAt(300, 203)));

        // Only the sprite changes while the angle stays, so a turned copy kept by angle alone
        // would still be red here.
        picture.Sprite = Hand(SKColors.Blue);
        Assert.Equal(SKColors.Blue, stage.PixelAt(300, 203));
    }

    [Fact]
    public void A_turned_and_scaled_node_is_hit_where_it_is_seen()
    {
        var card = new Button { Rotation = 35, Pivot = new(0.5f, 1.3f) }.Skinned(new Skin(SKColors.White, 0)).Sized(140, 200).At(100, 100);
        using var stage = new BareStage(new Box { new Box { card } }.Sized(200).At(300, 600));
        stage.Host.Paint();
        (card.Scale, card.Offset) = (new(1.5f, 1.5f), new(-40, 25));

        var seen = (from x in Enumerable.Range(0, 72) from y in Enumerable.Range(30, 70) select new SKPointI(x * 10, y * 10))
            .ToLookup(point => stage.PixelAt(point.X, point.Y));

        // The card covers 140 * 200 * 1.5 * 1.5 = 63000 square pixels, and with one sample in each
        // 10 by 10 square about 630 should be white. The range leaves room for edges, whose
        // blended pixels are neither white nor black and are not checked.
        Assert.InRange(seen[SKColors.White].Count(), 600, 660);
        Assert.All(seen[SKColors.White], point => Assert.Same(card, ControlAt(point)));
        Assert.All(seen[SKColors.Black], point => Assert.Null(ControlAt(point)));

        // Asks at the centre of the pixel, as its whole coordinates name its corner.
        Control? ControlAt(SKPointI pixel) => stage.Scene.Pointer.ControlAt(new SKPoint(pixel.X + 0.5f, pixel.Y + 0.5f));
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    [InlineData(0.37f)]
    [InlineData(0.5f)]
    [InlineData(0.93f)]
    [InlineData(0.999f)]
    [InlineData(1f)]
    public void A_ring_fills_as_a_stroke_with_round_ends_would(float fill)
    {
        const float Thickness = 12;
        using var ring = new BareStage(new RingFill(SKColors.Lime, Thickness) { Fill = fill }.Sized(240).At(360, 640));
        using var stroked = new BareStage(new Picture(new Drawing(240, 240, canvas =>
        {
            using var stroke = Brush.Stroke(SKColors.Lime, Thickness);
            // A stroke lies half on each side of its path, so the path is inset by 6 for the outer
            // edge to touch the 240 square. The arc starts at the top. At a fill of 0.004 it is
            // under 3 units long, far less than its thickness, so the round ends make up nearly
            // the whole shape.
            canvas.DrawArc(new SKRect(Thickness / 2, Thickness / 2, 240 - (Thickness / 2), 240 - (Thickness / 2)), -90, 360 * fill, false, stroke);
        })).Sized(240).At(360, 640));

        ring.Host.Paint();
        stroked.Host.Paint();
        Assert.InRange(DifferingChannels(ring.Host.Screen.GetPixelSpan(), stroked.Host.Screen.GetPixelSpan()), 0, StrayChannels);
    }

    [Fact]
    public void A_draining_ring_repaints_only_the_end_of_its_band_and_looks_as_if_repainted_whole()
    {
        var ring = new RingFill(SKColors.Lime, 12) { Fill = 1 }.Sized(240).At(360, 640);
        using var stage = new BareStage(new Picture(Disc).Sized(300).At(360, 640), ring, new Label(BareStage.White, "9.5").At(360, 640));
        using var check = new RepaintCheck(stage.Host, () => "ring");
        // Paints the full ring first, so that each later result holds only what the change of fill
        // made.
        check.Paint();
        foreach (var fill in (float[])[0.999f, 0.93f, 0.9f, 0.76f, 0.74f, 0.5f, 0.49f, 0.26f, 0.24f, 0.01f, 0, 0.3f, float.NaN, 0.6f])
        {
            check.Doing = $"a fill of {fill}";
            ring.Fill = fill;
            stage.Step();
            var painted = check.Paint();

            // The rows between the old end and the new, the ring across.
            if (fill is 0.93f or 0.74f or 0.49f)
            {
                // From 0.999 to 0.93 the end of the band's centre line drops about 11 rows, to
                // which the thickness of the band adds. A repaint of the whole ring would be 240
                // rows high.
                var rows = Assert.Single(painted);
                Assert.InRange(rows.Height, 1, 240 / 4);
            }
        }

        // Fine steps, as a turn's ring drains in a game.
        for (var fill = 0.6f; fill > 0; fill -= 0.0031f)
        {
            // A step moves the end about 2 units along the band, much less than its thickness, so
            // old and new ends overlap and any remnant would add up over the run.
            check.Doing = $"a fill of {fill}";
            ring.Fill = fill;
            stage.Step();
            check.Paint();
        }
    }

    [Fact]
    public void Pictures_shown_for_the_first_time_are_each_painted_once_and_look_as_they_do_from_the_cache()
    {
        var paints = new int[5];
        Drawing Counted(int index, SKColor color) => new(100, 100, canvas =>
        {
            // Counted atomically, so that the number holds even if sprites are drawn on several
            // threads at once.
            Interlocked.Increment(ref paints[index]);
            canvas.DrawOval(50, 50, 50, 35 + (index * 3), Brush.Fill(color));
        });

        var colors = (SKColor[])[SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow, SKColors.Magenta];
        var sprites = colors.Select((color, index) => Counted(index, color)).ToArray();
        using var stage = new BareStage(
            new Picture(sprites[0]).Sized(220).At(200, 300),
            new Picture(sprites[1]).Sized(220).At(300, 360),
            new Box().Skinned(new Skin(SKColors.White.Faded(0.5f), 20)).Sized(200, 60).At(250, 330),
            new Picture(sprites[1]).Sized(220).At(500, 700),
            new Picture(sprites[2]) { Rotation = 30 }.Sized(180).At(360, 900),
            new ScrollList(4) { new Picture(sprites[3]).Sized(300), new Picture(sprites[4]).Sized(300) }.Sized(300, 200).At(360, 1150),
            new Label(BareStage.White, "Hokm").At(300, 360));

        stage.Host.Paint();
        // A copy is needed because the second paint draws over the same screen; the cuts are
        // likewise copied before that paint.
        using var first = stage.Host.Screen.Copy();
        var cuts = stage.Stage.LastCuts.ToArray();
        stage.Stage.RepaintAll();
        stage.Host.Paint();

        // The second sprite is shown by two pictures but drawn once, and the full repaint draws
        // none again. The last sprite lies below the visible 200 units of the list, behind a
        // picture 300 high, so it is not drawn at all.
        Assert.Equal([1, 1, 1, 1, 0], paints);
        var whole = SKRectI.Create(first.Width, first.Height);
        var faults = RepaintCheck.Compare(first, stage.Host.Screen, null, [whole], cuts);
        Assert.False(faults.Any, faults.ToString());
        // Two equally blank screens would pass the comparison, so this makes sure that the sprites
        // are really there.
        Assert.Equal((SKColors.Red, SKColors.Lime), (stage.PixelAt(150, 300), stage.PixelAt(500, 700)));
    }

    [Theory]
    [InlineData(720, 1280, true, 0)]
    [InlineData(540, 960, true, 1)]
    [InlineData(720, 1280, false, 1)]
    public void A_first_picture_painted_ahead_is_taken_over_by_the_repaint_it_was_painted_for(int width, int height, bool sameBackdrop, int paintedAgain)
    {
        var (walls, discs) = (0, 0);
        Action<SKCanvas, SKRect> wall = (canvas, area) =>
        {
            walls++;
            canvas.DrawRect(area, Brush.Vertical(area, SKColors.Teal, SKColors.Navy));
        };
        var disc = new Drawing(100, 100, canvas =>
        {
            Interlocked.Increment(ref discs);
            canvas.DrawCircle(50, 50, 50, Brush.Fill(SKColors.Yellow));
        });
        using var taking = new BareStage(new Picture(disc).Sized(201).At(300, 401));
        using var painting = new BareStage(new Picture(disc).Sized(201).At(300, 401));
        var picture = taking.Scene.Root.SelfAndDescendants().OfType<Picture>().Single();
        // The picture's bounds and its mapping to the canvas are read below and are right only
        // after layout.
        taking.Scene.LayOut();
        (taking.Stage.Backdrop, painting.Stage.Backdrop) = (wall, wall);

        // Adding the delegate to itself makes one that is not equal to the first, though it paints
        // the same pixels, so the third case stands for another backdrop. The second case differs
        // in size from the host's 720 by 1280.
        var ahead = PaintedAhead.Paint(new Viewport(new SKSizeI(width, height), taking.Stage.CanvasSize), sameBackdrop ? wall : wall + wall, (disc, picture.ToCanvas.MapRect(picture.Bounds)));
        (walls, discs) = (0, 0);
        taking.Stage.TakeAhead(ahead);
        taking.Host.Paint();

        // Checked before the other stage paints, since both share the wall and the disc and so the
        // same counters. They were set to zero after painting ahead, so they count only what had
        // to be done again.
        Assert.Equal((paintedAgain, paintedAgain), (walls, discs));
        painting.Host.Paint();
        Assert.True(taking.Host.Screen.GetPixelSpan().SequenceEqual(painting.Host.Screen.GetPixelSpan()));
    }

    static int DifferingChannels(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        var count = 0;
        // Leaps over equal bytes, so the body sees only those that differ. For 5, 5, 200, 9
        // against 5, 5, 50, 9 it starts at index 2, counts the difference of 150, then skips the
        // equal 9 and ends at 4. Both spans must be equally long.
        for (var i = one.CommonPrefixLength(other); i < one.Length; i += 1 + one[(i + 1)..].CommonPrefixLength(other[(i + 1)..]))
        {
            count += Math.Abs(one[i] - other[i]) > SmoothingNoise ? 1 : 0;
        }

        return count;
    }

    /// <summary>A tree that changes in the same way for the same seed.</summary>
    sealed class RandomScene : IDisposable
    {
        public readonly BareStage stage = new();

        readonly Random random;

        public RandomScene(int seed, SKSizeI pixels)
        {
            random = new Random(seed);
            stage.Host.Resize(pixels);
            stage.Scene.RightToLeft = seed % 2 == 0;
            stage.Scene.Root.Add(new Grid(3, 20).Pad(60).With(Enumerable.Range(0, 12).Select(_ => Make(depth: 2))));
        }

        public void Change()
        {
            for (var changes = random.Next(1, 4); changes > 0; changes--)
            {
                // Skips the root and the grid, which must stay for the scene to go on. The list is
                // built anew for each change, as the one before may have removed or added nodes.
                var nodes = stage.Scene.Root.SelfAndDescendants().Skip(2).Where(node => node.Parent is not ScrollList).ToList();
                Change(nodes[random.Next(nodes.Count)]);
            }

            // Posting the move also runs the frame in which the changes take effect, and lets the
            // pointer pass over different nodes.
            stage.Do(new PointerMove(new(random.Next(400), random.Next(600))));
        }

        public ReadOnlySpan<byte> Paint()
        {
            stage.Host.Paint();
            return stage.Host.Screen.GetPixelSpan();
        }

        public void Dispose() => stage.Dispose();

        void Change(Node node)
        {
            Action[] changes =
            [
                () => node.Visible = !node.Visible,
                () => node.Offset = new(random.Next(-60, 60), random.Next(-60, 60)),
                () => node.Rotation = random.Next(4) * 25,
                () => node.Scale = new(0.5f + random.NextSingle(), 0.5f + random.NextSingle()),
                () => node.Opacity = random.Next(5) / 4f,
                () => node.Sized(random.Next(40, 160), random.Next(40, 120)),
                () => node.SlideTo(new(random.Next(80), 0), 0.1),
                () => node.Remove(),
                () => node.Parent!.BringToFront(node),
                () => node.Parent!.Insert(0, Make(depth: 1)),
                () => node.Labels.FirstOrDefault()?.Text = "سلام Talar gjy"[..random.Next(15)],
                () => node.SelfAndAncestors().OfType<ScrollList>().FirstOrDefault()?.ScrollBy(random.Next(-90, 90)),
            ];
            // Only the chosen action runs, so the others draw nothing from the generator and the
            // run stays the same for its seed.
            changes[random.Next(changes.Length)]();
        }

        /// <summary>
        /// The depth limits the choice: 2 gives only containers, 1 gives any kind, and 0 gives only
        /// leaves, which ends the recursion.
        /// </summary>
        Node Make(int depth) => random.Next(depth == 0 ? 3 : 0, depth == 2 ? 3 : 6) switch
        {
            0 => new Column(8).With(Several(depth)),
            1 => new Button().Skinned(new Skin(SKColors.Blue, 16) { Shadow = 4, Border = SKColors.Red }).Pad(8).With(Several(depth)),
            2 => new ScrollList(4) { Make(depth - 1), Make(depth - 1), Make(depth - 1), Make(depth - 1) }.Tall(120),
            3 => new Label(BareStage.White, "Hokm"),
            4 => new Picture(Disc),
            _ => new RingFill(SKColors.Lime, 8) { Fill = 0.7f }.Sized(60),
        };

        Node[] Several(int depth) => [Make(depth - 1), Make(depth - 1)];
    }
}
