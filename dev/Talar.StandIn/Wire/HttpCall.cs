using System.Text.Json;

namespace Talar.StandIn;

sealed record HttpCall(string Path, string ContentType, byte[] Body)
{
    /// <summary>The "user" object in which the account forms are posted.</summary>
    public Request User => new(JsonElement.Parse(Body).GetProperty("user"));
}
