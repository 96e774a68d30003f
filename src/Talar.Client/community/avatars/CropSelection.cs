namespace Talar.Client.Community;

/// <summary>The square of a picture that is kept, in the picture's pixels. It never leaves the picture.</summary>
readonly record struct CropSelection(SKSize Picture, SKPoint Centre, float Zoom)
{
    const float MaxZoom = 8;

    public float Side => Math.Min(Picture.Width, Picture.Height) / Zoom;

    /// <summary>The largest square, in the middle.</summary>
    public static CropSelection Of(SKSize picture) => new(picture, new SKPoint(picture.Width / 2, picture.Height / 2), 1);

    public CropSelection CentredOn(SKPoint point) => this with
    {
        Centre = new SKPoint(Math.Clamp(point.X, Side / 2, Picture.Width - (Side / 2)), Math.Clamp(point.Y, Side / 2, Picture.Height - (Side / 2))),
    };

    public CropSelection ZoomedBy(float factor) => (this with { Zoom = Math.Clamp(Zoom * factor, 1, MaxZoom) }).CentredOn(Centre);

    /// <summary>Where the whole picture lies when the selection fills a square window.</summary>
    public SKRect PictureAround(SKRect window)
    {
        var scale = window.Width / Side;
        return SKRect.Create(window.MidX - (Centre.X * scale), window.MidY - (Centre.Y * scale), Picture.Width * scale, Picture.Height * scale);
    }

    /// <summary>The oval inside the selection, on a transparent square.</summary>
    public Photo Cut(Photo source, int side)
    {
        var window = SKRect.Create(side, side);
        var placed = PictureAround(window);
        return Photo.Render(side, side, canvas =>
        {
            using var oval = new SKRoundRect(window, side / 2f);
            canvas.ClipRoundRect(oval, antialias: true);
            source.Draw(canvas, placed);
        });
    }
}
