using System.Text.Json;
using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.StandIn;

/// <summary>A bare client of the stand-in, with no screens: it sends events and keeps the ones it gets.</summary>
sealed class Caller
{
    readonly World world;
    readonly List<(string Name, Reply Data)> heard = [];
    Peer peer;

    public Caller(World world, string name)
    {
        (this.world, Account) = (world, world.Accounts.Ensure(name));
        peer = Open();
    }

    public event Action<string, Reply>? Heard;

    public Account Account { get; }

    public IEnumerable<string> Names => heard.Select(item => item.Name);

    public Room Room => world.Feature<Rooms>().RoomOf(Account)!;

    public Reply Last(string name) => All(name)[^1];

    public List<Reply> All(string name) => [.. heard.Where(item => item.Name == name).Select(item => item.Data)];

    /// <summary>Sends an event and returns the names of the events that came at once.</summary>
    public string[] Send(string name, params (string Field, object Value)[] fields)
    {
        var before = heard.Count;
        peer.Receive($"42[\"{name}\",{JsonSerializer.Serialize(fields.ToDictionary(f => f.Field, f => $"{f.Value}"))}]");
        Assert.Empty(world.Faults);
        Assert.Empty(world.Unanswered);
        return [.. Names.Skip(before)];
    }

    public void Drop() => peer.Drop();

    public void Reconnect() => peer = Open();

    public string[] PollSeats() => Send("seat_names", ("show_online", 1));

    /// <summary>Joins a Hokm room and opens its table.</summary>
    public void Enter(string room)
    {
        Assert.Equal(["load_room"], Send("joinGame", ("room_id", room)));
        PollSeats();
    }

    public void CreateRoom(params (string Field, object Value)[] options)
    {
        Send("createGame", options);
        Enter(Last("join_own_game").Text("name"));
    }

    public void SitReady(int seat)
    {
        Send("setseat", ("seat", seat));
        Send("seat_ready");
    }

    /// <summary>Creates a room of "shelem" or "bidel" and sits down ready.</summary>
    public void CreateAndSit(string create, string game, int seat, params (string Field, object Value)[] options)
    {
        Send(create, options);
        Send($"joinGame-{game}", ("room_id", Last("join_own_game").Text("name")));
        Send($"seat_names_{game}", ("show_online", 0));
        Send($"setseat_{game}", ("seat", seat));
        Send($"seat_ready_{game}");
    }

    /// <summary>Lets time pass until the event has come, with the wanted data if any is described.</summary>
    public Reply WaitFor(string name, Func<Reply, bool>? wanted = null)
    {
        var (before, giveUp) = (All(name).Count, world.Now + (3 * 3600));
        while (All(name).Count == before || wanted?.Invoke(Last(name)) == false)
        {
            Assert.True(world.Now < giveUp, $"no {name}");
            world.Advance(0.5);
        }

        Assert.Empty(world.Faults);
        return Last(name);
    }

    Peer Open() => world.Open(Account.Token, Receive, () => { });

    void Receive(string frame)
    {
        if (frame.StartsWith("42", StringComparison.Ordinal))
        {
            var packet = JsonElement.Parse(frame[2..]);
            heard.Add((packet[0].GetString()!, new Reply(packet[1])));
            Heard?.Invoke(heard[^1].Name, heard[^1].Data);
        }
    }
}
