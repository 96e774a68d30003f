namespace Talar.Client;

/// <summary>One feature of a screen. Its handlers, timers, downloads and nodes all end when that screen closes.</summary>
abstract class Component : Behaviour
{
    protected Screen Screen { get => field ?? throw new InvalidOperationException($"{GetType().Name} was not added to a screen."); private set; }

    protected App App => Screen.Client;

    protected Settings Settings => App.Settings;

    protected ClientConfig Config => App.Services.Config;

    protected Connection socket => Screen.Connection;

    /// <summary>Whether the server's own texts are wanted in English, as the server last decided.</summary>
    protected bool ServerTextsInEnglish => Settings.GetInt("lm", 1) != 0;

    public void load_scene(string scene_name) => Scene.Stage.Load(scene_name);

    /// <summary>Runs once, when the component is added to its screen.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Starts other components on this screen, in order.</summary>
    protected void Add(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.StartOn(Screen, Scene);
        }
    }

    /// <summary>Puts nodes on the screen: popups and toasts above the rest, whatever the order.</summary>
    protected void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            Screen.Layers.Place(node);
        }
    }

    /// <summary>Handles a server event. A field that is missing or malformed stops this handler and nothing else.</summary>
    protected void On(string name, Action<Reply> handler) => Screen.Listen(name, handler);

    protected void On(string name, Action handler) => On(name, _ => handler());

    protected void Send(string name, params ReadOnlySpan<(string Field, string Value)> fields) => socket.Send(name, fields);

    protected Task<HttpReply?> Post(string url, string json) => Scene.InBackground(cancel => App.Https.PostJson(url, json, cancel));

    /// <summary>Downloads a picture and hands it over if it arrives. A failure changes nothing.</summary>
    protected void LoadPicture(string url, Action<Photo> arrived) => Run(async () =>
    {
        if (await Screen.Pictures.Fetch(url) is { } photo)
        {
            arrived(photo);
        }
    });

    /// <summary>Downloads an avatar's picture, unless the avatar has gone to somebody else by then.</summary>
    protected void LoadPicture(string url, Avatar avatar)
    {
        var name = avatar.Name;
        LoadPicture(url, photo => avatar.Photo = avatar.Name == name ? photo : avatar.Photo);
    }

    /// <summary>The address of a player's picture on the web host.</summary>
    protected string PictureOf(string username) => $"{Config.web_host}/img/cache/{Uri.EscapeDataString(username)}.png";

    /// <summary>Opens the Telegram bot of the player's language, telling it what they came for.</summary>
    protected void OpenBot(string start) =>
        App.Links.Open($"tg://resolve?domain={(ServerTextsInEnglish ? Config.bot_en : Config.bot_pr)}&start={start}");

    protected void Log(string line) => App.Services.Log(line);

    private protected void StartOn(Screen screen, Scene scene)
    {
        (Screen, Scene) = (screen, scene);
        screen.Adopt(this);
        Start();
    }
}
