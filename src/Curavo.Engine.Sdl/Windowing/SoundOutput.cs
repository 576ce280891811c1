/*
 * Opens the default playback device and keeps it supplied with sound. TryOpen creates the shared
 * mixer and starts the stream, after which SDL calls Feed whenever it wants more samples. Dispose
 * ends the stream and clears the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Curavo.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>Feeds the mixer to the default sound device, on that device's own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesAtATime = 1024;

    private readonly SDL_AudioStream* stream;

    private SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null if there is no sound device; the game then runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            EngineLog.Info("No sound device was found, so the game is silent.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // The stream opens paused, so the mixer is in place before the device starts to play.
        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtATime];
        // Whole blocks of 4096 bytes are put, so a request may be overfilled: 5000 bytes take two
        // blocks, and the stream queues the surplus. With no mixer nothing is put.
        for (; wantedBytes > 0 && Mixer.Current is { } mixer; wantedBytes -= SamplesAtATime * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
