/*
 * Stands between an HTTP client and the in-process world. A request's body is read first, then the
 * current Delay is awaited, and only then is the request recorded and answered, by Intercept if it
 * returns a response and otherwise by the world. The recording and the answer happen under the
 * world's own lock.
 */
using System.Net;
using System.Text;
using Talar.StandIn;

namespace Talar.Rig;

sealed record SentRequest(string Method, string Url, string Body);

/// <summary>Answers a request to any host from the world, before the call returns. Safe on any thread.</summary>
sealed class WorldHttp(World world) : HttpMessageHandler
{
    readonly List<SentRequest> requests = [];

    public Func<HttpRequestMessage, HttpResponseMessage?>? Intercept { get; set; }

    public Task Delay { get; set; } = Task.CompletedTask;

    public IReadOnlyList<SentRequest> Requests
    {
        get
        {
            lock (world.Lock)
            {
                // A copy, so that a test can enumerate it while further requests come in.
                return [.. requests];
            }
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var body = request.Content is { } content ? await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false) : [];
        // Awaited before the lock is taken, so a held-back request does not block the world and is
        // not yet listed in Requests.
        await Delay.ConfigureAwait(false);
        lock (world.Lock)
        {
            requests.Add(new(request.Method.Method, request.RequestUri!.OriginalString, Encoding.UTF8.GetString(body)));
            return Intercept?.Invoke(request) ?? Answer(request, body);
        }
    }

    HttpResponseMessage Answer(HttpRequestMessage request, byte[] body)
    {
        var answer = world.Handle(request.Method.Method, request.RequestUri!.PathAndQuery, request.Content?.Headers.ContentType?.ToString(), body);
        var content = new ByteArrayContent(answer.Body) { Headers = { ContentType = new(answer.ContentType) } };
        return new((HttpStatusCode)answer.Status) { Content = content };
    }
}
