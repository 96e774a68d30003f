using System.Diagnostics;
using Talar.Client.Community;
using Talar.Client.Platform;

namespace Talar.Bench;

/// <summary>The longest frame of the moments that have most to do, each met for the first time, at 540 × 960 on the headless host.</summary>
sealed class HitchBench
{
    /// <summary>Up to here, an answer to a tap feels immediate.</summary>
    const double Immediate = 100;

    /// <summary>What moves under the finger has to keep up with the menus' 30 frames a second.</summary>
    const double Smooth = 33;

    readonly Player player;
    readonly Stopwatch frame = new();
    double longest;

    HitchBench(Player player)
    {
        this.player = player;
        player.Stage.FrameStarted += _ => frame.Restart();
        player.FrameEnded += () =>
        {
            if (player.Stage.PaintDue)
            {
                player.Host.Paint();
            }

            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
        };
    }

    public static void Run()
    {
        using var player = new Lab().SignIn();
        var bench = new HitchBench(player);
        player.Wait(1);
        bench.Menus();
        bench.Photo();
        bench.Table();
    }

    void Menus()
    {
        Watch("opening the settings", Immediate, () => player.Open("settings1"));
        Watch("opening the thirteen tables", Immediate, () => player.Tap("ALLTABLES"));
    }

    void Photo()
    {
        var jpeg = TwelveMegapixels();
        player.Open("avatar_upload");
        player.Wait(1);
        var cropper = player.Get<avatar_upload>().view.cropper;
        player.Device.NextPick = new GalleryPick(true, () => new MemoryStream(jpeg));
        Watch("loading a 12-megapixel photo", Immediate, () =>
        {
            // The frames go on while it is decoded, as they do in the window.
            player.Host.AwaitsBackground = false;
            player.Tap("PICKPHOTO");
            player.Until(() => cropper.Visible, within: 1e6);
            player.Host.AwaitsBackground = true;
        });
        Watch("zooming the photo", Smooth, () =>
        {
            for (var notch = 0; notch < 20; notch++)
            {
                player.Wheel(cropper.picture, notch < 10 ? 1 : -1);
            }
        });
    }

    void Table()
    {
        player.Open("online");
        player.Wait(1);
        Watch("opening a lobby", Immediate, () => player.EnterLobby(1));
        Watch("opening the table", Immediate, () => player.CreateRoom());
        Watch("the first deal", Immediate, () => player.SitAndStart().NameTrump());
        Watch("playing a card", Smooth, player.PlayAnyCard);
        Watch("opening a profile", Immediate, () => player.Tap(player.Table.view.seats[2].portrait));
        player.Tap(player.Table.kit.profile.view.CloseButton);
        Watch("opening the emoji", Immediate, () => player.Tap(player.Table.kit.emoji.emoji_open_btn));
    }

    void Watch(string what, double limit, Action action)
    {
        longest = 0;
        action();
        player.Wait(1);
        Report.Limit($"longest frame: {what}", longest, "ms", limit);
    }

    /// <summary>Noise, because a plain picture would be much quicker to decode than a camera's.</summary>
    static byte[] TwelveMegapixels()
    {
        using var bitmap = new SKBitmap(4000, 3000, isOpaque: true);
        new Random(1).NextBytes(bitmap.GetPixelSpan());
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 60);
        return jpeg.ToArray();
    }
}
