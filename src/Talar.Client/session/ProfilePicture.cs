namespace Talar.Client.Session;

/// <summary>Shows the player's picture from disk, and downloads it when there is none or a login has outdated it.</summary>
sealed class ProfilePicture(Avatar profile) : Component
{
    readonly OwnPicture file = new();
    Task opened = Task.CompletedTask;

    public void Refresh(string avatar_url) => Run(async () =>
    {
        await opened;
        if (profile.Photo is not null && Settings.GetInt("reload_image") != 1)
        {
            return;
        }

        if (await Screen.Pictures.Fetch(avatar_url, afresh: true) is { } photo)
        {
            profile.Photo = photo;

            // Until it is replaced, the file may hold the face of whoever played here before.
            if (await file.Replace(photo))
            {
                Settings.Set("reload_image", 0);
            }
        }
    });

    protected override void Start()
    {
        Add(file);
        Run(() => opened = ShowFile());
    }

    async Task ShowFile() => profile.Photo = await file.Read();
}
