/*
 * Checks the HTTPS client against an in-memory wire that records requests and, through Intercept,
 * can replace the answer. A reply comes back as an object even when its status is a refusal, while
 * a rejected address, a broken transfer or an oversized body gives null, and the caller's own
 * cancellation throws.
 */
using System.Net;
using Talar.Net;

namespace Talar.Tests.Net;

public sealed class HttpsTests : IDisposable
{
    readonly Wire wire = new(new(new()));
    readonly List<string> log = [];
    readonly Https https;

    public HttpsTests() => https = new(wire.Http, log.Add);

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public void Dispose() => https.Dispose();

    [Theory]
    [InlineData("مینا", 200, true, "token")]
    [InlineData("", 400, false, "errors")]
    public async Task A_refusal_is_a_reply_like_any_other(string name, int status, bool success, string text)
    {
        // Three dollar signs let the two closing braces of the JSON stand as text, while three
        // braces mark the name.
        var json = $$$"""{"user":{"username":"{{{name}}}","password":"1234"}}""";

        var reply = await https.PostJson("https://game.test/login", json, Cancel);

        Assert.Equal((status, success), (reply!.Status, reply.IsSuccess));
        Assert.Contains(text, reply.Text);
        Assert.Equal(new("POST", "https://game.test/login", json), wire.Requests.Single());
    }

    /// <summary>
    /// On Unix a rooted path parses as an absolute file address, so being absolute is not enough.
    /// </summary>
    [Theory]
    [InlineData("http://game.test/login")]
    [InlineData("/etc/passwd")]
    [InlineData("https://")]
    [InlineData("")]
    public async Task Nothing_is_sent_to_an_address_that_is_not_https(string url)
    {
        Assert.Null(await https.PostJson(url, "{}", Cancel));
        Assert.Empty(wire.Requests);
    }

    /// <summary>
    /// The relative move takes two requests, and the http one stops after the first. The picture
    /// that points at itself is asked for once and then followed five times, after which the last
    /// 302 is returned.
    /// </summary>
    [Theory]
    [InlineData("/new.png", 200, 2)]
    [InlineData("http://game.test/new.png", null, 1)]
    [InlineData("/old.png", 302, 6)]
    public async Task A_picture_may_move_but_not_off_https_nor_for_ever(string location, int? status, int requests)
    {
        wire.Intercept = request => request.RequestUri!.AbsolutePath == "/old.png"
            ? new(HttpStatusCode.Found) { Headers = { Location = new(location, UriKind.RelativeOrAbsolute) } }
            : new(HttpStatusCode.OK);

        var reply = await https.Get("https://game.test/old.png", 100, Cancel);

        Assert.Equal((status, requests), (reply?.Status, wire.Requests.Count));
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(101, null)]
    public async Task A_reply_over_the_limit_is_a_failure_though_it_announced_no_length(int size, int? received)
    {
        // With no announced length, the limit can be enforced only by counting the bytes read;
        // exactly 100 still passes.
        wire.Intercept = _ => new() { Content = new ByteArrayContent(new byte[size]) { Headers = { ContentLength = null } } };

        Assert.Equal(received, (await https.Get("https://game.test/a.png", 100, Cancel))?.Body.Length);
    }

    [Fact]
    public async Task A_broken_or_timed_out_request_yields_nothing_but_a_cancelled_one_throws()
    {
        // A TaskCanceledException while the caller's token is not cancelled is how HttpClient
        // reports a timeout, so it counts as a failure.
        foreach (var error in new Exception[] { new HttpRequestException("secret"), new IOException("secret"), new TaskCanceledException() })
        {
            wire.Intercept = _ => throw error;
            Assert.Null(await https.PostJson("https://game.test/login?secret", "{}", Cancel));
        }

        using var leaving = new CancellationTokenSource();
        wire.Intercept = _ =>
        {
            // The token is cancelled before the IOException is thrown, so cancellation must win
            // over the failure, and the log stays at 3 lines.
            leaving.Cancel();
            throw new IOException();
        };
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => https.Get("https://game.test/a.png", 100, leaving.Token));
        Assert.Equal(3, log.Count);
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }

    [Fact]
    public async Task An_upload_is_a_form_as_a_browser_would_write_it()
    {
        await https.PostFile("https://game.test/upload", ("token", "abc"), "file", "image.png", "image/png", "PNG"u8.ToArray(), Cancel);

        var body = wire.Requests.Single().Body;
        // The name is quoted and no Content-Type follows, unlike what MultipartFormDataContent
        // writes by default for a StringContent.
        Assert.Contains("Content-Disposition: form-data; name=\"token\"\r\n\r\nabc\r\n", body);
        Assert.Contains("name=\"file\"; filename=\"image.png\"\r\nContent-Type: image/png\r\n\r\nPNG\r\n", body);
    }
}
