namespace Talar.Client.Platform;

/// <summary>What the game asks of the machine beyond its window.</summary>
public interface IDevice
{
    /// <summary>An identifier that stays the same from one start to the next.</summary>
    string UniqueId { get; }

    /// <summary>The charge from 0 to 1, or null without a battery.</summary>
    float? BatteryLevel { get; }

    void Vibrate();

    /// <summary>Hands a link that was already checked to the program that handles it.</summary>
    void Open(Uri link);

    /// <summary>Lets the player pick a picture file. Called on the main thread; completes on any.</summary>
    Task<GalleryPick> PickPicture(string title);
}

/// <summary>How a visit to the gallery ended: <see cref="Open"/> is null when nothing was picked.</summary>
public sealed record GalleryPick(bool Available, Func<Stream>? Open)
{
    public static GalleryPick Unavailable { get; } = new(false, null);

    public static GalleryPick Cancelled { get; } = new(true, null);
}
