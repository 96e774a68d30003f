using Talar.Client.Platform;

namespace Talar.Rig;

/// <summary>A push service whose tokens and messages come from the test.</summary>
sealed class FakePush : IPushService
{
    public event Action<string>? TokenReceived;

    public event Action<PushNotice?>? MessageReceived;

    public bool HasPermission { get; set; }

    public int PermissionRequests { get; private set; }

    public void RequestPermission() => PermissionRequests++;

    public void RaiseToken(string token) => TokenReceived?.Invoke(token);

    public void RaiseMessage(PushNotice? notice) => MessageReceived?.Invoke(notice);
}
