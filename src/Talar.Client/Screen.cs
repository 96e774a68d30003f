namespace Talar.Client;

/// <summary>The controller of a scene: the component that all the others of that scene are added to.</summary>
abstract class Screen : Component
{
    readonly List<Component> components = [];
    readonly List<string> events = [];
    Connection? connection;

    internal App Client { get; private set; } = null!;

    internal Layers Layers { get; } = new();

    internal PictureLoader Pictures => field ??= new PictureLoader(Scene, Client.Https);

    internal Connection Connection => connection ?? throw new InvalidOperationException($"{Scene.Name} has no connection.");

    internal IReadOnlyList<Component> Components => components;

    /// <summary>The names of the events that this screen handles.</summary>
    internal IReadOnlyList<string> Events => events;

    /// <summary>False for the screens that come before a session or do without the server.</summary>
    protected virtual bool Online => true;

    protected virtual Orientation Orientation => Orientation.Portrait;

    internal void Open(App app, Scene scene)
    {
        Client = app;

        // Taken once: a screen that has signed out must not open a new connection with its last ping.
        connection = Online ? app.Keeper.Take() : null;
        scene.Stage.Orientation = Orientation;
        scene.Root.Add(Layers);
        StartOn(this, scene);
        Add(new SafeArea(Layers));
    }

    internal void Adopt(Component component) => components.Add(component);

    internal void Listen(string name, Action<Reply> handler)
    {
        events.Add(name);
        Scene.Own(Connection.On(name, reply => Scene.Stage.Guard(handler, reply)));
    }
}
