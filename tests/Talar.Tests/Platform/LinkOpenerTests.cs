/*
 * Checks which links LinkOpener passes to the device and which it drops with one log line, reading
 * both results from a device and a log that xUnit creates anew for each case.
 */
using Talar.Client.Platform;

namespace Talar.Tests.Platform;

public class LinkOpenerTests
{
    readonly FakeDevice device = new();
    readonly List<string> log = [];

    [Theory]
    [InlineData("https://example.org/pay?id=1&x=%20")]
    [InlineData("HTTP://example.org")]
    [InlineData("tg://resolve?domain=some_bot&start=confirm")]
    [InlineData("mailto:support@example.org")]
    public void Web_telegram_and_mail_links_open(string link)
    {
        new LinkOpener(device, log.Add).Open(link);

        Assert.Equal([new Uri(link)], device.Opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/usr/bin/secret")]
    [InlineData("file:///usr/bin/secret")]
    [InlineData(@"C:\secret.exe")]
    [InlineData(@"\\host\secret.exe")]
    [InlineData("javascript:secret()")]
    [InlineData("httpsx://example.org/?token=secret")]
    [InlineData("--secret https://example.org")]
    public void Anything_else_is_dropped_with_a_log_line_that_does_not_repeat_it(string link)
    {
        new LinkOpener(device, log.Add).Open(link);

        Assert.Empty(device.Opened);
        // The non-empty links all contain "secret", so that word in the log would betray a
        // repeated link.
        Assert.DoesNotContain("secret", Assert.Single(log));
    }
}
