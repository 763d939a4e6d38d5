/*
 * Plays the mixer through SDL's default playback device. SDL calls Feed when the stream runs short
 * and hands back the pointer made from the mixer's handle, which is how a static callback reaches
 * the mixer. If the subsystem or the device fails to open, the stream stays null and pausing only
 * records its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Platform;

/// <summary>The audio device, which pulls the mix on a thread of its own. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    private readonly bool _isStarted;
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because disposing changes the struct and would otherwise act on a copy.
    /// </summary>
    private GCHandle<Mixer> _mixer;

    public Speakers(Mixer mixer, Log log)
    {
        // This comes before SDL starts its audio, since the search for a card happens there.
        HushAlsa();
        _mixer = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (_isStarted)
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        if (_stream == null)
        {
            log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        }
    }

    /// <summary>The device opens paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && _stream != null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes before the handle: destroying it closes its device and ends the calls to
        // Feed, which would otherwise read a freed handle.
        SDL_DestroyAudioStream(_stream);
        if (_isStarted)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        _mixer.Dispose();
    }

    /// <summary>On a Linux machine with no sound card, ALSA would fill standard error with its search for one.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // ALSA passes arguments, but under cdecl the caller clears them away, so a function that
        // takes none will serve.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesAtOnce = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        // Whole blocks only: a wish for 5000 bytes gets two of 4096, and the stream holds the
        // surplus for later.
        for (; bytesWanted > 0; bytesWanted -= BytesAtOnce)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesAtOnce);
        }
    }
}
