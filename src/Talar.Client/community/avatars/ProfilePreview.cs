namespace Talar.Client.Community;

/// <summary>Shows the player's picture: the one on disk at first, then each new one that the server makes of it.</summary>
sealed class ProfilePreview(Avatar avatar) : Component
{
    readonly OwnPicture cache = new();

    /// <summary>Fetches and shows the new picture, whose address may be the old one's. A failure yields null and changes nothing.</summary>
    public async Task<Photo?> Download(string url)
    {
        var photo = await Screen.Pictures.Fetch(url, afresh: true);
        avatar.Photo = photo ?? avatar.Photo;
        return photo;
    }

    public Task<bool> Keep(Photo photo) => cache.Replace(photo);

    protected override void Start()
    {
        Add(cache);
        avatar.Name = Settings.GetString("name");
        Run(async () =>
        {
            // A slow disk must not bring the old picture back over a new one.
            var stored = await cache.Read();
            avatar.Photo ??= stored;
        });
    }
}
