/*
 * Runs two errands over one cropper and one status line. Picking loads a photo, crops it, shows
 * the result, uploads it, then downloads the picture from the address in the reply and keeps it
 * through Preview. Capturing crops an image of the current screen and only shows the result,
 * without an upload. Both go through OneAtATime, which turns off both buttons for as long as
 * either errand runs.
 */
namespace Talar.Client.Community;

/// <summary>Makes a photo the profile picture: picked, cropped to an oval and uploaded.</summary>
sealed class avatar_upload : Screen
{
    const int UploadedSide = 300;

    internal readonly UploadLayout view = new();

    /// <summary>
    /// Made on first use, because a field initializer cannot read view, another instance field.
    /// Later reads give the same object, the one that Start adds to the screen.
    /// </summary>
    ProfilePreview Preview => field ??= new(view.current);

    string Status
    {
        set => view.croppedImageSize.Text = value;
    }

    protected override void Start()
    {
        Show(view, view.cropper);
        Add(new avatar_upload_pi(), new NewsShortcut(view), Preview);
        view.pick.Tapped += () => OneAtATime(PickImage);
        view.capture.Tapped += Crop;
    }

    /// <summary>A copy for the upload to encode in the background, while the screen goes on drawing the original.</summary>
    static Photo duplicateTexture(Photo source) =>
        Photo.Render((int)source.Size.Width, (int)source.Size.Height, canvas => source.Draw(canvas, SKRect.Create(source.Size)));

    /// <summary>Two uploads at once would share the status line, and the older might arrive last.</summary>
    void OneAtATime(Func<Task> errand) => Run(async () =>
    {
        // The finally block turns the buttons back on even when the errand throws, so a failure
        // cannot leave the screen stuck.
        view.pick.Enabled = view.capture.Enabled = false;
        try
        {
            await errand();
        }
        finally
        {
            view.pick.Enabled = view.capture.Enabled = true;
        }
    });

    async Task PickImage()
    {
        var pick = await App.Services.Device.PickPicture("Select a profile image");
        Log($"Permission result: {(pick.Available ? "Granted" : "Denied")}");
        // Three outcomes: no access shows a notice, a picture goes on to LoadImage1, and access
        // without a picture leaves the status line as it was.
        if (!pick.Available)
        {
            Status = T("NOGALLERY");
        }
        else if (pick.Open is { } path)
        {
            await LoadImage1(path);
        }
    }

    async Task LoadImage1(Func<Stream> path)
    {
        Status = T("OPENINGPHOTO");
        // Decoding runs in the background, and a null photo comes with the fault that picks the
        // message below.
        var (photo, fault) = await Scene.InBackground(_ => Task.FromResult(PictureFile.Load(path)));
        if (photo is null)
        {
            Status = fault switch
            {
                PictureFault.Forbidden => "تنظیمات دسترسی به گالری را در گوشی خود چک کنید و سپس مجدد اقدام کنید.",
                PictureFault.TooLarge => T("PHOTOTOOLARGE"),
                _ => T("NOTAPHOTO"),
            };
            return;
        }

        Status = "";
        var cropped = await view.cropper.Crop(photo, UploadedSide);
        // The crop can be null; the view is told of that too, but only a real crop is uploaded.
        view.ShowCropped(cropped, 200);
        if (cropped is not null)
        {
            // The upload is already under way when uploading_show receives its task, so the dots
            // only accompany it.
            await uploading_show(WaitForImageUploadToServer(duplicateTexture(cropped)));
        }
    }

    /// <summary>Counts dots on the status line until the upload has its last word.</summary>
    async Task uploading_show(Task<string> upload_status)
    {
        // The test on zero gives at least one round, even if the task is already complete. The
        // dots run 0, 1, 2, 3 and then 0 again, since 4 % 4 is 0. The result can appear up to half
        // a second late, because completion is checked only between waits.
        for (var dots = 0; dots == 0 || !upload_status.IsCompleted; dots++)
        {
            Status = "uploading" + new string('.', dots % 4);
            await Wait(0.5);
        }

        Status = await upload_status;
    }

    async Task<string> WaitForImageUploadToServer(Photo cropped)
    {
        var (address, token) = ($"https://{App.Keeper.ConnectUrl.TrimEnd('/')}/api/users/upload", Settings.GetString("token"));
        var (answer, fault) = await Scene.InBackground(cancel =>
            App.Https.PostFile(address, ("token", token), "file", "image.png", "image/png", cropped.EncodePng(), cancel));
        // No answer and an empty answer differ only in the log; the player sees the same message.
        if (answer is not { Body.Length: > 0 })
        {
            Log(answer is null ? $" Upload Error :{fault}" : " Upload Error Null Text");
            return T("UPLOADFAILED");
        }

        try
        {
            var reply = Reply.Parse(answer.Text);
            // A "1" means that the server took the picture, but "uploaded!" also needs the new
            // picture to be fetched and kept here. Any unknown status counts as a failure.
            return reply.Text("status") switch
            {
                "1" => await getData(reply.Text("url")) ? "uploaded!" : T("UPLOADNOTFETCHED"),
                "error" => "Please get higher level to upload profile picture",
                _ => T("UPLOADFAILED"),
            };
        }
        catch (ReplyException error)
        {
            Log($" Upload Error :{error.Message}");
            return T("UPLOADFAILED");
        }
    }

    /// <summary>
    /// Keep runs only if the download gave a photo, and both must succeed for true.
    /// </summary>
    async Task<bool> getData(string url) => await Preview.Download(url) is { } photo && await Preview.Keep(photo);

    void Crop()
    {
        // Before the buttons are dimmed, so that the capture shows the screen as the player saw it.
        var screen = Scene.Stage.Capture();
        OneAtATime(() => TakeScreenshotAndCrop(screen));
    }

    async Task TakeScreenshotAndCrop(Photo screen)
    {
        view.ShowCropped(await view.cropper.Crop(screen), 400);
        Status = "";
    }
}
