namespace Talar.Rig;

/// <summary>An X display of one's own. It is as large as the game's window, so its pixels are the window's.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo memory = Directory.CreateTempSubdirectory("talar-display");
    readonly ChildProcess xvfb;

    VirtualDisplay() => xvfb = new("Xvfb", null, "-displayfd", "1", "-screen", "0", "540x960x24", "-nolisten", "tcp", "-noreset", "-fbdir", memory.FullName);

    public string Name => $":{xvfb.Output.First()}";

    /// <summary>The X server keeps the screen in this file, as an XWD image, so that its pixels can be watched from outside.</summary>
    public string ScreenFile => Path.Combine(memory.FullName, "Xvfb_screen0");

    /// <summary>Where the pointer is: the X server draws it into the screen, in the shape that the window under it asks for.</summary>
    public SKPointI Pointer { get; private set; }

    public static async Task<VirtualDisplay> Start()
    {
        var display = new VirtualDisplay();
        await display.xvfb.Until(() => display.xvfb.Output.Count > 0, "a display");

        // Without a window manager, keys go to whatever is under the pointer.
        await display.MoveTo(new SKPointI(20, 20));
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

    public Task Click(SKPointI pixel)
    {
        Pointer = pixel;
        return Xdotool($"mousemove {pixel.X} {pixel.Y} mousedown 1 mouseup 1");
    }

    Task MoveTo(SKPointI pixel)
    {
        Pointer = pixel;
        return Xdotool($"mousemove {pixel.X} {pixel.Y}");
    }

    public void Dispose()
    {
        xvfb.Dispose();
        memory.Delete(recursive: true);
    }
}
