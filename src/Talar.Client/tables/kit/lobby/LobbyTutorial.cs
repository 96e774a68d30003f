namespace Talar.Client.Tables;

/// <summary>Leads from a lobby to its game's tutorial.</summary>
/// <param name="seenKey">The setting that the tutorial writes; a player without it is taken there at once. Null takes nobody.</param>
sealed class LobbyTutorial(LobbyLayout view, string scene, string? seenKey = null) : Component
{
    protected override void Start()
    {
        view.banner.learn.Opens(scene);
        if (seenKey is not null && Settings.GetInt(seenKey) == 0)
        {
            load_scene(scene);
        }
    }
}
