using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quandor.Engine;
using SDL;
using static SDL.SDL3;

namespace Quandor.Desktop;

/// <summary>Plays a mixer through the default audio device, or does nothing when there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Log log)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (stream is null) log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
    }

    public void Play(Mixer mixer)
    {
        if (stream is null) return;
        mixerHandle = GCHandle.Alloc(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixerHandle));
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is null) return;
        if (isPaused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: that waits for the device's thread to be done with the mixer.
        SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated) mixerHandle.Free();
    }

    /// <summary>
    /// Linux's sound library prints a screenful when there is no sound card, where our one log line is enough.
    /// </summary>
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>Runs on the device's own thread, so the music does not stutter while a level loads.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int chunk = 512;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[chunk];
        for (; bytesNeeded > 0; bytesNeeded -= chunk * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, chunk));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, chunk * sizeof(float));
        }
    }
}
