namespace Talar.Client.Session;

/// <summary>Keeps a node that fills the canvas clear of the display's cut-outs.</summary>
sealed class SafeArea(Node rectTransform) : Component
{
    protected override void Start()
    {
        var stage = Scene.Stage;
        var safeArea = stage.Viewport.ToPixels.Invert().MapRect(stage.Host.Display.SafeArea);

        // A cut-out that lies in the backdrop beside the canvas costs nothing.
        var (left, right) = (Inset(safeArea.Left), Inset(stage.CanvasSize.Width - safeArea.Right));
        var (start, end) = Scene.RightToLeft ? (right, left) : (left, right);
        rectTransform.Margin(start, Inset(safeArea.Top), end, Inset(stage.CanvasSize.Height - safeArea.Bottom));

        // Less than a pixel is only the rounding of the canvas's place in the window.
        float Inset(float units) => units * stage.Viewport.Density < 1 ? 0 : units;
    }
}
