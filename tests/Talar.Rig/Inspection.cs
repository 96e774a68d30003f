using System.Reflection;
using Talar.Client.Backgammon;
using Talar.Client.Tables;
using Talar.Client.Widgets;

namespace Talar.Rig;

/// <summary>
/// Finds what would spoil a screen for a player: text that is clipped, tiny or covered, and controls that a tap cannot use.
/// </summary>
static class Inspection
{
    const float Tolerance = 1;

    public static IEnumerable<string> Of(Player player) =>
    [
        .. player.Shown<Label>().Where(label => label.Text != "").Select(label => FlawIn(player, label)).OfType<string>(),
        .. player.Shown<Control>()
            .Where(control => control is Button or TextField && !control.IgnoresPointer)
            .Select(control => FlawIn(player, control))
            .OfType<string>(),
        .. player.Shown<ScrollList>().Select(list => ThumbOff(player, list)).OfType<string>(),
        .. Covered(player),
    ];

    /// <summary>
    /// The thumb beside a list that scrolls must lie wholly on the canvas, not be cut by the window's edge, and on the plate
    /// that the list is laid on, not over its border.
    /// </summary>
    static string? ThumbOff(Player player, ScrollList list)
    {
        if (list.ThumbArea is not { } thumb)
        {
            return null;
        }

        // A plate's border takes the unit along its edge.
        var area = Quad.Of(list, thumb).Around;
        return !SKRect.Inflate(SKRect.Create(player.Stage.CanvasSize), Tolerance, Tolerance).Contains(area) ? $"the thumb of {Describe(list)} lies off the canvas at {Rounded(area)}"
            : list.Parent is Box { Skin: not null } plate && !SKRect.Inflate(plate.AreaOnCanvas, -1, -1).Contains(area) ? $"the thumb of {Describe(list)} lies off its plate at {Rounded(area)}"
            : null;
    }

    static string? FlawIn(Player player, Label label) =>
        label.IsCut && !label.MayBeCut ? $"{label} is cut short"
        : label.Style.Size < TextStyle.SmallestSize ? $"{label} is too small to read"
        : label.TextSize.Width > label.Size.Width + Tolerance || label.TextSize.Height > label.Size.Height + Tolerance
            ? $"{label} overflows its label"
        : Escapes(player, label) ? $"{label} lies outside its panel or the canvas"
        : null;

    static string? FlawIn(Player player, Control control) =>
        control is Button { IsWired: false } ? $"{control} does nothing"
        : Math.Min(control.Size.Width, control.Size.Height) < Theme.Touch - Tolerance ? $"{control} is too small to tap ({control.Size})"
        : Escapes(player, control) ? $"{control} lies outside its panel or the canvas"
        : InView(control) && player.PointOn(control) is null && !IsBehindOverlay(player, control) ? $"a tap cannot reach {control}"
        : null;

    /// <summary>A node must stay inside the nearest plate around it; inside a list only its sides count. Pinned nodes may overlap an edge.</summary>
    static bool Escapes(Player player, Node node)
    {
        var area = SKRect.Inflate(node.AreaOnCanvas, -Tolerance, -Tolerance);
        var plate = node.SelfAndAncestors().TakeWhile(inner => inner.Placement.Centre is null).Select(inner => inner.Parent)
            .FirstOrDefault(box => box is ScrollList or { Skin: not null } or { Clips: true });
        var canvas = SKRect.Create(player.Stage.CanvasSize);
        var scrolls = node.SelfAndAncestors().OfType<ScrollList>().Any();
        return (plate is not null && !Holds(plate.AreaOnCanvas, plate is ScrollList)) || !Holds(canvas, scrolls);

        bool Holds(SKRect outer, bool sidesOnly) => sidesOnly ? outer.Left <= area.Left && area.Right <= outer.Right : outer.Contains(area);
    }

    /// <summary>
    /// What its screen keeps clear, each with the first thing drawn over it: the texts inside a marked node, and the whole of
    /// a marked plate, picture or button. What the marked node holds is its own affair. What the player has opened may lie
    /// over them until it is shut: a popup with its scrim, or a card held up; the table's chat may lie over the seats.
    /// </summary>
    static IEnumerable<string> Covered(Player player)
    {
        var drawn = InPaintOrder(player.Scene.Root, 1).ToList();
        var dimmed = drawn.FindLastIndex(node => node is Scrim);
        var marks = new Dictionary<Node, Quad>();
        for (var i = dimmed + 1; i < drawn.Count; i++)
        {
            var (kept, area) = drawn[i] switch
            {
                Label { Text: not "" } label when label.SelfAndAncestors().Any(node => node.IsKeptClear) => (label, InkOf(label)),
                { IsKeptClear: true } node when node is not (Label or Box { Skin: null }) || node is Control => (node, Quad.Of(node, node.Bounds)),
                _ => default((Node?, Quad)),
            };
            if (kept is null || !InView(kept) || ShownPart(kept, area) is not { } shown)
            {
                continue;
            }

            area = shown;

            var seated = kept.SelfAndAncestors().Any(node => node is SeatView or SeatBox);
            var owner = kept.SelfAndAncestors().First(node => node.IsKeptClear);
            var cover = drawn.Skip(i + 1).FirstOrDefault(node =>
                Paints(node) && !IsOpened(node, seated) && !node.SelfAndAncestors().Contains(owner) && Lies(node, over: area));
            if (cover is not null)
            {
                yield return $"{Describe(kept)} is covered by {Describe(cover)}";
            }
        }

        bool Lies(Node node, Quad over) =>
            (marks.TryGetValue(node, out var mark) ? mark : marks[node] = AreaOf(node)).Overlaps(over)
            && node.SelfAndAncestors().Skip(1).OfType<Box>().Where(box => box is ScrollList or { Clips: true }).All(clip => Quad.Of(clip, clip.Bounds).Overlaps(over));
    }

