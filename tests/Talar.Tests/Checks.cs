using System.Text.Json;
using Talar.StandIn;

namespace Talar.Tests;

/// <summary>Assertions about what a client sends, and when.</summary>
static class Checks
{
    extension(Player player)
    {
        /// <summary>Checks every field of the last event of that name.</summary>
        public void AssertSent(string name, object fields)
        {
            Assert.NotEmpty(player.Sent(name));
            Assert.Equal(Read(Payload.Record(fields)), Read(player.Sent(name)[^1].Json));

            static Dictionary<string, string> Read(string json) => JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        }

        /// <summary>Checks that something comes true after so many seconds of game time, give or take a few frames.</summary>
        public void AssertAfter(double seconds, Func<bool> condition)
        {
            var start = player.Stage.Time;
            player.Until(condition);
            Assert.Equal(seconds, player.Stage.Time - start, tolerance: 0.07);
        }
    }
}
