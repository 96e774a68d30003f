namespace Talar.Client.Community;

/// <summary>Keeps the connection alive while the player is busy with a photo.</summary>
sealed class avatar_upload_pi : Component
{
    protected override void Start() => Add(new KeepAlivePing());
}
