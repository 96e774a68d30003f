using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography.X509Certificates;
using Talar.Client;
using Talar.Client.Platform;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Rig;

/// <summary>
/// One headless client and the person in front of it. Any failure inside the client fails the test at once,
/// and so does a text that has no translation.
/// </summary>
sealed class Player : IDisposable
{
    readonly ConcurrentQueue<string> log = new();
    readonly List<Exception> faults = [];

    internal Player(Lab lab, string name, Disk disk, Func<Services, Services>? adapt)
    {
        (Lab, Name, Disk) = (lab, name, disk);
        Wire = new Wire(lab.World);
        Host = new HeadlessHost(lab.Window.Pixels, log.Enqueue) { StaysWide = lab.Window.IsWide };
        var config = ConfigFor(lab.Server?.Authority ?? "localhost");
        var http = lab.Server is null ? Wire.Http : new ServerTrust(X509Certificate2.CreateFromPem(lab.Server.RootPem), log.Enqueue).CreateHandler();
        var services = new Services(config, disk.Files, disk.Secrets, Device, PushService, Wire, http, lab.Time, new Random(1), log.Enqueue);
        App = new App(Stage, adapt?.Invoke(services) ?? services);
        Stage.Faulted += faults.Add;
        App.Translations.MissingKey += key => faults.Add(new RigException($"No translation for {key}."));
    }

    public event Action? FrameEnded;

    public Lab Lab { get; }

    public World World => Lab.World;

    public string Name { get; }

    public Disk Disk { get; }

    public Wire Wire { get; }

    public HeadlessHost Host { get; }

    public App App { get; }

    public FakeDevice Device { get; } = new();

    public FakePush PushService { get; } = new();

    public Stage Stage => Host.Stage;

    public Scene Scene => Stage.Scene ?? throw new RigException("No scene has opened yet.");

    public string SceneName => Stage.Scene?.Name ?? "";

    public Settings Settings => App.Settings;

    public string Id => Settings.GetString("id");

    public Connection Connection => App.Keeper.Current ?? throw new RigException("There is no connection.");

    public IEnumerable<string> Log => log;

    /// <summary>Lets handlers stop at a bad field, as they are meant to, without failing the test.</summary>
    public bool ToleratesBadReplies { get; set; }

    /// <summary>A logged-in client on a scene whose server is the test itself: only what it pushes arrives.</summary>
    /// <param name="prepare">Runs before the scene opens, to store what the scene will read.</param>
    /// <param name="window">Written as "405x720"; a phone's 540 x 960 if none.</param>
    public static Player Scripted(string scene, Action<Player>? prepare = null, string language = "en", string? window = null)
    {
        var lab = new Lab(new WorldOptions { Language = language }) { Window = window is null ? WindowSize.Phone : WindowSize.Parse(window) };
        var player = lab.SignIn(muted: true);
        prepare?.Invoke(player);
        player.Wire.Sent.Clear();
        player.Open(scene);
        return player;
    }

    /// <summary>The controller of the open screen, or one of its components.</summary>
    public T Get<T>() => App.Screen!.Components.OfType<T>().FirstOrDefault() ?? throw new RigException($"{SceneName} has no {typeof(T).Name}.");

    /// <summary>The nodes of a type that are shown, in tree order; rows scrolled out of view included.</summary>
    public List<T> Shown<T>() where T : Node => [.. Scene.Root.SelfAndDescendants().OfType<T>().Where(node => node.IsShown)];

    public bool Sees(string text) => Shown<Label>().Exists(label => label.Text == text);

    /// <summary>A text in this client's language.</summary>
    public string T(string key)
    {
        App.Translations.Activate();
        return Client.Session.GameMultiLang.GetTraduction(key) ?? throw new RigException($"No translation for {key}.");
    }

    /// <summary>Goes straight to a scene, without the taps.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Lab.Step();
    }

    public void Wait(double seconds)
    {
        for (var end = Stage.Time + seconds - Countdown.Tolerance; Stage.Time < end;)
        {
            Lab.Step();
        }
    }

    /// <summary>Lets time pass for this client alone, in few long frames, as on a machine that is struggling.</summary>
    public void Skip(int seconds)
    {
        for (var i = 0; i < seconds * 5; i++)
        {
            Frame(0.2);
        }
    }

    /// <summary>Runs frames until something holds, for at most so many seconds of game time.</summary>
    public void Until(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Stage.Time + within; !condition(); Lab.Step())
        {
            if (Stage.Time > end)
            {
                throw new RigException($"On {SceneName}, never came true: {what}");
            }
        }
    }

    public void UntilOn(string scene, double within = 30) => Until(() => SceneName == scene, within, $"on {scene}");

    /// <summary>Delivers a server event, written as the stand-in writes them, and runs the frame that handles it.</summary>
    public void Push(string name, object? data = null) => PushJson(name, data is null ? null : Payload.Record(data));

    public void PushJson(string name, string? json)
    {
        Wire.Push(name, json);
        Lab.Step();
    }

    /// <summary>Delivers an event that is expected to stop its handler.</summary>
    public void PushBad(string name, object? data)
    {
        var before = ToleratesBadReplies;
        ToleratesBadReplies = true;
        Push(name, data);
        ToleratesBadReplies = before;
    }

    public List<SentEvent> Sent(string name) => Wire.Sent.FindAll(sent => sent.Name == name);

    /// <summary>Ends the whole lab.</summary>
    public void Dispose() => Lab.Dispose();

    internal void Frame(double seconds)
    {
        Host.Frame(seconds);
        FrameEnded?.Invoke();
        ThrowFaults();
    }

    internal void ThrowFaults()
    {
        var fault = faults.Find(fault => !(ToleratesBadReplies && fault is ReplyException));
        faults.Clear();
        if (fault is not null)
        {
            throw new RigException($"{SceneName} failed: {fault.Message}", fault);
        }
    }

    internal void Close()
    {
        App.Dispose();
        Host.Dispose();
    }

    static ClientConfig ConfigFor(string host) => new()
    {
        connect_url = $"{host}/new-v2",
        web_host = $"https://{host}",
        status_url = $"https://{host}/status",
        baseUrl = $"https://{host}",
        login_str = "/login",
        signup_str = "/signup",
        rem_str = "/reset",
    };
}
