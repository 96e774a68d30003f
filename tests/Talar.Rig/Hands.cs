namespace Talar.Rig;

/// <summary>What a player does with pointer and keyboard. Everything goes through the same input as in the window.</summary>
static class Hands
{
    const int Probes = 15;

    extension(Player player)
    {
        /// <summary>Taps a control, or a node inside one, where it can be seen; scrolls to it first. Fails if no tap reaches it.</summary>
        public void Tap(Node node)
        {
            foreach (var list in node.SelfAndAncestors().Skip(1).OfType<ScrollList>())
            {
                list.Reveal(node);
                player.Scene.LayOut();
            }

            player.TapAt(player.PointOn(node) ?? throw new RigException($"On {player.SceneName}, a tap cannot reach {node}."));
        }

        /// <summary>Taps the button that shows the translation of <paramref name="key"/>.</summary>
        public void Tap(string key) => player.TapText(player.T(key));

        /// <summary>Taps the button that shows a text; of several, the first that is not covered.</summary>
        public void TapText(string text)
        {
            var buttons = player.Shown<Label>().Where(label => label.Text == text).Select(ControlOf).OfType<Button>().ToList();
            player.Tap(buttons.Find(button => player.PointOn(button) is not null) ?? buttons.LastOrDefault()
                ?? throw new RigException($"On {player.SceneName}, no button says \"{text}\"."));
        }

        /// <summary>Taps a point of the canvas.</summary>
        public void TapAt(SKPoint point)
        {
            player.Stage.Post(new PointerDown(player.PixelOf(point)));
            player.Stage.Post(new PointerUp(player.PixelOf(point)));
            player.Stage.Post(new PointerLeave());
            player.Lab.Step();
        }

        /// <summary>Presses at the first point of the canvas, moves through the others a frame apart, and lets go.</summary>
        public void Drag(params SKPoint[] path)
        {
            player.Stage.Post(new PointerDown(player.PixelOf(path[0])));
            foreach (var point in path[1..])
            {
                player.Lab.Step();
                player.Stage.Post(new PointerMove(player.PixelOf(point)));
            }

            player.Stage.Post(new PointerUp(player.PixelOf(path[^1])));
            player.Stage.Post(new PointerLeave());
            player.Lab.Step();
        }

        /// <summary>Turns the wheel over a node; positive notches scroll up.</summary>
        public void Wheel(Node over, float notches) => player.Input(new WheelTurn(player.PixelOf(over.CentreOnCanvas), notches));

        public void Press(Key key, bool shift = false) => player.Input(new KeyPress(key, shift));

        /// <summary>Types into whichever field has the focus.</summary>
        public void Type(string text) => player.Input(new TextTyped(text));

        /// <summary>Taps a field and types over what it holds.</summary>
        public void Type(TextField field, string text)
        {
            player.Tap(field);
            player.Press(Key.SelectAll);
            player.Type(text);
        }

        /// <summary>A point of the canvas where a press goes to the node's control, as near its middle as there is one.</summary>
        public SKPoint? PointOn(Node node)
        {
            player.Scene.LayOut();
            var (control, canvas, toCanvas) = (ControlOf(node), SKRect.Create(player.Stage.CanvasSize), node.ToCanvas);
            return !node.IsShown || control is null ? null : Enumerable.Range(0, Probes * Probes)
                .Select(i => new SKPoint(((i % Probes) + 0.5f) / Probes, ((i / Probes) + 0.5f) / Probes))
                .OrderBy(share => SKPoint.Distance(share, new SKPoint(0.5f, 0.5f)))
                .Select(share => toCanvas.MapPoint(share.X * node.Size.Width, share.Y * node.Size.Height))
                .Where(point => canvas.Contains(point) && player.Scene.Pointer.ControlAt(point) == control)
                .Cast<SKPoint?>()
                .FirstOrDefault();
        }

        /// <summary>Where the middle of a node is in the window.</summary>
        public SKPointI PixelAt(Node node) => SKPointI.Round(player.PixelOf(node.CentreOnCanvas));

        void Input(InputEvent happened)
        {
            player.Stage.Post(happened);
            player.Lab.Step();
        }

        SKPoint PixelOf(SKPoint point) => player.Stage.Viewport.ToPixels.MapPoint(point);
    }

    extension(Node node)
    {
        public SKPoint CentreOnCanvas => node.ToCanvas.MapPoint(node.Bounds.MidX, node.Bounds.MidY);

        public SKRect AreaOnCanvas => node.ToCanvas.MapRect(node.Bounds);

        /// <summary>The labels inside the node in tree order, hidden ones included.</summary>
        public IEnumerable<Label> Labels => node.SelfAndDescendants().OfType<Label>();
    }

    static Control? ControlOf(Node node) => node.SelfAndAncestors().OfType<Control>().FirstOrDefault();
}
