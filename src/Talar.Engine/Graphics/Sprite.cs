namespace Talar.Engine;

/// <summary>Something a picture can show. Sprites never change, so they can be shared and compared by reference.</summary>
public abstract class Sprite(float width, float height)
{
    /// <summary>The natural size, in canvas units.</summary>
    public SKSize Size { get; } = new(width, height);

    /// <summary>Draws the sprite stretched over <paramref name="target"/>, without any cache.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        var saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.Width, target.Height / Size.Height);
        Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints between (0, 0) and <see cref="Size"/>.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
