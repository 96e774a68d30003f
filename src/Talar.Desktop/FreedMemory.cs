using System.Runtime.InteropServices;

namespace Talar.Desktop;

/// <summary>The C library keeps the memory that a closed screen's pictures freed, in case it is asked for again; this hands it back.</summary>
static partial class FreedMemory
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (unavailable)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc returns freed memory by itself.
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
