using Talar.Client.Session;
using Talar.StandIn;

namespace Talar.Rig;

/// <summary>The tour goes from the start screen to every screen by taps, checks each, and saves its picture for people to look at.</summary>
static class Tour
{
    /// <summary>While this is set, a stop only adds its scene here: nothing is painted, saved or inspected.</summary>
    public static AsyncLocal<ISet<string>?> Itinerary { get; } = new();

    /// <summary>A new installation that has logged in by taps and rests on the home screen.</summary>
    /// <param name="window">Written as "405x720"; a phone's 540 x 960 if none.</param>
    public static Player Begin(string language, bool shortMatches = false, bool crowded = false, string? window = null) =>
        new Lab(new WorldOptions { Language = language, ShortMatches = shortMatches, Crowded = crowded })
        {
            Window = window is null ? WindowSize.Phone : WindowSize.Parse(window),
        }.Launch().LogIn();

    extension(Player player)
    {
        public Player LogIn()
        {
            player.UntilOn("login-signup");
            var form = player.Get<loginSignup>().view.login;
            player.Type(form.username, player.Name);
            player.Type(form.pass, "open sesame");
            player.Tap(form.submit);
            player.UntilOn("online");
            player.Wait(2.5);
            return player;
        }

        /// <summary>From the home, taps a game twice: 1 Hokm, 2 Shelem, 3 Bidel, 4 backgammon. Its lobby may lead straight on to a tutorial.</summary>
        public Player EnterLobby(int game)
        {
            var tile = player.Get<connectionScript>().view.games[game - 1];
            player.Tap(tile);
            player.Tap(tile);
            player.Until(() => player.SceneName != "online", within: 1);
            return player;
        }

        /// <summary>
        /// Lets slides settle, saves artifacts/screens/&lt;scene&gt;[-&lt;state&gt;][@&lt;window&gt;].&lt;language&gt;.png (the window
        /// only if it is not the phone's), and fails on any flaw.
        /// </summary>
        public void Look(string? state = null, double settle = 0.5)
        {
            player.Wait(settle);
            if (Itinerary.Value is { } scenes)
            {
                scenes.Add(player.SceneName);
                return;
            }

            var window = player.Lab.Window == WindowSize.Phone ? "" : $"@{player.Lab.Window}";
            var name = $"{player.SceneName}{(state is null ? "" : "-" + state)}{window}.{player.App.Translations.Language}.png";
            player.Host.Paint();
            player.ThrowFaults();
            // Quickly compressed: the tours save hundreds of pictures, some of them of a large window.
            using (var pixels = player.Host.Screen.PeekPixels())
            using (var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1)) ?? throw new RigException($"{name} could not be encoded."))
            {
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Repository.PathOf("artifacts", "screens")).FullName, name), png.ToArray());
            }

            var flaws = Inspection.Of(player).Concat(player.World.Unanswered.Select(request => $"the stand-in does not answer {request}")).ToList();
            if (flaws.Count > 0)
            {
                throw new RigException($"{name}:\n  {string.Join("\n  ", flaws)}");
            }
        }
    }
}
