namespace Talar.Client.Community;

enum PictureFault
{
    Unusable,
    TooLarge,
    Forbidden,
}

/// <summary>Reads a file that the player picked, which may be anything at all. Slow, so not for the main thread.</summary>
static class PictureFile
{
    const int MaxBytes = 40 << 20;

    // Enough for a sharp profile picture at nearly the deepest zoom, and light enough to drag smoothly.
    const int MaxSide = 2560;

    /// <summary>The upright picture, or else why there is none.</summary>
    public static (Photo? Photo, PictureFault Fault) Load(Func<Stream> open)
    {
        try
        {
            using var file = open();
            if (file.Length > MaxBytes)
            {
                return (null, PictureFault.TooLarge);
            }

            var encoded = new byte[file.Length];
            file.ReadExactly(encoded);
            return (Photo.Decode(encoded, MaxSide), PictureFault.Unusable);
        }
        catch (UnauthorizedAccessException)
        {
            return (null, PictureFault.Forbidden);
        }
        catch (Exception error) when (error is IOException or NotSupportedException)
        {
            return (null, PictureFault.Unusable);
        }
    }
}
