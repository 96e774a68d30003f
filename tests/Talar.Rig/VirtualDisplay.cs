namespace Talar.Rig;

/// <summary>An X display of one's own. It is as large as the game's window, so its pixels are the window's.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly ChildProcess xvfb = new("Xvfb", null, "-displayfd", "1", "-screen", "0", "540x960x24", "-nolisten", "tcp", "-noreset");

    VirtualDisplay()
    {
    }

    public string Name => $":{xvfb.Output.First()}";

    public static async Task<VirtualDisplay> Start()
    {
        var display = new VirtualDisplay();
        await display.xvfb.Until(() => display.xvfb.Output.Count > 0, "a display");

        // Without a window manager, keys go to whatever is under the pointer.
        await display.Xdotool("mousemove 20 20");
        return display;
    }

    public async Task Xdotool(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", Name, commands.Split(' '));
        if (await xdotool.ExitCode() != 0)
        {
            throw new RigException($"xdotool could not {commands}");
        }
    }

    public Task Click(SKPointI pixel) => Xdotool($"mousemove {pixel.X} {pixel.Y} mousedown 1 mouseup 1");

    public void Dispose() => xvfb.Dispose();
}
