namespace Talar.Client.Session;

/// <summary>Sizes and shifts a node in percent of the canvas's width.</summary>
/// <param name="aspect_ratio">The height for a width of 1.</param>
sealed class scale(Node node, float width_percent, float aspect_ratio, float pos_x = 0, float pos_y = 0) : Component
{
    protected override void Start()
    {
        var percent = Scene.Stage.CanvasSize.Width / 100;
        node.Sized(width_percent * percent, width_percent * percent * aspect_ratio);
        node.Offset += new SKPoint(pos_x * percent, pos_y * percent);
    }
}
