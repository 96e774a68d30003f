/*
 * Wires the long-lived services of one client to a stage and swaps the screens on it. The
 * constructor builds the services, subscribes to the stage's events and loads the first scene;
 * from then on the stage drives the work. A started frame activates the translations and ticks the
 * settings and the socket keeper, and an opening scene gets a new screen from the Scenes table.
 */
using Talar.Client.Tables;

namespace Talar.Client;

/// <summary>One running client: what outlives every screen, hooked to a stage.</summary>
public sealed class App : IDisposable
{
    /// <summary>The app's version. Versions are decimal numbers, so 2.1 is newer than 2.05.</summary>
    public const double Version = 3.2;

    readonly Stage stage;

    public App(Stage stage, Services services)
    {
        this.stage = stage;
        Services = services;
        Settings = new Settings(services.Files, services.Secrets, services.Log);
        Translations = new GameMultiLang(Settings);
        Https = new Https(services.Http, services.Log);
        Links = new LinkOpener(services.Device, services.Log);
        Mutes = new MuteList(services.Files, services.Log);
        Keeper = new SocketKeeper(Settings, services, stage.Wake);

        stage.Backdrop = Backdrop.Paint;
        stage.FrameStarted += StartFrame;
        // Gives the stage the nearer of two deadlines: 4 seconds until a save and 9 left for the
        // keeper make 4.
        stage.AddTimer(() => Math.Min(Settings.SecondsUntilSave, Keeper.SecondsLeft));
        stage.Pumping += Keeper.Pump;
        stage.Opening += Open;
        // Comes last, because Open must be subscribed, and the services it reads built, before a
        // scene opens.
        stage.Load("startSc");
    }

    public static Sprite Icon => GameArt.Logo;

    internal Services Services { get; }

    internal Settings Settings { get; }

    internal GameMultiLang Translations { get; }

    internal Https Https { get; }

    internal LinkOpener Links { get; }

    internal MuteList Mutes { get; }

    internal SocketKeeper Keeper { get; }

    internal Screen? Screen { get; private set; }

    public void Dispose()
    {
        Keeper.Dispose();
        Settings.Save();
        Https.Dispose();
    }

    /// <summary>Switches the stored language to Persian or English and reloads the texts.</summary>
    internal void SetLanguage(bool persian)
    {
        Settings.Set("_language", persian ? "pr" : "en");
        Settings.Set("_language_index", persian ? 3 : 0);
        Translations.LoadLanguage();
    }

    internal void SignOut()
    {
        Settings.Set("token", "");
        // StartFrame goes on ticking this same keeper after a sign-out, so its Dispose must leave
        // it usable.
        Keeper.Dispose();
        stage.Load("login-signup");
    }

    void StartFrame(double seconds)
    {
        Translations.Activate();
        Settings.Tick(seconds);
        Keeper.Tick(seconds);
    }

    void Open(Scene scene)
    {
        Services.Log($"scene {scene.Name}");
        Translations.LoadLanguage();
        // Set before Screen.Open, which already runs the Start of the screen and its components.
        scene.RightToLeft = Translations.Language == "pr";
        Screen = Scenes.All[scene.Name]();
        Screen.Open(this, scene);
    }
}
