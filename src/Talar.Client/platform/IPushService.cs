namespace Talar.Client.Platform;

/// <summary>The cloud push service. Its events are raised on the main thread.</summary>
public interface IPushService
{
    event Action<string> TokenReceived;

    /// <summary>Carries null for a message that holds data only.</summary>
    event Action<PushNotice?> MessageReceived;

    bool HasPermission { get; }

    void RequestPermission();
}

public sealed record PushNotice(string Title, string Body);
