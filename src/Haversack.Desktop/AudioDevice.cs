/*
 * Opens the default playback device through SDL and plays what the mixer produces. The constructor
 * leaves stream null if any step fails, and the game then runs without sound. Otherwise SDL calls
 * Feed on its audio thread when it wants data, and Feed reaches the mixer through a handle passed
 * as a plain pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Serilog;

namespace Haversack.Desktop;

/// <summary>Feeds a mixer to the sound card, on SDL's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// The handle keeps the mixer alive while only native code refers to it.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new Mixer());

    public AudioDevice(ILogger log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        // A stream opened this way starts paused, so it is silent until resumed.
        if (stream is null)
            log.Information("[Audio] Playing in silence: {Reason}", SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound card.</summary>
    public Mixer? Mixer => stream is null ? null : mixer.Target;

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so SDL may get more than it asked for: with chunks of 4096 bytes,
        // a request for 5000 brings 8192.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
