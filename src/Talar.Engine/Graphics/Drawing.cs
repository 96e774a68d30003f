namespace Talar.Engine;

/// <summary>Vector art. It is painted once for each size it is shown at, so it may take its time.</summary>
public sealed class Drawing(float width, float height, Action<SKCanvas> paint) : Sprite(width, height)
{
    protected override void Paint(SKCanvas canvas) => paint(canvas);
}
