/*
 * Opens a stereo float stream on the default playback device and lets SDL pull sound from
 * AudioMixer through a callback. The host's loop sets Paused, which stops and resumes the device,
 * and calls Advance for each frame it plays. With a device the callback moves the mixer on;
 * without one the stream stays null and Advance does it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quiltara.Desktop;

/// <summary>Feeds the engine's mixer to the default audio device. Without a device the game runs silently.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>A device opens paused.</summary>
    public bool Paused
    {
        get;
        set
        {
            // The initial true matches the state of a newly opened device, so the first false
            // resumes it, and setting the same value again makes no SDL call.
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>Stands in for the device's clock when there is no device.</summary>
    public void Advance(double seconds)
    {
        if (stream is null)
            AudioMixer.Skip(seconds);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks of 4096 bytes are queued: a request for 5000 bytes gets 8192, and the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkBytes)
        {
            AudioMixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
