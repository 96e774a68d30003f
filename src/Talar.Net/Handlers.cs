namespace Talar.Net;

/// <summary>Who listens to which event. Main thread only.</summary>
sealed class Handlers(Action<string> log)
{
    readonly Dictionary<string, List<Registration>> byName = [];

    public int Count => byName.Values.Sum(list => list.Count);

    public IDisposable Add(string name, Action<Reply> handler)
    {
        if (!byName.TryGetValue(name, out var list))
        {
            byName[name] = list = [];
        }

        var registration = new Registration(list, handler);
        list.Add(registration);
        return registration;
    }

    /// <summary>A handler added meanwhile waits for the next event; one removed meanwhile is not called, as its screen has closed.</summary>
    public void Deliver(string name, Reply data)
    {
        if (!byName.TryGetValue(name, out var list))
        {
            return;
        }

        foreach (var registration in list.ToArray().Where(list.Contains))
        {
            try
            {
                registration.Handle(data);
            }
            catch (Exception error)
            {
                // Other messages may quote what the handler was reading, which can be private.
                var what = error is ReplyException ? error.Message : error.GetType().Name;
                log($"handler of '{name}' failed: {what}{Environment.NewLine}{error.StackTrace}");
            }
        }
    }

    public void Clear()
    {
        foreach (var list in byName.Values)
        {
            list.Clear();
        }
    }

    sealed class Registration(List<Registration> list, Action<Reply> handler) : IDisposable
    {
        public void Handle(Reply data) => handler(data);

        public void Dispose() => list.Remove(this);
    }
}
