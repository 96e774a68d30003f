namespace Talar.Client.Session;

static class TabletRule
{
    const float LargestPhoneInches = 5.8f;

    /// <summary>A large display whose long side is less than twice its short one. An ordinary desktop window is one.</summary>
    public static bool IsTablet(this Display display)
    {
        var (width, height) = (display.Pixels.Width, display.Pixels.Height);
        var (across, down) = (width / display.Dpi, height / display.Dpi);
        return MathF.Sqrt((across * across) + (down * down)) > LargestPhoneInches && Math.Max(width, height) < 2 * Math.Min(width, height);
    }
}

/// <summary>Adjusts a layout once, as its screen opens, and only on a tablet.</summary>
abstract class TabletFit : Component
{
    protected sealed override void Start()
    {
        if (Scene.Stage.Host.Display.IsTablet())
        {
            Adjust();
        }
    }

    protected abstract void Adjust();
}

/// <summary>Scales a node, its shift from where the layout put it, or both.</summary>
sealed class ResizeforTablet(Node rectTransform, SKPoint scale, bool scale_want = true, bool right_location = false) : TabletFit
{
    protected override void Adjust()
    {
        if (scale_want)
        {
            rectTransform.Scale = scale;
        }

        if (right_location)
        {
            rectTransform.Offset = new SKPoint(rectTransform.Offset.X * scale.X, rectTransform.Offset.Y * scale.Y);
        }
    }
}

/// <summary>Shifts a node right and down by the margins; negative ones shift it left and up.</summary>
sealed class tablet_move(Node rectTransform, float left_margin, float top_margin) : TabletFit
{
    protected override void Adjust() => rectTransform.Offset += new SKPoint(left_margin, top_margin);
}

/// <summary>Gives a panel that was scaled down for phones its full size.</summary>
sealed class pointsPanel(Node rectTransform) : TabletFit
{
    protected override void Adjust() => rectTransform.Scale = new SKPoint(1, 1);
}
