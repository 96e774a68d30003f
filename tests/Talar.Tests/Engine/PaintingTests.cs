using SkiaSharp;

namespace Talar.Tests.Engine;

public class PaintingTests
{
    // Skia smooths an edge differently where a clip cuts it, a lone pixel even much so. Stale pixels come in crowds.
    const int SmoothingNoise = 96;
    const int StrayChannels = 6;

    static readonly Drawing Disc = new(60, 60, canvas => canvas.DrawCircle(30, 30, 30, Brush.Fill(SKColors.Yellow)));

    [Theory]
    [InlineData(1, 360, 640)]
    [InlineData(2, 333, 777)]
    [InlineData(3, 800, 500)]
    public void Repainting_what_changed_gives_the_same_picture_as_repainting_everything(int seed, int width, int height)
    {
        using var partial = new RandomScene(seed, new(width, height));
        using var whole = new RandomScene(seed, new(width, height));
        for (var round = 0; round < 150; round++)
        {
            partial.Change();
            whole.Change();
            whole.stage.Stage.RepaintAll();

            var differing = DifferingChannels(partial.Paint(), whole.Paint());
            Assert.True(differing <= StrayChannels, $"In round {round}, {differing} channels differ.");
        }
    }

    [Fact]
    public void An_unchanged_screen_paints_nothing_and_a_change_only_its_own_surroundings()
    {
        var label = new Label(BareStage.White, "12").At(100, 100);
        var hidden = new Label(BareStage.White).Hidden();
        using var stage = new BareStage(label, hidden, new Box().Skinned(BareStage.Plate).Sized(300).At(400, 900));
        stage.Host.Paint();

        (label.Text, hidden.Text) = ("12", "unseen");
        stage.Do(new PointerMove(new(400, 900)));
        Assert.Empty(stage.Host.Paint());

        label.Text = "13";
        stage.Step();
        Assert.True(new SKRectI(50, 50, 150, 150).Contains(Assert.Single(stage.Host.Paint())));
    }

    [Fact]
    public void A_turned_picture_follows_its_angle_and_its_sprite()
    {
        static Drawing Hand(SKColor color) => new(200, 200, canvas => canvas.DrawRect(100, 90, 100, 20, Brush.Fill(color)));
        var picture = new Picture(Hand(SKColors.Red)) { Rotation = 90 }.Sized(200).At(300, 300);
        using var stage = new BareStage(picture);
        Assert.Equal((SKColors.Red, SKColors.Black), (stage.PixelAt(300, 397), stage.PixelAt(300, 203)));

        picture.Rotation = -90;
        Assert.Equal((SKColors.Black, SKColors.Red), (stage.PixelAt(300, 397), stage.PixelAt(300, 203)));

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

        Assert.InRange(seen[SKColors.White].Count(), 600, 660);
        Assert.All(seen[SKColors.White], point => Assert.Same(card, ControlAt(point)));
        Assert.All(seen[SKColors.Black], point => Assert.Null(ControlAt(point)));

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
            canvas.DrawArc(new SKRect(Thickness / 2, Thickness / 2, 240 - (Thickness / 2), 240 - (Thickness / 2)), -90, 360 * fill, false, stroke);
        })).Sized(240).At(360, 640));

        ring.Host.Paint();
        stroked.Host.Paint();
        Assert.InRange(DifferingChannels(ring.Host.Screen.GetPixelSpan(), stroked.Host.Screen.GetPixelSpan()), 0, StrayChannels);
    }

    [Fact]
    public void Draining_rings_repaint_only_their_ends_over_what_lies_beneath_and_above_them_and_look_as_they_did()
    {
        // The plain twin repaints its text in every frame, which keeps it from painting its rings over pictures.
        using var layered = new RingScene();
        using var plain = new RingScene();

        // Each change in the rings' square, beneath or above them, must show at once. Once the rings have drained alone
        // for two frames, their frames paint nothing beneath them: after a small change there (the text, the veil) only
        // once a ring's end reaches it (the text, in the long step to 0.5), after a large one (the disc) for two frames.
        (float Fill, Action<RingScene>? Change, bool Over)[] frames =
        [
            (0.999f, null, false), (0.97f, null, false), (0.93f, null, false), (0.9f, null, true),
            (0.76f, scene => scene.label.Text = "8.5", false), (0.74f, null, true), (0.5f, null, false), (0.49f, null, true),
            (0.3f, scene => scene.veil.Offset = new(-30, 40), false), (0.26f, null, true), (0.25f, null, true),
            (0.24f, scene => scene.beneath.Tint = SKColors.Orange, false), (0.1f, null, false), (0.05f, null, false),
            (0.04f, null, true), (0, null, true), (0.3f, null, false), (float.NaN, null, false), (0.6f, null, false),
            (0.55f, null, false), (0.5f, null, false), (0.45f, null, true),
        ];

        for (var frame = 0; frame < frames.Length; frame++)
        {
            var (fill, change, over) = frames[frame];
            var beneathBefore = layered.beneath.Paints;
            foreach (var scene in (RingScene[])[layered, plain])
            {
                change?.Invoke(scene);
                (scene.outer.Fill, scene.inner.Fill) = (frame == 7 ? scene.outer.Fill : fill, fill);
                scene.stage.Step();
            }

            plain.label.Invalidate();
            var painted = layered.stage.Host.Paint();
            plain.stage.Host.Paint();

            var differing = DifferingChannels(layered.stage.Host.Screen.GetPixelSpan(), plain.stage.Host.Screen.GetPixelSpan());
            Assert.True(differing <= StrayChannels, $"At {fill}, {differing} channels differ.");
            Assert.True(!over || beneathBefore == layered.beneath.Paints, $"At {fill}, what lies beneath the rings was painted again.");
            if (fill is 0.93f or 0.74f or 0.49f)
            {
                Assert.InRange(painted.Sum(area => area.Width * area.Height), 1, 280 * 280 / 8);
            }
        }
    }

    static int DifferingChannels(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        var count = 0;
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
                var nodes = stage.Scene.Root.SelfAndDescendants().Skip(2).Where(node => node.Parent is not ScrollList).ToList();
                Change(nodes[random.Next(nodes.Count)]);
            }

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
            changes[random.Next(changes.Length)]();
        }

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

    /// <summary>Two rings side by side in a tinted box, a disc beneath them, and a veil and a text above them.</summary>
    sealed class RingScene : IDisposable
    {
        public readonly CountedPicture beneath = new(Disc);
        public readonly RingFill outer = new(SKColors.Gold.WithAlpha(140), 6) { Fill = 1 };
        public readonly RingFill inner = new(SKColors.Lime, 12) { Fill = 1 };
        public readonly Box veil = new Box().Skinned(new Skin(SKColors.Azure.WithAlpha(100), 8));
        public readonly Label label = new(BareStage.White, "9.5");
        public readonly BareStage stage;

        public RingScene() => stage = new BareStage(
            beneath.Sized(300).At(360, 640),
            new Box { outer.Sized(280).At(140, 140), inner.Sized(240).At(140, 140) }.Skinned(new Skin(SKColors.Purple.WithAlpha(160), 140)).Sized(280).At(360, 640),
            veil.Sized(60, 120).At(480, 600),
            label.At(360, 640));

        public void Dispose() => stage.Dispose();
    }

    /// <summary>A picture that counts how often it is painted.</summary>
    sealed class CountedPicture(Sprite sprite) : Picture(sprite)
    {
        public int Paints { get; private set; }

        protected override void Paint(Painter painter)
        {
            Paints++;
            base.Paint(painter);
        }
    }
}
