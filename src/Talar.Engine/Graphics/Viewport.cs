namespace Talar.Engine;

/// <summary>How the canvas sits in the window: scaled evenly and centred.</summary>
public readonly record struct Viewport(SKSizeI Pixels, SKSize Canvas)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Density => Math.Min(Pixels.Width / Canvas.Width, Pixels.Height / Canvas.Height);

    public SKMatrix ToPixels => SKMatrix.CreateScaleTranslation(
        Density,
        Density,
        MathF.Round((Pixels.Width - (Canvas.Width * Density)) / 2),
        MathF.Round((Pixels.Height - (Canvas.Height * Density)) / 2));

    public SKPoint ToCanvas(SKPoint pixel) => ToPixels.Invert().MapPoint(pixel);
}
