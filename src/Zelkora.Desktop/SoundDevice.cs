using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zelkora.Engine;
using Zelkora.Platform;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, on the device's own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int FrameBytes = AudioMixer.Channels * sizeof(float);
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> handle;

    /// <summary>Opens the device. Where there is none, the game plays on in silence.</summary>
    public SoundDevice(AudioMixer mixer, AppLog log)
    {
        handle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };

        // A driver named in the environment still wins over this. The sound servers that route by role are told it is a game.
        if (DesktopSystem.Current.SoundDrivers is { } drivers)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_STREAM_ROLE, "Game");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(handle));
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log.Info($"No sound: {SDL_GetError()}");
        else
            log.Info($"Sound through {SDL_GetCurrentAudioDriver()}");
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint context, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(context).Target;
        var samples = stackalloc float[ChunkFrames * AudioMixer.Channels];
        for (var left = (wantedBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= ChunkFrames)
        {
            var frames = Math.Min(left, ChunkFrames);
            mixer.Mix(new Span<float>(samples, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }
}
