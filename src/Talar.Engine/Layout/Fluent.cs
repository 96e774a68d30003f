namespace Talar.Engine;

/// <summary>The words that a layout is declared in. Each returns the node it was given.</summary>
public static class Fluent
{
    extension<T>(T node) where T : Node
    {
        public T Sized(float side) => node.Sized(side, side);

        public T Sized(float width, float height) => node.Placed(node.Placement with { Width = width, Height = height });

        public T Wide(float width) => node.Placed(node.Placement with { Width = width });

        public T Tall(float height) => node.Placed(node.Placement with { Height = height });

        public T AtLeast(float width = 0, float height = 0) => node.Placed(node.Placement with { MinWidth = width, MinHeight = height });

        public T AtMost(float? width = null, float? height = null) => node.Placed(node.Placement with { MaxWidth = width, MaxHeight = height });

        public T Grow(float share = 1) => node.Placed(node.Placement with { Grow = share });

        public T Shrink() => node.Placed(node.Placement with { Shrink = true });

        public T Margin(float start = 0, float top = 0, float end = 0, float bottom = 0) =>
            node.Placed(node.Placement with { Margin = new Edges(start, top, end, bottom) });

        public T Aligned(Align horizontal, Align vertical = Align.Auto) =>
            node.Placed(node.Placement with { Horizontal = horizontal, Vertical = vertical });

        public T Centred() => node.Aligned(Align.Center, Align.Center);

        /// <summary>Pins the node's centre to a point of its parent.</summary>
        public T At(float x, float y) => node.Placed(node.Placement with { Centre = new SKPoint(x, y) });

        public T Hidden()
        {
            node.Visible = false;
            return node;
        }

        /// <summary>Keeps left on the left in Persian too: seats, hands, boards, clocks.</summary>
        public T Unmirrored()
        {
            node.KeepsDirection = true;
            return node;
        }

        /// <summary>
        /// Marks what a player must always be able to read, such as a seat's name, a score, a clock or a panel's
        /// instructions: no other node may be drawn over its texts, unless a popup dims the screen.
        /// </summary>
        public T KeptClear()
        {
            node.IsKeptClear = true;
            return node;
        }

        /// <summary>Lets taps through to whatever lies beneath.</summary>
        public T Untouchable()
        {
            node.IgnoresPointer = true;
            return node;
        }

        T Placed(Placement placement)
        {
            node.Placement = placement;
            return node;
        }
    }

    extension<T>(T box) where T : Box
    {
        public T Pad(float all) => box.Pad(all, all);

        public T Pad(float horizontal, float vertical) => box.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float start, float top, float end, float bottom)
        {
            box.Padding = new Edges(start, top, end, bottom);
            return box;
        }

        public T Skinned(Skin skin)
        {
            box.Skin = skin;
            return box;
        }

        /// <summary>Adds children where a collection initializer cannot be used.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                box.Add(child);
            }

            return box;
        }
    }
}
