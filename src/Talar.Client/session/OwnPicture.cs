namespace Talar.Client.Session;

/// <summary>The player's own picture on disk. Decoding, encoding and the disk all stay off the main thread.</summary>
sealed class OwnPicture : Component
{
    public const string FileName = "avatar.png";

    const int MaxSide = 512;

    // A write may still be under way when the next screen reads or writes.
    static readonly Lock Turn = new();

    IDataFiles Files => App.Services.Files;

    /// <summary>Null when the file is absent or is no usable picture.</summary>
    public Task<Photo?> Read() => Scene.InBackground(_ =>
    {
        lock (Turn)
        {
            return Task.FromResult(Files.Read(FileName) is { } png ? Photo.Decode(png, MaxSide) : null);
        }
    });

    /// <summary>Replaces the file in one step, even if the screen closes meanwhile. False when the old one had to stay.</summary>
    public Task<bool> Replace(Photo photo)
    {
        var written = Task.Run(() =>
        {
            lock (Turn)
            {
                return Files.Write(FileName, photo.EncodePng());
            }
        });
        return Scene.InBackground(_ => written);
    }
}
