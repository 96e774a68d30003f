/*
 * Checks how the program's arguments are parsed, both into settings and into complaints. Good
 * lines are compared with a whole CommandLine value, so a wrong default shows up as well. Bad
 * lines must throw a ConfigException whose message starts with the given text.
 */
using Talar.Client.Platform;
using Talar.Desktop;

namespace Talar.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Options_come_in_any_order_and_only_the_configuration_is_needed()
    {
        Assert.Equal(new CommandLine("a.json", DataFolder.DefaultPath, 540, 960), CommandLine.Parse(["--config", "a.json"]));
        Assert.Equal(
            new CommandLine("a.json", "my data", 720, 1280, Verbose: true),
            CommandLine.Parse(["--size", "720x1280", "--verbose", "--data-dir", "my data", "--config", "a.json"]));
    }

    /// <summary>
    /// Splitting at spaces keeps "--full\nscreen" as one argument, and its line break must come out
    /// as a space in the message. In "--data-dir --config a" the next option may not be swallowed
    /// as the missing value.
    /// </summary>
    [Theory]
    [InlineData("--size 540x960", "--config is missing")]
    [InlineData("--config", "--config needs a value")]
    [InlineData("--data-dir --config a", "--data-dir needs a value")]
    [InlineData("--config a --size", "--size needs a value")]
    [InlineData("--verbose yes --config a", "unknown option yes")]
    [InlineData("--config a --full\nscreen", "unknown option --full screen")]
    [InlineData("--config a --size 540", "--size must be")]
    [InlineData("--config a --size 0x960", "--size must be")]
    [InlineData("--config a --size 540x99999", "--size must be")]
    public void A_mistake_is_named_in_one_line(string args, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<ConfigException>(() => CommandLine.Parse(args.Split(' '))).Message);
}
