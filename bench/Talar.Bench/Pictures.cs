using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Talar.Bench;

/// <summary>
/// Times a program's first pictures by the display's own pixels, read from the X server's memory, so that every
/// program is timed alike, whatever it logs and whenever it can. The pointer is left out: a window takes its cursor the
/// moment it opens, before it has drawn anything.
/// </summary>
sealed class Pictures : IDisposable
{
    /// <summary>A picture is what stays on the display this long: a copy that is still under way is not one yet.</summary>
    static readonly TimeSpan Settled = TimeSpan.FromMilliseconds(5);

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor view;
    readonly long start;
    readonly byte[] shown;
    readonly int rowBytes;
    readonly int pixelBytes;
    readonly SKRectI pointer;

    public Pictures(VirtualDisplay display)
    {
        file = MemoryMappedFile.CreateFromFile(
            new FileStream(display.ScreenFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        // The XWD header gives its own size, and a colour map follows it.
        var header = new byte[80];
        view.ReadArray(0, header, 0, header.Length);
        start = BinaryPrimitives.ReadUInt32BigEndian(header) + (12L * BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(76)));
        var (columns, rows) = ((int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(16)), (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(20)));
        (pixelBytes, rowBytes) = ((int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(44)) / 8, (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(48)));
        shown = new byte[rows * rowBytes];

        // Wider than any cursor, whichever side of the point it is drawn on.
        pointer = SKRectI.Intersect(SKRectI.Create(display.Pointer.X - 32, display.Pointer.Y - 32, 96, 96), SKRectI.Create(columns, rows));
    }

    /// <summary>Starts a program and tells how long after it each of its first pictures appeared; the program is then ended.</summary>
    public Task<TimeSpan[]> Of(Func<ChildProcess> start, int count) => Task.Factory.StartNew(() => Watch(start, count), TaskCreationOptions.LongRunning);

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
    }

    TimeSpan[] Watch(Func<ChildProcess> startProgram, int count)
    {
        var (now, before) = (new byte[shown.Length], new byte[shown.Length]);
        Read(shown);
        shown.CopyTo(before);
        var (times, changedAt, settling) = (new List<TimeSpan>(), TimeSpan.Zero, false);
        var clock = Stopwatch.StartNew();
        using var program = startProgram();
        while (times.Count < count)
        {
            Read(now);
            var at = clock.Elapsed;
            if (!now.AsSpan().SequenceEqual(shown))
            {
                now.CopyTo(shown);
                (changedAt, settling) = (at, true);
            }
            else if (settling && at - changedAt >= Settled)
            {
                settling = false;
                if (!shown.AsSpan().SequenceEqual(before))
                {
                    times.Add(changedAt);
                    shown.CopyTo(before);
                }
            }

            if (at > Patience || program.HasExited)
            {
                throw new RigException($"Saw {times.Count} of {count} pictures. The program said:\n{string.Join('\n', program.Errors)}");
            }
        }

        return [.. times];
    }

    void Read(byte[] pixels)
    {
        view.ReadArray(start, pixels, 0, pixels.Length);
        for (var row = pointer.Top; row < pointer.Bottom; row++)
        {
            pixels.AsSpan((row * rowBytes) + (pointer.Left * pixelBytes), pointer.Width * pixelBytes).Clear();
        }
    }
}
