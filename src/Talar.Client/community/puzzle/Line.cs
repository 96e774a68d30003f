namespace Talar.Client.Community;

/// <summary>The line that runs through the letters visited and ends at the finger.</summary>
sealed class Line : Node
{
    readonly List<SKPoint> SaveCenterPos = [];
    SKPoint MousePos;

    public SKPoint[] SavePos => SaveCenterPos.Count == 0 ? [] : [.. SaveCenterPos, MousePos];

    public void draw_in_btn(SKPoint center)
    {
        SaveCenterPos.Add(center);
        Invalidate();
    }

    public void UpdateLine(SKPoint GetPos) => Set(ref MousePos, GetPos);

    public void Clear()
    {
        SaveCenterPos.Clear();
        Invalidate();
    }

    protected override void Paint(Painter painter)
    {
        using var stroke = Brush.Stroke(Palette.Gold, 14);

        // The finger may leave the ring, but only the ring's area is repainted.
        painter.Canvas.ClipRect(Bounds);
        painter.Canvas.DrawPoints(SKPointMode.Polygon, SavePos, stroke);
    }
}
