using Talar.Client.Platform;

namespace Talar.Desktop;

/// <summary>A desktop has no cloud push service: no token and no message ever comes.</summary>
sealed class NoPushService : IPushService
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<PushNotice?> MessageReceived { add { } remove { } }

    public bool HasPermission => true;

    public void RequestPermission()
    {
    }
}
