namespace Talar.Client.Session;

/// <summary>The back key leads home.</summary>
sealed class BackKey : Component
{
    protected override void Start() => Scene.Keyboard.BackPressed += () => load_scene("online");
}
