namespace Talar.Client.Session;

/// <summary>One screen's picture downloads. An address is fetched once for as long as anything shows its picture.</summary>
sealed class PictureLoader(Scene scene, Https https)
{
    const int MaxBytes = 8 << 20;
    const int MaxSide = 320;

    readonly Dictionary<string, Task<Photo?>> running = [];
    readonly Dictionary<string, WeakReference<Photo>> arrived = [];
    readonly SemaphoreSlim lanes = new(4);

    /// <summary>Null when the download fails or is no usable picture; the next call then tries again.</summary>
    /// <param name="afresh">The picture at this address is known to have changed.</param>
    public async Task<Photo?> Fetch(string url, bool afresh = false)
    {
        if (!afresh && arrived.TryGetValue(url, out var kept) && kept.TryGetTarget(out var known))
        {
            return known;
        }

        if (afresh || !running.TryGetValue(url, out var download))
        {
            running[url] = download = scene.InBackground(cancel => Download(url, cancel));
        }

        var photo = await download;

        // A download that a fresh one has overtaken must not leave its outdated picture behind.
        if (running.GetValueOrDefault(url) == download && running.Remove(url) && photo is not null)
        {
            arrived[url] = new WeakReference<Photo>(photo);
        }

        return photo;
    }

    async Task<Photo?> Download(string url, CancellationToken cancel)
    {
        await lanes.WaitAsync(cancel);
        try
        {
            return await https.Get(url, MaxBytes, cancel) is { IsSuccess: true } reply ? Photo.Decode(reply.Body, MaxSide) : null;
        }
        finally
        {
            lanes.Release();
        }
    }
}
