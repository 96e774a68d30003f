using Talar.Net;
using Talar.StandIn;

namespace Talar.Tests.StandIn;

/// <summary>
/// The hand of a Shelem or Bidel table without its screen. It fails when a hand arrives during a deal, or when a snapshot would
/// make the real table ask for its hand again.
/// </summary>
sealed class ModelTable
{
    const double Latency = 0.1;

    readonly World world;
    readonly Caller caller;
    double dealEnds;

    public ModelTable(World world, Caller caller, int seat, string getHand, int handSize, double dealTakes)
    {
        (this.world, this.caller) = (world, caller);
        caller.Heard += (name, data) =>
        {
            if (name is "start_turn" or "new_dast")
            {
                Send(getHand);
            }
            else if (name == "dast")
            {
                Assert.True(world.Now > dealEnds);
                (Hand, dealEnds) = ([.. data.Entries("dast").Select(Numbers.ToInt).Where(card => card != 0)], world.Now + dealTakes);
            }
            else if (name == "rm_card")
            {
                Assert.True(world.Now > dealEnds && Hand.Remove(data.Int("card")));
                Played.Add(data.Int("card"));
            }
            else if (name == "timer")
            {
                if (data.Entries("play_shod")[seat - 1] != "0")
                {
                    Assert.Equal(handSize - data.Int("num_dast") - 1, Hand.Count);
                }

                Snapshot?.Invoke(data);
            }
        };
    }

    public event Action<Reply>? Snapshot;

    public List<int> Hand { get; private set; } = [];

    public List<int> Played { get; } = [];

    public bool IsDealing => world.Now <= dealEnds;

    public void Send(string name, params (string Field, object Value)[] fields) => world.After(Latency, () => caller.Send(name, fields));

    /// <summary>Offers every card, the highest code first, and leaves it to the server to take the first legal one.</summary>
    public void OfferCards(string name)
    {
        foreach (var card in Hand.OrderDescending())
        {
            Send(name, ("card", card));
        }
    }

    public void CreateAndSit(string create, string game, int seat, params (string Field, object Value)[] options) =>
        caller.CreateAndSit(create, game, seat, options);
}
