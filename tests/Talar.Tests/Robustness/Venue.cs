using Talar.Client.Community;
using Talar.StandIn;

namespace Talar.Tests.Robustness;

/// <summary>The shortest way to each scene against the stand-in, with whatever the scene needs to have something to show.</summary>
static class Venue
{
    /// <summary>The table of each game, in the order of the home's tiles, and the clan war's.</summary>
    public static readonly string[] Tables = ["room", "room-shelem", "room-bidel", "room-takhte", "room-bidel-match"];

    public static TheoryData<string> Scenes => [.. Client.Scenes.All.Keys];

    /// <summary>A client that has just arrived.</summary>
    /// <param name="heard">Sees the events that the stand-in sends to that scene.</param>
    public static Player Reach(string scene, string language = "en", int seed = 1, Action<string, string>? heard = null)
    {
        var player = new Lab(new WorldOptions { Language = language, Seed = seed, ShortMatches = true }).SignIn();
        player.Wire.Heard += (name, json) => (player.SceneName == scene ? heard : null)?.Invoke(name, json);
        switch (scene)
        {
            case "room" or "room-shelem" or "room-bidel" or "room-takhte":
                return player.EnterLobby(Tables.IndexOf(scene) + 1).SkipTutorial().CreateRoom();
            case "room-bidel-match":
                player.GoToWar();
                return player;
            case "replay":
                player.Open("replays");
                player.OpenReplay("hokm");
                return player;
            case "startSc" or "login-signup":
                player.App.SignOut();
                break;
            case "shelem_talar" or "bidel_talar":
                player.Open(scene);
                player.SkipTutorial();
                break;
            case "chat_private":
                player.Open("friends");
                player.Until(() => player.Shown<frnd_btn>().Count > 0);
                player.Tap(player.Shown<frnd_btn>()[0].chat_btn);
                break;
            case "myclan" or "chat" or "war" or "searchGame":
                player.FoundClan("Aces");
                break;
        }

        player.Open(scene);
        Assert.Equal(scene, player.SceneName);
        return player;
    }
}
