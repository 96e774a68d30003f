using System.Net;

namespace Talar.Tests.Session;

static class Answers
{
    /// <summary>Answers every HTTPS request alike; a status of 0 is a network failure.</summary>
    public static Player Answering(this Player player, int status, string body = "")
    {
        player.Wire.Intercept = _ => status == 0
            ? throw new HttpRequestException("no route")
            : new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
        return player;
    }
}
