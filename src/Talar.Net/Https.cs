using System.Net.Http.Headers;
using System.Text;

namespace Talar.Net;

public sealed record HttpReply(int Status, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// The few requests that do not go over the socket. Each yields the server's reply, whatever its status, or null for a network
/// failure, which includes an address that is not https, a timeout and an oversized reply. Cancellation throws.
/// </summary>
/// <param name="handler">Is disposed with this object, and must not follow redirects by itself.</param>
public sealed class Https(HttpMessageHandler handler, Action<string> log) : IDisposable
{
    const int MaxPostReplyBytes = 1 << 20;
    const int MaxRedirects = 5;
    const string NotHttps = "not an https address";
    static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(30);
    static readonly TimeSpan UploadLimit = TimeSpan.FromMinutes(2);

    readonly HttpMessageInvoker invoker = new(handler);

    public async Task<HttpReply?> Get(string url, int maxBytes, CancellationToken cancel) =>
        (await Request(url, null, maxBytes, RequestLimit, cancel).ConfigureAwait(false)).Reply;

    public async Task<HttpReply?> PostJson(string url, string json, CancellationToken cancel) =>
        (await Request(url, new StringContent(json, new MediaTypeHeaderValue("application/json")), MaxPostReplyBytes, RequestLimit, cancel)
            .ConfigureAwait(false)).Reply;

    /// <summary>Posts a form of one text field and one file. Without a reply, <c>Fault</c> says in a few words what failed.</summary>
    public Task<(HttpReply? Reply, string Fault)> PostFile(
        string url,
        (string Name, string Value) field,
        string fileField,
        string fileName,
        string contentType,
        byte[] content,
        CancellationToken cancel)
    {
        // Names are quoted as browsers quote them; some form parsers read no other spelling.
        var form = new MultipartFormDataContent
        {
            new ByteArrayContent(Encoding.UTF8.GetBytes(field.Value))
            {
                Headers = { ContentDisposition = new("form-data") { Name = $"\"{field.Name}\"" } },
            },
            new ByteArrayContent(content)
            {
                Headers =
                {
                    ContentDisposition = new("form-data") { Name = $"\"{fileField}\"", FileName = $"\"{fileName}\"" },
                    ContentType = new(contentType),
                },
            },
        };
        return Request(url, form, MaxPostReplyBytes, UploadLimit, cancel);
    }

    public void Dispose() => invoker.Dispose();

    async Task<(HttpReply? Reply, string Fault)> Request(string url, HttpContent? body, int maxBytes, TimeSpan timeout, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        Uri.TryCreate(url, UriKind.Absolute, out var address);
        try
        {
            for (var redirects = 0; address?.Scheme == Uri.UriSchemeHttps; redirects++)
            {
                using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
                using var response = await invoker.SendAsync(request, limit.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;

                // A picture may have moved, but a body holds secrets and goes only where it was addressed.
                if (body is null && status is >= 300 and < 400 && redirects < MaxRedirects && response.Headers.Location is { } moved)
                {
                    Uri.TryCreate(address, moved, out address);
                    continue;
                }

                await response.Content.LoadIntoBufferAsync(maxBytes, limit.Token).ConfigureAwait(false);
                return (new(status, await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false)), "");
            }

            log($"request refused: {NotHttps}");
            return (null, NotHttps);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            cancel.ThrowIfCancellationRequested();
            var fault = NetworkFault.Describe(error);
            log($"request to {address?.Host} failed: {fault}");
            return (null, fault);
        }
    }
}
