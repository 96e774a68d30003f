using System.Runtime.InteropServices;
using SDL;
using Talar.Engine;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>Plays a few sounds at a time. The device is opened for the first one; without a device there is silence.</summary>
sealed unsafe class SdlAudio(Action<string> log) : IDisposable
{
    const int Voices = 4;

    readonly Lock gate = new();
    nint[]? streams;

    public void Play(Sound sound)
    {
        streams ??= Open();
        if (streams.Length > 0)
        {
            // A tune takes several frames' time to synthesise.
            Task.Run(() => Queue(sound.Samples));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Array.ForEach(streams ?? [], stream => SDL_DestroyAudioStream((SDL_AudioStream*)stream));
            streams = [];
        }
    }

    nint[] Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        QuietenAlsa();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
        {
            log($"no sound: {SDL_GetError()}");
            return [];
        }

        var opened = new nint[Voices];
        for (var i = 0; i < opened.Length; i++)
        {
            var stream = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, stream);
            opened[i] = (nint)stream;
        }

        return opened;
    }

    /// <summary>
    /// ALSA writes its errors to the terminal: some nine lines on a machine without a sound card, where SDL's one line in the
    /// log says enough. The library is left loaded, so that the handler is still set when SDL loads it.
    /// </summary>
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
        }
    }

    /// <summary>ALSA's handler takes a printf format and its arguments, which this one has no need to read.</summary>
    [UnmanagedCallersOnly]
    static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    void Queue(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            if (streams is not { Length: > 0 })
            {
                return;
            }

            var quietest = (SDL_AudioStream*)streams.MinBy(stream => SDL_GetAudioStreamQueued((SDL_AudioStream*)stream));
            SDL_ClearAudioStream(quietest);
            fixed (float* first = samples)
            {
                SDL_PutAudioStreamData(quietest, (nint)first, samples.Length * sizeof(float));
            }

            SDL_FlushAudioStream(quietest);
        }
    }
}
