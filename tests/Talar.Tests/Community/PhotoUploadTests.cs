/*
 * Follows a profile photo from the gallery pick through cropping and upload to the stored
 * avatar.png and the home screen. One test talks to a started server over HTTPS; the others run in
 * a Lab without one. The usual order is Open, Pick, CROPDONE, then a wait for the status text in
 * croppedImageSize. Plain or striped pictures let one pixel's colour tell which picture, or which
 * part of it, was used.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;
using Talar.Client.Community;
using Talar.Client.Platform;
using Talar.Client.Session;
using Talar.StandIn;

namespace Talar.Tests.Community;

public class PhotoUploadTests
{
    /// <summary>
    /// 1200 by 400 pixels: lime on the left, white in the middle, red on the right.
    /// </summary>
    static readonly byte[] Flag = Photos.Stripes(SKColors.Lime, SKColors.White, SKColors.Red);

    [Fact]
    public async Task A_cropped_photo_goes_up_over_real_https_and_shows_on_the_home_screen()
    {
        await using var server = await StandInServer.Start(new WorldOptions(), realTime: false);
        using var player = new Lab(server).SignIn();
        player.Open("avatar_upload");
        player.Pick(Flag);
        var middle = player.Get<avatar_upload>().view.cropper.picture.CentreOnCanvas;
        // Pulling the picture up and left moves the selection to its right end, the red stripe.
        player.Drag(middle, middle - new SKPoint(2000, 2000));
        player.Tap("CROPDONE");
        player.Until(() => player.Sees("uploaded!"));

        using var received = SKBitmap.Decode(server.World.Accounts.Ensure("sara").Picture);
        Assert.Equal(new SKSizeI(300, 300), received.Info.Size);
        // The 400-pixel selection covers just the red stripe, so both side edges are red. The
        // point (30, 30) lies about 170 pixels from the centre (150, 150), outside the oval of
        // radius 150, and is transparent.
        Assert.Equal((SKColors.Red, SKColors.Red, 0), (received.GetPixel(4, 150), received.GetPixel(295, 150), received.GetPixel(30, 30).Alpha));
        Assert.Equal(SKColors.Red, Photos.MiddleOf(player.StoredPicture!));

        player.Open("online");
        player.Wait(2);
        Assert.Equal(SKColors.Red, player.ColorOf(player.Shown<ProfileHeader>()[0].profile));
    }

    [Fact]
    public void Every_upload_starts_afresh_and_ends_with_its_own_outcome()
    {
        using var player = Open();
        var status = player.Get<avatar_upload>().view.croppedImageSize;
        // Runs one pick, crop and upload on the same screen and returns the final status. The
        // server function sees requests first; where it is null or returns null, the Lab's own
        // world answers.
        string Upload(SKColor color, Func<HttpRequestMessage, HttpResponseMessage?>? server = null)
        {
            player.Wire.Intercept = server;
            player.Pick(Photos.Stripes(color));
            player.Tap("CROPDONE");
            Assert.Equal("uploading", status.Text);
            player.Wait(2);
            return status.Text;
        }

        Assert.Equal("uploaded!", Upload(SKColors.Red));
        var sent = player.Wire.Requests.Single(request => request.Method == "POST" && request.Url == "https://localhost/new-v2/api/users/upload");
        Assert.Matches("""(?s)name="token".*standin-.*name="file"; filename="image.png".*image/png""", sent.Body);

        var refused = new HttpRequestException("refused", new SocketException((int)SocketError.ConnectionRefused));
        Assert.Equal(player.T("UPLOADFAILED"), Upload(SKColors.Blue, _ => throw refused));
        Assert.Equal(" Upload Error :ConnectionRefused", player.Log.Last(line => line.Contains("Upload", StringComparison.Ordinal)));
        // Each reply has the default status 200, so the body alone has to make the upload fail.
        foreach (var body in new[] { "", "<html>", "{}", """{"status":"1"}""", """{"status":"7"}""" })
        {
            Assert.Equal(player.T("UPLOADFAILED"), Upload(SKColors.Blue, _ => new() { Content = new StringContent(body) }));
        }

        // Requests without content get the 404, so the POST passes and the later fetch of the
        // picture fails.
        Assert.Equal(player.T("UPLOADNOTFETCHED"), Upload(SKColors.Blue, request => request.Content is null ? new(HttpStatusCode.NotFound) : null));
        player.World.Accounts.Ensure("sara").Level = PhotoUpload.LowestLevel - 1;
        Assert.Equal("Please get higher level to upload profile picture", Upload(SKColors.Blue));
        // None of the blue attempts has replaced the stored red picture.
        Assert.Equal(SKColors.Red, Photos.MiddleOf(player.StoredPicture!));

        // Raises the level to exactly LowestLevel, which is enough.
        player.World.Accounts.Ensure("sara").Level++;
        Assert.Equal("uploaded!", Upload(SKColors.Lime));
        Assert.Equal(SKColors.Lime, Photos.MiddleOf(player.StoredPicture!));
    }

    [Fact]
    public void Nothing_is_sent_for_a_bad_file_a_cancelled_crop_or_a_screenshot()
    {
        using var player = Open();
        var (view, requests) = (player.Get<avatar_upload>().view, player.Wire.Requests.Count);
        // The file is opened through a callback, so a case can fail on opening as well as on its
        // content. 41 << 20 bytes is 41 MiB, over the size limit; an empty stream counts as no
        // photo.
        foreach (var (pick, message) in new (GalleryPick, string)[]
        {
            (GalleryPick.Cancelled, ""),
            (GalleryPick.Unavailable, player.T("NOGALLERY")),
            (new(true, () => new MemoryStream("a letter"u8.ToArray())), player.T("NOTAPHOTO")),
            (new(true, () => new MemoryStream(new byte[41 << 20])), player.T("PHOTOTOOLARGE")),
            (new(true, () => new MemoryStream()), player.T("NOTAPHOTO")),
            (new(true, () => throw new UnauthorizedAccessException()), "تنظیمات دسترسی به گالری را در گوشی خود چک کنید و سپس مجدد اقدام کنید."),
            (new(true, () => throw new FileNotFoundException()), player.T("NOTAPHOTO")),
        })
        {
            player.Pick(pick);
            Assert.Equal((message, false), (view.croppedImageSize.Text, view.cropper.Visible));
        }

        player.Pick(Flag);
        player.Tap("NOTNOW");
        Assert.Equal(("", false), (view.croppedImageSize.Text, view.croppedImageHolder.Visible));

        player.Tap("CROPSCREEN");
        player.Tap("CROPDONE");
        player.Wait(1);
        player.Scene.LayOut();
        Assert.Equal((new SKSize(540, 540), new SKSize(400, 400)), (view.croppedImageHolder.Sprite!.Size, view.croppedImageHolder.Size));
        Assert.Equal(requests, player.Wire.Requests.Count);
    }

    [Fact]
    public void The_wheel_and_the_buttons_zoom_and_the_oval_never_leaves_the_picture()
    {
        using var player = Open();
        player.Pick(Flag);
        var cropper = player.Get<avatar_upload>().view.cropper;
        var view = cropper.picture;
        Assert.Equal(SKColors.White, player.ColorOf(view));

        player.Tap(cropper.zoomIn);
        // The selection starts 400 wide, the picture's height, and one press divides that by 1.2.
        Assert.Equal(400 / 1.2, view.Selection.Side, 0.01);
        player.Wheel(view, 100);
        player.Drag(view.CentreOnCanvas, new SKPoint(90_000, 90_000));
        // Zooming in stops at a side of 50. Dragging far down and right puts the selection in the
        // top left corner, where its centre is half a side from both edges: (25, 25).
        Assert.Equal((50, new SKPoint(25, 25)), (view.Selection.Side, view.Selection.Centre));
        Assert.Equal(SKColors.Lime, player.ColorOf(view));

        player.Tap(cropper.zoomOut);
        Assert.Equal(60, view.Selection.Side, 0.01);
        player.Wheel(view, -100);
        // Growing back to 400 in that corner pushes the centre to (200, 200), since the selection
        // must stay inside the picture.
        Assert.Equal((400, new SKPoint(200, 200)), (view.Selection.Side, view.Selection.Centre));
    }

    [Fact]
    public void A_camera_photo_opens_upright_while_the_window_keeps_running()
    {
        using var player = Open();
        using var slowDisk = new ManualResetEventSlim();
        var (view, window) = (player.Get<avatar_upload>().view, Environment.CurrentManagedThreadId);
        // Lets Pick return while the file is still being opened: the callback waits for slowDisk,
        // which this same thread sets only afterwards.
        player.Host.AwaitsBackground = false;

        player.Pick(new GalleryPick(true, () =>
        {
            Assert.NotEqual(window, Environment.CurrentManagedThreadId);
            slowDisk.Wait();
            return new MemoryStream(HeldSideways(Flag));
        }));
        // Noted now but asserted after the release, so that a failure here cannot leave the
        // callback blocked.
        var waited = player.Sees(player.T("OPENINGPHOTO"));
        slowDisk.Set();
        player.Host.AwaitsBackground = true;
        player.Wait(0.5);

        Assert.True(waited);
        Assert.Equal(new SKSize(400, 1200), view.cropper.picture.Source!.Size);
        player.Drag(view.cropper.picture.CentreOnCanvas, new SKPoint(360, 5000));
        // JPEG is lossy, so lime is matched by range. It is at the top because the left edge of
        // Flag was turned upwards.
        Assert.True(player.ColorOf(view.cropper.picture) is { Green: > 240, Red: < 15 });
    }

    static Player Open()
    {
        var player = new Lab().SignIn();
        player.Open("avatar_upload");
        return player;
    }

    /// <summary>A JPEG whose EXIF block says that its left edge is the top.</summary>
    static byte[] HeldSideways(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        var exif = Convert.FromHexString("FFE10022" + "457869660000" + "4D4D002A00000008" + "0001" + "011200030000000100060000" + "00000000");
        return [.. encoded.Span[..2], .. exif, .. encoded.Span[2..]];
    }
}
