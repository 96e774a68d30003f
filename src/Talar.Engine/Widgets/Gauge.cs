namespace Talar.Engine;

/// <summary>A picture that shows a share of something.</summary>
public abstract class Gauge : Node
{
    /// <summary>The share as it was set. It is drawn clamped to 0..1, and as 0 when it is not a number.</summary>
    public float Fill
    {
        get;
        set
        {
            if (!field.Equals(value))
            {
                var before = Drawn;
                field = value;
                if (Drawn != before)
                {
                    Redraw(before);
                }
            }
        }
    }

    protected float Drawn => float.IsNaN(Fill) ? 0 : Math.Clamp(Fill, 0, 1);

    /// <summary>Asks for the pixels that a new share changes; by default the whole gauge.</summary>
    protected virtual void Redraw(float drawnBefore) => Invalidate();
}
