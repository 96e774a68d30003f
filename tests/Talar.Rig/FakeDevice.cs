using Talar.Client.Platform;

namespace Talar.Rig;

/// <summary>A device that records what the game asked of it.</summary>
sealed class FakeDevice : IDevice
{
    public string UniqueId { get; set; } = "test-device";

    public float? BatteryLevel { get; set; }

    /// <summary>How the next visit to the gallery ends.</summary>
    public GalleryPick NextPick { get; set; } = GalleryPick.Cancelled;

    public List<Uri> Opened { get; } = [];

    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;

    public void Open(Uri link) => Opened.Add(link);

    public Task<GalleryPick> PickPicture(string title) => Task.FromResult(NextPick);
}
