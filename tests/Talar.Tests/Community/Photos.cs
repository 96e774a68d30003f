using SkiaSharp;
using Talar.Client.Platform;

namespace Talar.Tests.Community;

/// <summary>Pictures to pick, and ways to tell which one is shown.</summary>
static class Photos
{
    /// <summary>A PNG of upright stripes of equal width, 400 pixels each and as tall.</summary>
    public static byte[] Stripes(params SKColor[] colors) => Photo.Render(400 * colors.Length, 400, canvas =>
    {
        foreach (var color in colors)
        {
            using var paint = Brush.Fill(color);
            canvas.DrawRect(0, 0, 400, 400, paint);
            canvas.Translate(400, 0);
        }
    }).EncodePng();

    public static SKColor MiddleOf(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    extension(Player player)
    {
        public byte[]? StoredPicture => player.Disk.Files.Read("avatar.png");

        public void Pick(byte[] file) => player.Pick(new GalleryPick(true, () => new MemoryStream(file)));

        public void Pick(GalleryPick pick)
        {
            player.Device.NextPick = pick;
            player.Tap("PICKPHOTO");
            player.Wait(0.3);
        }

        /// <summary>The colour that the window shows in the middle of a node.</summary>
        public SKColor ColorOf(Node node)
        {
            player.Host.Paint();
            var pixel = player.Stage.Viewport.ToPixels.MapPoint(node.CentreOnCanvas);
            return player.Host.Screen.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }
}
