using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Backblast.Desktop;

/// <summary>Plays a mixer through the default sound device. With no device the game goes on in silence.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SoundMixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoundMixer> _handle;

    public SoundDevice(SoundMixer mixer)
    {
        _mixer = mixer;
        _handle = new GCHandle<SoundMixer>(mixer);
        SilenceAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMixer.Channels,
            freq = SoundMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<SoundMixer>.ToIntPtr(_handle));
        }

        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasOutput)
        {
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.HasOutput = false;
        _handle.Dispose();
    }

    /// <summary>Runs on the device's thread, so that a slow frame leaves no gap in the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (var supplied = 0; supplied < wantedBytes; supplied += ChunkBytes)
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }

    /// <summary>On a machine with no sound card, ALSA would print a page of complaints on standard error.</summary>
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
