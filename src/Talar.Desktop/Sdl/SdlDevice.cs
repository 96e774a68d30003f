/*
 * Answers the client's questions about the machine through SDL. Most calls finish at once, but
 * picking a picture spans two methods: PickPicture gives SDL a handle to a pending task and
 * returns that task, and SDL later calls Picked, which frees the handle and completes the task.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Talar.Client.Platform;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>The battery, links and the file dialog of a desktop.</summary>
sealed unsafe class SdlDevice(SdlWindow window, DataFolder folder, Action<string> log) : IDevice
{
    // SDL reads the filter until the dialog closes, so it lives as long as the program.
    static readonly SDL_DialogFileFilter* Pictures = CreateFilter();

    public string UniqueId => folder.DeviceId;

    public float? BatteryLevel
    {
        get
        {
            // SDL gives -1 when it cannot tell the charge, which becomes null; 57 becomes 0.57.
            int percent;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate()
    {
    }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            log($"nothing opens {link.Scheme} links here");
        }
    }

    public Task<GalleryPick> PickPicture(string title)
    {
        // Whoever awaits the pick must not resume inside SDL's native callback, on whatever thread
        // that runs.
        var pick = new TaskCompletionSource<GalleryPick>(TaskCreationOptions.RunContinuationsAsynchronously);
        var dialog = SDL_CreateProperties();
        SDL_SetStringProperty(dialog, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(dialog, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(dialog, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Pictures);
        // Must equal the number of filters CreateFilter allocates, since SDL reads that many from
        // the pointer.
        SDL_SetNumberProperty(dialog, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        // The handle keeps the completion source from being collected while only native code
        // refers to it; Picked frees it.
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &Picked, GCHandle.ToIntPtr(GCHandle.Alloc(pick)), dialog);
        SDL_DestroyProperties(dialog);
        return pick.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Picked(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var pick = (TaskCompletionSource<GalleryPick>)handle.Target!;
        handle.Free();
        // A null list means the dialog failed, and a list whose first entry is null means nothing
        // was chosen. The file is opened only when the pick's function is called, so a failure to
        // open surfaces there.
        pick.SetResult(files is null ? GalleryPick.Unavailable
            : Marshal.PtrToStringUTF8((nint)files[0]) is { Length: > 0 } path ? new GalleryPick(true, () => File.OpenRead(path))
            : GalleryPick.Cancelled);
    }

    static SDL_DialogFileFilter* CreateFilter()
    {
        // Native memory, because SDL keeps the pointer and the garbage collector must not move
        // what it points to.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG, WebP");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp");
        return filter;
    }
}