    /// <summary>
    /// What a list or a clipping box around a node lets through of it: a row half scrolled away is covered only where it
    /// is seen. Clipping boxes are upright, so the part is taken as the upright rectangle around it.
    /// </summary>
    static Quad? ShownPart(Node node, Quad area)
    {
        var clips = node.SelfAndAncestors().Skip(1).OfType<Box>().Where(box => box is ScrollList or { Clips: true }).ToList();
        if (clips.Count == 0)
        {
            return area;
        }

        var shown = area.Around;
        foreach (var clip in clips)
        {
            if (!shown.IntersectsWith(clip.AreaOnCanvas))
            {
                return null;
            }

            shown.Intersect(clip.AreaOnCanvas);
        }

        return Quad.Of(shown);
    }

    /// <summary>The shown nodes that paint at all, back to front.</summary>
    static IEnumerable<Node> InPaintOrder(Node node, float opacity)
    {
        if (!node.Visible || (opacity *= node.Opacity) <= 0)
        {
            yield break;
        }

        yield return node;
        foreach (var inner in node is Box box ? box.Children.SelectMany(child => InPaintOrder(child, opacity)) : [])
        {
            yield return inner;
        }
    }

    /// <summary>Whether a node puts anything on the screen itself, apart from its children and a veil under the pointer.</summary>
    static bool Paints(Node node) => node switch
    {
        Label label => label.Text != "",
        Picture picture => picture.Sprite is not null,
        Particles particles => particles.IsPlaying,
        cardScript card => card.Face is not null || card.Skin is not null,
        Scrim => false,
        TextField => true,
        Box box => box.Skin is not null || box.GetType().GetMethod("Paint", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])?.DeclaringType?.Assembly != typeof(Box).Assembly,
        _ => true,
    };

    static Quad AreaOf(Node node) => node switch
    {
        Label label => InkOf(label),
        Particles particles => Quad.Of(particles, particles.Spread),
        _ => Quad.Of(node, node.Bounds),
    };

    static bool IsOpened(Node node, bool overSeat) =>
        node.SelfAndAncestors().Any(inner => inner is TrickDisplay.Enlargement || (overSeat && inner is ChatDrawer));

    /// <summary>Where a label's letters are, rather than the whole of its frame.</summary>
    static Quad InkOf(Label label)
    {
        var slack = label.Size - label.TextSize;
        var share = label.TextAlign switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
        var left = slack.Width * (label.Mirrored ? 1 - share : share);
        return Quad.Of(label, SKRect.Create(left, slack.Height / 2, label.TextSize.Width, label.TextSize.Height));
    }

    /// <summary>What a node calls itself, else its kind and its first text, and where it lies.</summary>
    static string Describe(Node node)
    {
        var text = node.SelfAndDescendants().OfType<Label>().FirstOrDefault(label => label.Text != "");
        var name = node.ToString() is { } own && own != node.GetType().ToString() ? own : $"{node.GetType().Name}{(text is null ? "" : $" {text}")}";
        return node is Label ? name : $"{name} at {Rounded(node.AreaOnCanvas)}";
    }

    static string Rounded(SKRect area) => $"({area.Left:0}, {area.Top:0})–({area.Right:0}, {area.Bottom:0})";

    static bool InView(Node node) => node.SelfAndAncestors().OfType<ScrollList>().All(list => list.AreaOnCanvas.Contains(node.CentreOnCanvas));

    static bool IsBehindOverlay(Player player, Control control) => player.Shown<Box>().Exists(box =>
        box is Scrim or IOverlay
        && !control.SelfAndAncestors().Contains(box)
        && (box is Scrim
            ? player.Scene.Pointer.ControlAt(control.CentreOnCanvas)?.SelfAndAncestors().Contains(box) == true
            : box.AreaOnCanvas.Contains(control.CentreOnCanvas)));


    /// <summary>A rectangle of a node, however turned and scaled, on the canvas.</summary>
    readonly record struct Quad(SKPoint[] Corners)
    {
        public static Quad Of(SKRect area) => new([new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)]);

        public SKRect Around => new(Corners.Min(corner => corner.X), Corners.Min(corner => corner.Y), Corners.Max(corner => corner.X), Corners.Max(corner => corner.Y));

        public static Quad Of(Node node, SKRect area) =>
            new(node.ToCanvas.MapPoints([new(area.Left, area.Top), new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom)]));

        /// <summary>Whether the two share more than a sliver: no side of either separates them.</summary>
        public bool Overlaps(Quad other) => !Separates(this, other) && !Separates(other, this);

        static bool Separates(Quad edges, Quad other)
        {
            for (var i = 0; i < 2; i++)
            {
                var side = edges.Corners[i + 1] - edges.Corners[i];
                var axis = new SKPoint(-side.Y, side.X);
                var length = axis.Length;
                if (length == 0)
                {
                    return true;
                }

                var (low, high) = Span(edges, axis, length);
                var (otherLow, otherHigh) = Span(other, axis, length);
                if (Math.Min(high, otherHigh) - Math.Max(low, otherLow) < Tolerance)
                {
                    return true;
                }
            }

            return false;
        }

        static (float Low, float High) Span(Quad quad, SKPoint axis, float length)
        {
            var along = quad.Corners.Select(corner => ((corner.X * axis.X) + (corner.Y * axis.Y)) / length).ToList();
            return (along.Min(), along.Max());
        }
    }
}
